/*
 * Builds four harvester bodies as static data, in a table that pairs each body with its axles,
 * cutter width and roller tint. Make hands the same axles and width to the shape method and to the
 * Rank, so that mudguards and cutter fit the wheels and the turning roller, which HarvesterRig
 * adds afterwards. The shape methods build around the shared seat, exhaust, hopper and roller
 * points, because one driver, one exhaust object and one set of piles serve whichever model is
 * shown.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.VehicleParts;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The four harvesters: a tractor with a cart, a combine, a heavy six-wheeler and a winged flagship.</summary>
internal static partial class HarvesterModels
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these four points stay above All: a shape
    /// that ran while All was being filled would read zeros from any point declared below it.
    /// </summary>
    public static readonly Vector3 Seat = new(0, 1.5f, 0.1f);
    public static readonly Vector3 Exhaust = new(-0.62f, 2.55f, -0.36f);
    public static readonly Vector3 HopperFloor = new(0, 1.45f, -1.15f);
    public static readonly Vector3 RollerAxis = new(0, 0.62f, 1.45f);

    /// <summary>
    /// The order matters: HarvesterRig adds the ranks in turn, so an index here is also an index
    /// into its Models and Rollers, and the first one starts shown. Wheels run on across ranks, by
    /// axle: 0 and 1 belong to the tractor, 2 and 3 to the combine, 4 to 6 to the heavy one, 7 and
    /// 8 to the flagship. The front axle comes first in each rank, since the shapes take axles[0]
    /// for the front mudguards.
    /// </summary>
    public static readonly Rank[] All =
    [
        Make("TractorHarvester", ShapeTractor, 1.9f, Gold.Base, new(0.1f, 0.52f, 0.76f), new(-1.25f, 0.36f, 0.82f)),
        Make("CombineHarvester", ShapeCombine, 2.2f, Red.Base, new(0.15f, 0.6f, 1), new(-1.2f, 0.44f, 0.95f)),
        Make(
            "HeavyHarvester",
            ShapeHeavy,
            2.35f,
            Orange.Base,
            new(0.3f, 0.56f, 1.04f),
            new(-0.68f, 0.4f, 1.02f),
            new(-1.48f, 0.4f, 1.02f)
        ),
        Make("FlagshipHarvester", ShapeFlagship, 2.45f, Sea.Light, new(0.22f, 0.62f, 1.05f), new(-1.18f, 0.62f, 1.05f)),
    ];

    private static Rank Make(
        string name,
        Action<ModelKit, Axle[], float> shape,
        float cutWidth,
        Color rollerTint,
        params Axle[] axles
    ) => new(ModelKit.Model(name, kit => shape(kit, axles, cutWidth)), axles, cutWidth, rollerTint);

    private static void ShapeTractor(ModelKit kit, Axle[] axles, float cutWidth)
    {
        var paint = Red.Base.Shiny(0.4f);
        kit.Box(new(0, 0.4f, -0.35f), new(0.9f, 0.3f, 2.5f), Rubber);
        kit.Box(new(0, 0.65f, 0.1f), new(1.05f, 0.68f, 1.05f), paint, bevel: 0.14f);
        Bonnet(kit, 0.85f, paint);
        kit.Mudguards(axles[0], White);
        kit.Cockpit(Seat, Wood.Base);
        kit.ExhaustPipe(Exhaust, 1.6f, Steel.Dark);
        Cutter(kit, cutWidth, Wood.Light, Wood.Base);

        // Boxes stand on their foot, so a height of 1.45 - 0.78 = 0.67 brings the top of this one
        // exactly to the hopper floor, where the crop is piled.
        kit.Box(HopperFloor with { Y = 0.78f }, new(1.36f, HopperFloor.Y - 0.78f, 1.1f), Wood.Base);
        foreach (int side in ModelKit.Sides)
        {
            // Four boards, at 0.82, 1.07, 1.32 and 1.57, each 0.2 high with a gap of 0.05. The
            // side picks left or right for the first box and front or back for the second, so one
            // loop closes all four walls.
            for (float height = 0.82f; height < 1.7f; height += 0.25f)
            {
                kit.Box(new(side * 0.72f, height, HopperFloor.Z), new(0.08f, 0.2f, 1.2f), kit.Vary(Wood.Light, 0.08f));
                kit.Box(
                    new(0, height, HopperFloor.Z + side * 0.58f),
                    new(1.44f, 0.2f, 0.08f),
                    kit.Vary(Wood.Light, 0.08f)
                );
            }
            foreach (int end in ModelKit.Sides)
                kit.Box(new(side * 0.73f, 0.75f, HopperFloor.Z + end * 0.59f), new(0.12f, 1.1f, 0.12f), paint);
        }
    }

    private static void ShapeCombine(ModelKit kit, Axle[] axles, float cutWidth)
    {
        var paint = Blue.Base.Shiny(0.5f);
        Hull(kit, paint, White);
        Bonnet(kit, 1.15f, paint);
        kit.Mudguards(axles[0], paint);
        kit.Cockpit(Seat, Red.Base);
        kit.ExhaustPipe(Exhaust, 1.2f, Steel.Dark);
        kit.Beacon(new(0.6f, 1.4f, -0.3f), Orange.Base);
        Hopper(kit, White, flare: 0.06f);
        Spout(kit, 1, Gold.Base, Red.Base);
        Cutter(kit, cutWidth, Gold.Base, Gold.Base);
    }

    private static void ShapeHeavy(ModelKit kit, Axle[] axles, float cutWidth)
    {
        var paint = Teal.Base.Shiny(0.55f);
        Hull(kit, paint, Gold.Base);
        Bonnet(kit, 1.4f, paint);
        kit.Mudguards(axles[0], Orange.Base);
        kit.Cockpit(Seat, Rubber);
        Windscreen(kit, White);
        Hopper(kit, Orange.Base, flare: 0.22f);
        Spout(kit, 1, White, Orange.Base);
        Cutter(kit, cutWidth, Teal.Dark, Steel.Light);

        // A hoop behind the seat. The headlamps below sit on its crossbar, so the two heights,
        // 2.65 and 2.78, have to move together.
        kit.Pipe(
            0.075f,
            White,
            new(-0.48f, 1.3f, -0.4f),
            new(-0.48f, 2.65f, -0.4f),
            new(0.48f, 2.65f, -0.4f),
            new(0.48f, 1.3f, -0.4f)
        );
        kit.Headlamps(new(0.17f, 2.78f, -0.36f), 0.12f);
        foreach (int side in ModelKit.Sides)
        {
            kit.ExhaustPipe(Exhaust with { X = Exhaust.X * side }, 1.2f, Chrome, 0.085f);
            // One guard serves both rear axles: centred on -1.08, midway between -0.68 and -1.48,
            // and starting at 0.9, just above wheels that reach 0.8.
            kit.Box(new(side * 1.02f, 0.9f, -1.08f), new(0.4f, 0.14f, 1.6f), Orange.Base);
            kit.Disc(new(side * 1, 1.22f, -1.6f), 0.18f, 1, Chrome, 8);
        }
    }

    private static void ShapeFlagship(ModelKit kit, Axle[] axles, float cutWidth)
    {
        var (paint, gold) = (White.Shiny(0.7f), Gold.Base.Shiny());
        Hull(kit, paint, Purple.Base);
        Bonnet(kit, 1.4f, Purple.Base.Shiny(0.7f));
        kit.Cockpit(Seat, Purple.Dark);
        Windscreen(kit, gold);
        Hopper(kit, paint, flare: 0.12f);
        Cutter(kit, cutWidth, Purple.Base.Shiny(0.7f), gold);
        foreach (var axle in axles)
            kit.Mudguards(axle, paint);

        kit.Pipe(
            0.07f,
            gold,
            new(-0.5f, 1.3f, -0.42f),
            new(-0.42f, 2.7f, -0.42f),
            new(0.42f, 2.7f, -0.42f),
            new(0.5f, 1.3f, -0.42f)
        );
        kit.Extrude(new(0, 3, -0.42f), Outline.Star(5, 0.36f), 0.14f, gold, bevel: 0.04f);
        foreach (int side in ModelKit.Sides)
        {
            kit.ExhaustPipe(Exhaust with { X = Exhaust.X * side }, 1.2f, gold, 0.085f);
            // Inside this block positions are relative to the fin's foot. The sign of the roll
            // follows the side, so the two fins lean opposite ways.
            using (kit.At(new(side * 0.98f, 1.42f, -1.1f), roll: -side * 9))
            {
                kit.Profile(
                    Vector3.Zero,
                    0.16f,
                    Purple.Base.Shiny(0.7f),
                    new(0.85f, 0),
                    new(-0.3f, 1.05f),
                    new(-0.85f, 1.2f),
                    new(-0.5f, 0)
                );
                // Follows the fin's front edge, from z 0.85 at the foot to -0.3 at the top, and is
                // wider than the fin (0.2 against 0.16), so that it shows on both faces.
                kit.Beam(new(0, 0.03f, 0.85f), new(0, 1.08f, -0.3f), 0.2f, 0.08f, gold);
                kit.Beacon(new(0, 1.14f, -0.72f), Sea.Light);
            }
        }
    }

    /// <summary>
    /// CutWidth also sizes the roller: HarvesterRig stretches the roller along x by CutWidth /
    /// RollerLength.
    /// </summary>
    internal sealed record Rank(Model Body, Axle[] Axles, float CutWidth, Color RollerTint);
}
