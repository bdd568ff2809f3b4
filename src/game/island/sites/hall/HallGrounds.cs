/*
 * Draws a hall's lot before and after it is bought. Pads holds rectangles measured from the middle
 * of a plot: PadMiddle turns one into a position and Pad draws it about its own origin, so both
 * need the same index. EmptyPlot composes the building site in the hall's frame, with short using
 * blocks that move the kit for one group and then put it back.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A hall's lot: the plot before it is bought, and the pads on which its expansions stand.</summary>
internal static class HallGrounds
{
    public const float PadHeight = 0.1f;

    /// <summary>About the middle of a plot. The larger an expansion, the further back it stands.</summary>
    private static readonly Rect[] Pads =
    [
        new(0.65f, 1.6f, 2.15f, 2.75f),
        new(0.15f, -0.45f, 2.15f, 1.5f),
        new(-2.15f, 0.1f, -0.05f, 2),
        new(-2.15f, -2.75f, 1.75f, -0.55f),
    ];

    /// <summary>
    /// For index 0 the pad's own middle is (1.4, 2.175), which is added to the plot's.
    /// </summary>
    public static Vector3 PadMiddle(Rect plot, int index) => (plot.Center + Pads[index].Center).AtHeight(0);

    public static void Pad(ModelKit kit, HallDesign design, int index)
    {
        Vector2 size = Pads[index].Size;
        // The block stops 0.02 below the tiles, which are inset by 0.08 and so leave it showing as
        // a rim. The last and largest pad gets a gold one.
        kit.Block(Vector3.Zero, size.AtHeight(PadHeight - 0.02f), index == Pads.Length - 1 ? Gold.Base : Sand.Dark);
        kit.Tiles(Rect.Around(Vector2.Zero, size).Inset(0.08f), PadHeight, design.Styles[1]);
    }

    public static void EmptyPlot(ModelKit kit, HallDesign design)
    {
        var area = HallPlan.Floor.Inset(0.7f);
        // A negative inset grows the area, so the earth reaches 0.3 beyond the hall's floor on
        // each side.
        kit.EarthYard(area.Inset(-1));
        PegOut(kit, area);
        FirstCourses(kit, area.Min + new Vector2(0.5f), design.Styles[1]);

        using (kit.At(new(0.6f, 0, -3.9f), yaw: 15))
        {
            foreach (int side in ModelKit.Sides)
                kit.Box(new(side * 0.6f, 0, -0.2f), new(0.2f, 1.7f, 0.2f), Wood.Base);
            kit.Emblem(new(0, 1.9f, 0), design.Tone.Base, White, () => design.Icon(kit), scale: 1.35f, lean: 25);
        }
        using (kit.At(new(-3, 0, 3.4f)))
            design.Supplies(kit, 1);
        // Nine planks make three layers of three: plank 4 is in layer 1, 0.17 up, and in row 1,
        // 0.38 along.
        using (kit.At(new(3.6f, 0, -2.6f), yaw: -10))
            for (int plank = 0; plank < 9; plank++)
                kit.Box(
                    new(kit.Random.Jitter(0.2f), plank / 3 * 0.17f, plank % 3 * 0.38f),
                    new(2.4f, 0.16f, 0.34f),
                    kit.Vary(Wood.Light, 0.12f)
                );
        using (kit.At(new(2.6f, 0, 3.2f), yaw: -8))
            HallLines.WrappedMachine(kit, design.Tone);
        kit.Sack(new(-4.2f, 0, 0.9f));
        kit.Sack(new(-3.7f, 0, 0.4f));
        kit.Barrel(new(4.3f, 0, 0.3f));
    }

    private static void PegOut(ModelKit kit, Rect area)
    {
        const float Height = 0.9f;
        const int SpansPerSide = 3;
        Vector2[] corners = Outline.Rectangle(area);
        // Each side sets pegs at its start and at one and two thirds, and leaves its end to the
        // next side, so that no corner gets two. Four sides make twelve pegs.
        for (int side = 0; side < corners.Length; side++)
        for (int span = 0; span < SpansPerSide; span++)
        {
            Vector2 step = (corners[(side + 1) % corners.Length] - corners[side]) / SpansPerSide;
            Vector2 peg = corners[side] + step * span;
            kit.Box(peg.AtHeight(0), new(0.2f, Height, 0.2f), Wood.Light);
            kit.Ball(peg.AtHeight(Height + 0.05f), 0.16f, Red.Base, 6);
            kit.Bunting(peg.AtHeight(Height - 0.1f), (peg + step).AtHeight(Height - 0.1f));
        }
    }

    /// <summary>A corner where the tiler has made a start.</summary>
    private static void FirstCourses(ModelKit kit, Vector2 corner, StageStyle style)
    {
        const int Rows = 5;
        const float Tile = 0.8f;
        // As i + j stays below 5, the rows shorten from five tiles to one, which makes a stepped
        // corner of 15.
        for (int i = 0; i < Rows; i++)
        for (int j = 0; i + j < Rows; j++)
            kit.Block(
                (corner + new Vector2(i + 0.5f, j + 0.5f) * Tile).AtHeight(0),
                new(Tile - 0.05f, 0.1f, Tile - 0.05f),
                (i + j) % 2 == 0 ? style.Floor.Dark : style.Floor.Light
            );
    }
}
