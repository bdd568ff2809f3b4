/*
 * Adds farm props to a model through extension methods on ModelKit. Most open a kit.At scope at
 * the foot, so that the parts inside are placed relative to the prop, and closing it restores the
 * kit for the next. The wind pump comes in two pieces, a fixed tower and a wheel model that can
 * turn, joined at WindPumpHub. Draws from kit.Random make sunflowers and hives differ.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What makes a corner of grass look like a farm.</summary>
public static class Farmyard
{
    /// <summary>Where a wind pump's wheel turns, from its foot.</summary>
    public static readonly Vector3 WindPumpHub = new(0, 3.9f, 0.55f);

    /// <summary>A wind pump's wheel around the origin, to be turned about z.</summary>
    public static readonly Model WindWheel = ModelKit.Model(
        "WindWheel",
        kit =>
        {
            kit.IsFreeFloating = true;
            // Ten blades at 36 degrees fill the circle, and an even number keeps the two colours
            // alternating all round. The scope closes after each blade, so the rolls do not add
            // up.
            for (int blade = 0; blade < 10; blade++)
                using (kit.At(Vector3.Zero, roll: blade * 36))
                    kit.Extrude(
                        Vector3.Zero,
                        [new(-0.05f, 0.15f), new(0.05f, 0.15f), new(0.24f, 1.1f), new(-0.24f, 1.1f)],
                        0.04f,
                        blade % 2 == 0 ? White : Red.Base
                    );
            kit.Ball(new(0, 0, 0.05f), 0.18f, Gold.Base.Shiny());
        }
    );

    /// <summary>The tower without its <see cref="WindWheel"/>.</summary>
    public static void WindPump(this ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot);
        kit.Trestle(Vector3.Zero, 1.25f, 0.3f, 3.55f, Wood.Light);
        kit.Block(new(0, 3.5f, 0), new(0.7f, 0.12f, 0.7f), Wood.Base);
        kit.Box(new(0, 3.7f, 0), new(0.34f, 0.38f, 1), Steel.Dark);
        // The yaw sets the tail vane at right angles to the wheel's plane.
        using (kit.At(WindPumpHub, yaw: 90))
            kit.Extrude(Vector3.Zero, [new(0.9f, 0), new(1.9f, -0.35f), new(1.9f, 0.45f)], 0.06f, Red.Base);
    }

    public static void Sunflower(this ModelKit kit, Vector3 foot)
    {
        Vector3 head = foot + Vector3.UnitY * kit.Random.Range(1.1f, 1.5f);
        kit.Pipe(0.045f, Green.Dark, foot, head);
        // The leaves sit at 0.4, 0.62 and 0.84, below even the shortest stem of 1.1, and 130
        // degrees apart so that none hides another.
        for (int leaf = 0; leaf < 3; leaf++)
            kit.Leaf(
                foot + Vector3.UnitY * (0.4f + leaf * 0.22f),
                leaf * 130,
                20,
                0.45f,
                0.28f,
                Green.Dark,
                Green.Base
            );
        // Opened only now, because the stem and leaves are placed from the foot and must not tilt
        // with the flower.
        using var _ = kit.At(head, yaw: 20 + kit.Random.Jitter(20), pitch: -35);
        kit.Face(new(0, 0, 0.07f), Outline.Star(10, 0.35f, 0.66f), Gold.Base);
        kit.Blob(new(0, 0, 0.08f), new(0.15f, 0.15f, 0.06f), Wood.Dark, 7);
    }

    public static void Scarecrow(this ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot, yaw: 25);
        kit.Block(Vector3.Zero, new(0.1f, 1.4f, 0.1f), Wood.Base);
        kit.Lathe(new(0, 0.7f, 0), Purple.Base, 8, (0.3f, 0), (0.2f, 0.6f), (0, 0.65f));
        kit.Pipe(0.1f, Purple.Base, new(-0.6f, 1.2f, 0), new(0.6f, 1.2f, 0));
        kit.Ball(new(0, 1.58f, 0), 0.27f, Sand.Base, 10);
        kit.Ball(new(0, 1.56f, 0.28f), 0.06f, Orange.Base, 5);
        foreach (int side in ModelKit.Sides)
        {
            kit.Ball(new(side * 0.1f, 1.65f, 0.23f), 0.045f, Ink, 5);
            // Three straws fan out at -30, 0 and 30 degrees around the arm's direction, starting
            // just inside the sleeve's end at 0.6.
            for (int straw = -1; straw <= 1; straw++)
                kit.Leaf(new(side * 0.58f, 1.2f, 0), side * 90 + straw * 30, 0, 0.28f, 0.12f, Gold.Base, Gold.Light);
        }
        // A scope within the scarecrow's own, so that the hat alone tilts. It starts below the top
        // of the head, at 1.85, and so sits over it.
        using (kit.At(new(0, 1.76f, -0.05f), pitch: -25))
            kit.Lathe(Vector3.Zero, Wood.Base, 10, (0.42f, 0), (0.2f, 0.07f), (0, 0.45f));
    }

    public static void Hive(this ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot, yaw: 15 + kit.Random.Jitter(10));
        kit.Block(Vector3.Zero, new(0.5f, 0.2f, 0.5f), Wood.Base);
        kit.Block(new(0, 0.2f, 0), new(0.8f, 0.1f, 0.8f), Wood.Light);
        for (int coil = 0; coil < 5; coil++)
        {
            // Rounds the hive off like a dome, from 0.36 at coil 0 to about 0.14 at coil 4. A
            // sixth coil would take the root of a negative number.
            float radius = 0.36f * MathF.Sqrt(1 - coil * coil / 19f);
            // Coils start 0.14 apart but are 0.19 high, so they overlap and leave no gaps.
            kit.Lathe(
                new(0, 0.3f + coil * 0.14f, 0),
                Gold.Base.Mix(Gold.Light, coil * 0.16f),
                10,
                (radius - 0.04f, 0),
                (radius + 0.02f, 0.07f),
                (radius - 0.06f, 0.16f),
                (0, 0.19f)
            );
        }
        // Just in front of the lowest coil, which bulges to 0.38.
        kit.Face(new(0, 0.44f, 0.385f), Outline.Radial(6, 0.1f), Ink);
    }

    public static void Coop(this ModelKit kit, Vector3 foot)
    {
        var style = StageStyle.Timber with { Wall = Teal.Base, Roof = Wood.Light, Trim = White };
        // Scales the measurements below as well: the house, 2 wide here, comes out at 1.24.
        using var _ = kit.At(foot, scale: 0.62f);
        foreach (var leg in Spacing.Corners(new(2, 1.8f)))
            kit.Block(leg, new(0.24f, 0.7f, 0.24f), White);
        // Starts 0.05 below the tops of the legs, so that they reach into it, and ends at 2.05,
        // where the roof begins.
        kit.Storey(new(0, 0.65f, 0), new(2, 1.4f, 1.8f), style);
        kit.GableRoof(new(0, 2.05f, 0), new(2, 0.8f, 1.8f), style);
        kit.Doorway(new(0, 0.7f, 0.9f), new(0.7f, 0.9f), White);
        kit.Beam(new(0, 0.68f, 1), new(0, 0.05f, 2.3f), 0.7f, 0.1f, Wood.Light);
    }
}
