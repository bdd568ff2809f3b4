/*
 * Shapes the four forklift bodies and the fork that they share. Make gives a shape method its
 * axles and returns the same axles with the model, so that mudguards and wheels follow the same
 * numbers. The shape methods stack common parts, such as Chassis and Mast, and add their own
 * trimmings. Seat, exhaust and mast keep their places in all four, because ForkliftRig fits one
 * driver, one exhaust and one fork to them.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.VehicleParts;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The four forklifts: a timber runabout, a yard lifter, a heavy one with gas tanks and a winged flagship.</summary>
internal static class ForkliftModels
{
    public const float MastZ = 0.42f;

    /// <summary>
    /// The cockpit is drawn here and ForkliftRig seats the driver here, so a change moves both.
    /// </summary>
    public static readonly Vector3 Seat = new(0, 0.84f, -0.32f);
    public static readonly Vector3 Exhaust = new(-0.36f, 1.4f, -1);

    /// <summary>
    /// ForkliftRig adds the models in this order, and SetUnionCarIndex picks by index. Static
    /// fields are set from top to bottom, so Seat and Exhaust have to stay above this one, or a
    /// shape drawn at this moment would find them zero.
    /// </summary>
    public static readonly (Model Body, Axle[] Axles)[] All =
    [
        Make("TimberForklift", ShapeTimber, new(0.08f, 0.25f, 0.48f), new(-0.75f, 0.22f, 0.48f)),
        Make("YardForklift", ShapeYard, new(0.05f, 0.31f, 0.52f), new(-0.76f, 0.26f, 0.52f)),
        Make("HeavyForklift", ShapeHeavy, new(0.06f, 0.34f, 0.54f), new(-0.76f, 0.34f, 0.54f)),
        Make("FlagshipForklift", ShapeFlagship, new(0.06f, 0.33f, 0.55f), new(-0.8f, 0.36f, 0.55f)),
    ];

    public static readonly Model Fork = BodyParts.Part(
        "Fork",
        kit =>
        {
            // Each prong is an L seen from the side, 0.82 long and 0.5 high. Its underside is at
            // 0, so the fork's local height is the height of the prongs.
            foreach (int side in ModelKit.Sides)
                kit.Profile(
                    new(side * 0.24f, 0, 0.08f),
                    0.13f,
                    Steel.Base.Shiny(0.5f),
                    new(0, 0),
                    new(0.82f, 0),
                    new(0.7f, 0.06f),
                    new(0.07f, 0.07f),
                    new(0.07f, 0.5f),
                    new(0, 0.5f)
                );
            foreach (float height in (float[])[0.12f, 0.38f])
                kit.Box(new(0, height, 0.08f), new(0.8f, 0.1f, 0.06f), Rubber);
        }
    );

    private static (Model, Axle[]) Make(string name, Action<ModelKit, Axle[]> shape, params Axle[] axles) =>
        (ModelKit.Model(name, kit => shape(kit, axles)), axles);

    /// <summary>
    /// The axles are a parameter here only to fit the signature that Make asks for.
    /// </summary>
    private static void ShapeTimber(ModelKit kit, Axle[] axles)
    {
        Chassis(kit, 0.82f, Teal.Base.Shiny(0.3f), Wood.Base, Steel.Dark);
        Mast(kit, 1.05f, Wood.Light);
        using (kit.At(new(0.05f, 0.62f, -0.92f), scale: 0.62f))
            kit.Barrel(Vector3.Zero);
    }

    private static void ShapeYard(ModelKit kit, Axle[] axles)
    {
        Chassis(kit, 0.95f, Gold.Base.Shiny(0.5f), Rubber, Steel.Dark);
        Counterweight(kit, Orange.Base.Shiny(0.5f));
        Mast(kit, 1.3f, Steel.Dark);
        RollBar(kit, Rubber);
        kit.Beacon(new(0.22f, 1.9f, -0.78f), Red.Base);
    }

    private static void ShapeHeavy(ModelKit kit, Axle[] axles)
    {
        Chassis(kit, 1, Blue.Base.Shiny(0.55f), Rubber, Chrome);
        Counterweight(kit, Blue.Dark.Shiny(0.5f));
        Mast(kit, 1.42f, Orange.Base.Shiny(0.5f));
        RollBar(kit, White);
        kit.Headlamps(new(0.52f, 1.15f, MastZ), 0.1f);
        kit.Mudguards(axles[0], Orange.Base);
        // The roof starts at 1.9 and the roll bar's top is at 1.88 + 0.055 = 1.935, so they
        // overlap and leave no gap. The beacons stand on the roof's top at 2.02.
        kit.Box(new(0, 1.9f, -0.86f), new(1, 0.12f, 0.5f), Blue.Base.Shiny(0.55f), bevel: 0.05f);
        foreach (int side in ModelKit.Sides)
            kit.Beacon(new(side * 0.3f, 2.02f, -0.86f), Orange.Base);
        // The counterweight ends at 1.0 and the tank's lowest point is at 1.17 - 0.19 = 0.98, so
        // it sits slightly sunk in.
        using (kit.At(new(0.1f, 1.17f, -1.02f)))
            kit.Blob(Vector3.Zero, new(0.38f, 0.19f, 0.19f), Chrome);
    }

    private static void ShapeFlagship(ModelKit kit, Axle[] axles)
    {
        var (purple, gold) = (Purple.Base.Shiny(0.7f), Gold.Base.Shiny());
        Chassis(kit, 1, White.Shiny(0.7f), Purple.Dark, gold);
        Counterweight(kit, purple);
        Mast(kit, 1.42f, gold);
        kit.Extrude(new(0, 1.94f, -1.14f), Outline.Star(5, 0.36f), 0.12f, gold, bevel: 0.03f);
        kit.Headlamps(new(0.52f, 1.15f, MastZ), 0.1f);
        foreach (var axle in axles)
            kit.Mudguards(axle, White.Shiny(0.7f));
        foreach (int side in ModelKit.Sides)
        {
            kit.Profile(
                new(side * 0.54f, 0.8f, -0.9f),
                0.11f,
                purple,
                new(0.45f, 0),
                new(-0.1f, 0.85f),
                new(-0.42f, 0.95f),
                new(-0.2f, 0)
            );
            kit.Beacon(new(side * 0.54f, 1.7f, -1.2f), Sea.Light);
        }
        // At 1.36 wide, the bar reaches past both wings, whose outer faces are at 0.54 + 0.055 =
        // 0.595.
        kit.Box(new(0, 1.55f, -1.14f), new(1.36f, 0.08f, 0.32f), gold);
    }

    private static void Chassis(ModelKit kit, float width, Paint paint, Paint seat, Paint exhaust)
    {
        kit.Box(new(0, 0.18f, -0.37f), new(width, 0.48f, 1.48f), paint, bevel: 0.13f);
        // Starts at 0.55, inside the hull that ends at 0.66, so no gap shows between them.
        kit.Box(new(0, 0.55f, 0.23f), new(width * 0.75f, 0.32f, 0.26f), paint);
        kit.Cockpit(Seat, seat);
        kit.ExhaustPipe(Exhaust, 0.8f, exhaust, 0.045f);
    }

    private static void Counterweight(ModelKit kit, Paint paint)
    {
        kit.Box(new(0, 0.36f, -0.93f), new(1.02f, 0.64f, 0.46f), paint, bevel: 0.15f);
        // The weight's back is at -0.93 - 0.23 = -1.16, and the half turn makes the grille face
        // backwards there.
        using (kit.At(new(0, 0.55f, -1.16f), yaw: 180))
            kit.Grille(Vector3.Zero, 0.55f, 0.28f);
    }

    // Any taller than 1.5, and it would cross the driver's face.
    private static void Mast(ModelKit kit, float height, Paint paint)
    {
        // The posts begin at 0.1 and are shortened by as much, so they end at the given height,
        // where the crossbar begins.
        foreach (int side in ModelKit.Sides)
            kit.Box(new(side * 0.37f, 0.1f, MastZ), new(0.11f, height - 0.1f, 0.11f), paint);
        kit.Box(new(0, height, MastZ), new(0.88f, 0.1f, 0.12f), paint);
    }

    private static void RollBar(ModelKit kit, Paint paint) =>
        kit.Pipe(
            0.055f,
            paint,
            new(-0.44f, 0.9f, -0.78f),
            new(-0.44f, 1.88f, -0.78f),
            new(0.44f, 1.88f, -0.78f),
            new(0.44f, 0.9f, -0.78f)
        );
}
