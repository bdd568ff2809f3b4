/*
 * Models the quay as one piece, in the site's coordinates with the ground at y = 0. Quay lays the
 * deck over DocksPlan.Quay, then adds the crane, the goods and the hut; containers and the
 * lifebelt come from Freighter's extensions. Crane and Hut shift the kit to their own foot in
 * scopes that end on return, so neither moves what is drawn after it.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The planked quay, its crane, and the harbour master's corner.</summary>
internal static class Wharf
{
    public static readonly Model Quay = Architecture.Model(
        "Quay",
        kit =>
        {
            kit.IsFreeFloating = true;
            Deck(kit, DocksPlan.Quay);
            Crane(kit, new(4.6f, 0, 3.4f));
            kit.CartonStack(new(-4.9f, 0, 1.4f), 7);
            kit.CrateStack(new(-2.6f, 0, 2.6f), 1, 1, 1);
            kit.Sack(new(2.4f, 0, 1.6f));
            kit.Sack(new(1.8f, 0, 1.9f));
            kit.Barrel(new(-5.6f, 0, 3.3f));
            kit.Barrel(new(-4.8f, 0, 3.6f));
            kit.Lamp(new(5.9f, 0, 0.2f));
            // The gangway ends at z = 6.6, past the quay's edge at 5.5 and the ship's side at 8.5
            // - 2.15 = 6.35.
            kit.Beam(new(-0.5f, 0.05f, 4.7f), new(-0.5f, 0.75f, 6.6f), 1, 0.1f, Sand.Base);
            Hut(kit, new(-6.9f, 0, -4.6f));
            kit.Container(new(6.6f, 0, -5.9f), Teal.Base);
            kit.Container(new(6.7f, 0, -4.4f), Red.Base);
            kit.Container(new(6.5f, Freighter.ContainerSize.Y, -5.7f), Gold.Base);
            kit.Drum(new(5.2f, 0, -2.9f), Blue.Base);
            kit.Drum(new(6, 0, -3.1f), Blue.Base);
        }
    );

    /// <summary>
    /// Lays rows of planks over a dark slab that shows through their gaps. The plank length is
    /// drawn anew for each row, so that joints do not line up. The pilings take x without adding
    /// the area's centre, so the area must be centred on x = 0.
    /// </summary>
    private static void Deck(ModelKit kit, Rect area)
    {
        kit.Block(area.Center.AtHeight(-0.35f), area.Size.AtHeight(0.35f), Wood.Dark);
        using (kit.Airy())
            foreach (var (z, depth, _) in Spacing.Bays(area.Height, 0.45f))
            foreach (var (x, length, _) in Spacing.Bays(area.Width, kit.Random.Range(1.8f, 3.4f)))
                kit.Patch(
                    (area.Center + new Vector2(x, z)).AtHeight(0.02f),
                    new(length - 0.04f, depth - 0.05f),
                    kit.Vary(Wood.Light.Mix(Sand.Base, 0.15f), 0.1f)
                );
        foreach (var (x, _, _) in Spacing.Bays(area.Width + 2.4f, 2.6f))
            kit.Piling(new(x, 0, area.Max.Y));
        foreach (int side in ModelKit.Sides)
            kit.Piling(new(side * area.Max.X, 0, area.Center.Y));
    }

    private static void Crane(ModelKit kit, Vector3 foot)
    {
        var tip = new Vector3(0, 5.6f, 4.2f);
        using var place = kit.At(foot);
        kit.Box(Vector3.Zero, new(2, 0.3f, 2), Steel.Base);
        kit.Trestle(Vector3.UnitY * 0.3f, 1.6f, 1, 2.4f, Gold.Base);
        // Turns the cab and jib but not the trestle. The tip lands near x = 4.6 - 2.2 = 2.4, z =
        // 3.4 + 3.6 = 7, over the ship.
        using var slewed = kit.At(Vector3.Zero, yaw: -32);
        kit.Box(new(0, 2.7f, -0.1f), new(1.4f, 1.15f, 1.7f), Red.Base.Shiny(0.4f), bevel: 0.14f);
        kit.Box(new(0, 3.82f, -0.1f), new(1.2f, 0.14f, 1.5f), Red.Light);
        using (kit.At(Vector3.Zero, yaw: 90))
            kit.Window(new(0, 3.1f, 0.7f), new(1, 0.5f), White);
        foreach (int side in ModelKit.Sides)
            kit.Strut(new(side * 0.45f, 3, 0.7f), tip, 0.2f, Gold.Base);
        kit.Strut(new(0, 3.9f, -0.4f), new(0, 5.2f, -0.4f), 0.16f, Gold.Base);
        kit.Pipe(0.035f, Rubber, new(0, 5.2f, -0.4f), tip, tip with { Y = 4.1f });
        kit.Ball(tip, 0.22f, Red.Base);
        // Yaw 32 cancels the slew, so the load hangs square to the quay. Its ropes meet at 2.8 +
        // 1.8 * 0.75 = 4.15, just above the cable's end at 4.1.
        using var load = kit.At(tip with { Y = 2.8f }, yaw: 32, scale: 0.75f);
        kit.CartonStack(Vector3.Zero, 4);
        foreach (var corner in Spacing.Corners(new(1.7f)))
            kit.Pipe(0.035f, Rubber, corner, Vector3.UnitY * 1.8f);
    }

    private static void Hut(ModelKit kit, Vector3 foot)
    {
        var style = StageStyle.Timber with { Wall = Blue.Light, Trim = White };
        using var _ = kit.At(foot);
        kit.Storey(Vector3.Zero, new(3, 2, 2.6f), style);
        kit.GableRoof(Vector3.UnitY * 2, new(3, 1.1f, 2.6f), style);
        kit.Door(new(-0.6f, 0, 1.3f), style);
        kit.Lifebelt(new(0.7f, 1.1f, 1.4f));
        kit.Flag(new(-1.6f, 0, 2), Blue.Base, height: 3.2f);
        // Turns the window on to the +x wall, where local z = 1.5 is half the hut's width.
        using (kit.At(Vector3.Zero, yaw: 90))
            kit.Window(new(0, 0.75f, 1.5f), new(1.1f, 0.8f), White);
    }
}
