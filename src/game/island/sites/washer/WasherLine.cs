/*
 * Builds one washing line, its moving brushes and the basket that serves it. Build draws the fixed
 * parts around the machine's centre, and Motion adds the two brushes at the height and distance
 * that Build's posts also use. Basket and Brush are shared models, drawn about their own origins
 * so that others can move or spin them. The rail constants tie the basket's arm to the rail that
 * WasherPlant builds.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A line of the washer: a drum in a trough between two brushes, and a rinsing arch after it.</summary>
internal static class WasherLine
{
    public const float RailX = -5.45f;
    public const float RailAboveBasket = 0.75f;

    private const float BrushX = 0.95f;
    private const float BrushHeight = 1.42f;

    public static readonly Model Basket = ModelKit.Model("WasherBasket", WireBasket);

    private static readonly Model Brush = ModelKit.Model("WasherBrush", Bristles);
    /// <summary>
    /// One colour for each line, so the line given to Build must be from 0 to 3.
    /// </summary>
    private static readonly Color[] Drums = [Blue.Base, Teal.Base, Sea.Base, Blue.Dark.Mix(Blue.Base, 0.4f)];

    public static void Build(ModelKit kit, int line)
    {
        kit.Beam(new(-5.6f, 0.78f, 0), new(HallPlan.BeltStart + 0.1f, HallLines.BeltTop, 0), 0.9f, 0.06f, Steel.Light);
        kit.Box(Vector3.Zero, new(HallPlan.MachineLength, 0.56f, 1.5f), White, 0.12f);
        kit.Patch(new(0, 0.575f, 0), new(2.2f, 1.34f), Sea.Light);
        foreach (var post in Spacing.Corners(new(2 * BrushX, 1.3f)))
            kit.Block(post with { Y = 0.5f }, new(0.14f, BrushHeight - 0.4f, 0.1f), Blue.Dark);
        Drum(kit, Drums[line]);
        Suds.Foam(kit, new(0.7f, 0.62f, 0.68f), 0.3f);
        RinsingArch(kit, 2.2f);
    }

    public static IEnumerable<ISceneMember> Motion(int line) =>
        ModelKit.Sides.Select(side => HallMotion.Turning(Brush, new(side * BrushX, BrushHeight, 0), 200 + line * 15));

    public static void Supplies(ModelKit kit, int variant)
    {
        kit.CrateOf(variant, new(-1, 0, 0), yaw: 8);
        kit.CrateOf(0, new(-0.1f, 0, -0.15f), yaw: -5);
        HallShapes.Tub(kit, new(1.05f, 0, 0.1f), 0.55f, 0.5f, Steel.Light, Blue.Base, Sea.Base);
        Suds.Duck(kit, new(1.05f, 0.48f, 0.1f), 0.9f);
    }

    private static void Drum(ModelKit kit, Color color)
    {
        const float Radius = 0.72f;
        const float Axis = 1;
        // Lays the drum's axis level along x. At height 1 with radius 0.72 it reaches down to
        // 0.28, well below the water at 0.575.
        using (kit.At(new(0, Axis, 0), roll: -90))
        {
            kit.Lathe(Vector3.Zero, color.Shiny(), 12, (0, -0.64f), (Radius, -0.62f), (Radius, 0.62f), (0, 0.64f));
            foreach (int side in ModelKit.Sides)
                HallShapes.Strap(kit, side * 0.55f, Radius, White);
        }
        HallLines.Mouth(kit, 0.64f);
        // The origin is still on the drum's axis, so the pitch slides the knob and the badge round
        // the shell together, and parts set one Radius out stay on its surface.
        using var place = kit.At(new(0, Axis, 0), pitch: -32);
        using var airy = kit.Airy();
        kit.Lathe(Vector3.UnitY * Radius, Orange.Base, 6, (0.13f, -0.05f), (0.13f, 0.14f), (0, 0.16f));
        kit.Disc(new(0, 0, Radius - 0.12f), 0.4f, 0.18f, Gold.Base.Shiny(), 10);
        // The badge's disc ends at Radius + 0.06; its face and the drop follow at small steps
        // outwards, so that neither is hidden.
        kit.Face(new(0, 0, Radius + 0.07f), Outline.Radial(10, 0.29f), Sea.Light);
        kit.Face(new(0, 0, Radius + 0.085f), Suds.Drop(0.13f), White);
    }

    private static void RinsingArch(ModelKit kit, float x)
    {
        const float Top = 1.6f;
        kit.Pipe(
            0.09f,
            Orange.Base.Shiny(),
            new(x, 0, -0.72f),
            new(x, Top, -0.72f),
            new(x, Top, 0.72f),
            new(x, 0, 0.72f)
        );
        using var _ = kit.Airy();
        foreach (var (z, _, _) in Spacing.Bays(0.9f, 0.3f))
            kit.Lathe(new(x, HallLines.BeltTop, z), Blue.Light.Mix(White, 0.5f), 4, (0.06f, 0.2f), (0.02f, 0.95f));
    }

    private static void Bristles(ModelKit kit)
    {
        kit.IsFreeFloating = true;
        // Lays the brush along z. Its length of 1.2 fits between the posts, whose inner faces are
        // 0.6 either side of the middle.
        using var place = kit.At(Vector3.Zero, pitch: 90);
        using var airy = kit.Airy();
        foreach (var (y, length, index) in Spacing.Bays(1.2f, 0.4f))
            kit.Lathe(
                Vector3.UnitY * y,
                (index % 2 == 0 ? Pink.Base : White) * 1.1f,
                8,
                (0.24f, -length / 2),
                (0.31f, 0),
                (0.24f, length / 2)
            );
        // The height is along the tilted axis, so this closes the end of the brush at 0.6, and the
        // star lies 0.01 outside it.
        kit.Floor(0.6f, Outline.Radial(8, 0.25f), Pink.Dark);
        kit.Floor(0.61f, Outline.Star(4, 0.23f, 0.35f), White);
    }

    private static void WireBasket(ModelKit kit)
    {
        // The rail's x as seen from the basket's own middle: -5.45 + 4.8 = -0.65. Changing either
        // constant moves the arm, so it still meets the rail.
        const float Arm = RailX - WasherPlan.BasketX;
        kit.IsFreeFloating = true;
        HallShapes.Tub(kit, Vector3.Zero, 0.52f, 0.5f, Steel.Light.Shiny(), Red.Base, Sea.Base);
        HallShapes.Strap(kit, 0.2f, 0.48f, Red.Base);
        Suds.Foam(kit, new(0, 0.5f, 0), 0.36f);
        kit.Strut(new(-0.45f, 0.4f, 0), new(Arm, RailAboveBasket, 0), 0.12f, Steel.Dark);
        kit.Box(new(Arm, RailAboveBasket - 0.14f, 0), new(0.3f, 0.3f, 0.55f), Gold.Base);
    }
}
