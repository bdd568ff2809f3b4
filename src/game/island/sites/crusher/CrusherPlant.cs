/*
 * Draws the crusher's big machinery for a given stage. Build makes the still model from the mill,
 * the screw press and the stage's extras, and Motion yields the parts that move on it. The two
 * meet through the shared feet, MillX, MillDepth and ChimneyHeight, so moving a machine there
 * carries its gears, ram or smoke along.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The crusher's great mill under its hopper, between a screw press and the juice that they make.</summary>
internal static class CrusherPlant
{
    private const float MillX = 0.7f;
    private const float MillDepth = 1.25f;
    private static readonly Vector3 PressFoot = new(-2.5f, 0, 0);
    private static readonly Vector3 ChimneyFoot = new(4.9f, 0, -0.25f);

    public static void Build(ModelKit kit, StageStyle style)
    {
        int stage = style.Stage;
        Mill(kit, style);
        ScrewPress(kit, style);
        kit.CrateOf(0, new(-4.9f, 0, 0), yaw: 6);
        // The first stage has barrels and a sack where later ones have the tank, pipe and chimney,
        // so it returns early.
        if (stage == 0)
        {
            kit.Barrel(new(3, 0, 0.1f));
            kit.Barrel(new(3.8f, 0, -0.2f));
            kit.Sack(new(4.7f, 0, 0.2f));
            return;
        }
        // The tank grows with the stage, from 2.25 at stage 1 to 2.95 at stage 3, and the pipe's
        // last three points follow it: up beside the mill, across, and down into the lid.
        float tankTop = 1.9f + stage * 0.35f;
        kit.Tank(new(3.4f, 0, 0.05f), 0.7f, tankTop, Orange.Base, Red.Base);
        kit.Pipe(
            0.12f,
            style.Metal,
            new(2.3f, 0, 0),
            new(2.3f, tankTop + 0.5f, 0),
            new(3.4f, tankTop + 0.5f, 0),
            new(3.4f, tankTop, 0)
        );
        kit.Chimney(ChimneyFoot, ChimneyHeight(stage), style);
    }

    public static IEnumerable<ISceneMember> Motion(int stage)
    {
        // The mill is centred on z = 0, so this puts the gears 0.1 in front of its full depth.
        const float Face = MillDepth / 2 + 0.1f;
        bool isWooden = stage == 0;
        yield return Millwork.Gear(new(MillX - 0.5f, 1.35f, Face), 0.8f, isWooden ? Sand.Base : Gold.Base, 1);
        yield return Millwork.Gear(new(MillX + 0.68f, 1.6f, Face), 0.52f, isWooden ? Wood.Light : White, -1);
        yield return HallMotion.Pounding(Millwork.Ram, PressFoot with { Y = 1.15f }, stroke: 0.45f, seconds: 1.1f);
        // Smoke needs the chimney, which Build leaves out at stage 0.
        if (stage >= 1)
            yield return IslandEffects.ChimneySmoke(0.8f).At(ChimneyFoot with { Y = ChimneyHeight(stage) });
        // This gear sits 1.2 above the hall's wall height for the stage, and its size goes from
        // 0.9 at stage 2 to 1.2 at stage 3.
        if (stage >= 2)
            yield return Millwork.Gear(
                new(-1.3f, HallShell.WallHeight(stage) + 1.2f, -0.55f),
                stage * 0.3f + 0.3f,
                stage == 2 ? Gold.Base : White,
                -1
            );
    }

    /// <summary>
    /// Build and Motion both use this, which keeps the smoke at the chimney's top as it grows: 4.45
    /// at stage 1, 5.35 at stage 3.
    /// </summary>
    private static float ChimneyHeight(int stage) => 4 + stage * 0.45f;

    private static void Mill(ModelKit kit, StageStyle style)
    {
        var size = new Vector3(2.4f, 2.2f + style.Stage * 0.35f, MillDepth);
        var foot = new Vector3(MillX, 0, 0);
        if (style.Stage == 0)
            kit.Storey(foot, size - new Vector3(0, 0, 0.25f), style with { Wall = Red.Base });
        else
            kit.Housing(foot, size, style.Stage == 3 ? Teal.Base : Red.Base);

        // Hopper and fruit both scale with this radius, 1 at stage 0 and 1.42 at stage 3, so the
        // heap keeps its fit inside the rim.
        float radius = 1 + style.Stage * 0.14f;
        kit.Hopper(
            foot with
            {
                Y = size.Y,
            },
            radius,
            Steel.Light.Shiny(),
            style.Stage == 0 ? Wood.Light : Gold.Base.Shiny()
        );
        HallShapes.FruitHeap(kit, foot with { Y = size.Y + radius * 0.85f }, radius * 0.74f, Red, around: 7);
    }

    private static void ScrewPress(ModelKit kit, StageStyle style)
    {
        const float Crossbar = 1.75f;
        Paint frame = style.Stage == 0 ? Sand.Base : Gold.Base;
        // Motion places the ram from PressFoot too, at height 1.15, below the crossbar.
        using var _ = kit.At(PressFoot);
        HallShapes.Tub(kit, Vector3.Zero, 0.72f, 0.75f, style.Metal, Steel.Dark, Red.Base);
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 0.92f, 0, 0), new(0.26f, Crossbar, 0.36f), frame);
        kit.Box(new(0, Crossbar, 0), new(2.3f, 0.36f, 0.5f), frame);
        // The pitch lays the valve flat, so that its wheel serves as the handle of the screw.
        using (kit.At(new(0, Crossbar + 0.1f, 0), pitch: -90, scale: 1.7f))
            kit.Valve(Vector3.Zero);
    }
}
