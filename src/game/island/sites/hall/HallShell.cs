using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A hall at one stage: its walls, roof, sign and outfeed, around its own big machinery.</summary>
internal static class HallShell
{
    /// <summary>The middle of the floor between the back wall and the first line's workers.</summary>
    public static readonly Vector3 BackStrip = new(0, HallPlan.FloorHeight, -5.15f);

    private const float DoorX = -1;
    private const float EmblemX = -4.3f;

    // The +x wall stands a little inside the floor's edge, to leave room for the outfeed's rail.
    private static readonly Rect Room = HallPlan.Floor.Inset(new Insets(Right: 0.4f));

    /// <summary>Low, because the roof hides the porch of the building behind.</summary>
    public static float WallHeight(int stage) => 2.1f + stage * 0.1f;

    public static void Build(ModelKit kit, HallDesign design, StageStyle style)
    {
        var size = Room.Size.AtHeight(WallHeight(style.Stage));
        using (kit.At(Room.Center.AtHeight(HallPlan.FloorHeight - Halls.FloorHeight)))
        {
            kit.Hall(size, style, [.. Openings(design)]);
            kit.Emblem(
                Halls.EmblemPlace(size, EmblemX),
                design.Tone.Base,
                style.Stage == 3 ? style.Trim : White,
                () => design.Icon(kit),
                scale: 1 + style.Stage * 0.13f,
                lean: 25
            );
        }
        Outfeed(kit, style);
        Frontage(kit, style);
        using (kit.At(BackStrip))
            design.Plant(kit, style);
    }

    private static IEnumerable<Opening> Openings(HallDesign design)
    {
        float[] lines = [.. Enumerable.Range(0, HallPlan.Lines).Select(line => HallPlan.LineZ(line) - Room.Center.Y)];
        return
        [
            new(HallSide.Front, DoorX - Room.Center.X),
            .. lines.Select(z => Opening.Belt(HallSide.Right, z) with { Width = 1.25f }),
            .. design.HasHatches ? lines.Select(z => Opening.Belt(HallSide.Left, z)) : [],
        ];
    }

    private static void Outfeed(ModelKit kit, StageStyle style)
    {
        const float HoodLength = 1.3f;
        var (x, start, end) = (HallPlan.Outfeed.Center.X, HallPlan.Outfeed.Min.Y, HallPlan.Outfeed.Max.Y);
        // A hair lower than the lines, whose ends lie over its rail.
        float top = HallPlan.BeltHeight - 0.01f;
        kit.Belt([new(x, top, start), new(x, top, end - HoodLength)], width: HallPlan.BeltWidth);

        using var _ = kit.At(new(x, 0, end - HoodLength / 2));
        kit.CladBlock(Vector3.Zero, new(1.3f, 1.45f, HoodLength), style);
        kit.Box(new(0, 1.42f, 0), new(1.55f, 0.16f, HoodLength + 0.15f), style.Trim);
        kit.Block(new(0, 1.58f, 0), new(1.25f, 0.08f, HoodLength - 0.15f), style.Roof);
        kit.Ball(new(0, 1.72f, 0), 0.2f, Green.Base.Shiny(), 7);
    }

    /// <summary>Each stage adds something to the front and the -x wall, off the managers' way.</summary>
    private static void Frontage(ModelKit kit, StageStyle style)
    {
        float wallTop = WallHeight(style.Stage) + 0.2f;
        if (style.Stage == 1)
            foreach (float x in (float[])[-4.2f, 2.8f])
                kit.FlowerBox(new(x, 0.7f, Room.Max.Y + 0.2f), 1.5f);
        if (style.Stage == 2)
            kit.HazardStripe(
                new(Room.Min.X + 0.5f, HallPlan.FloorHeight, Room.Max.Y - 0.6f),
                new(Room.Max.X - 0.3f, HallPlan.FloorHeight, Room.Max.Y - 0.6f)
            );
        if (style.Stage == 3)
            foreach (float z in (float[])[-2, 1.7f, Room.Max.Y])
                kit.Flag(new(Room.Min.X - 0.1f, wallTop, z), style.Accent, height: 1.4f);
    }
}
