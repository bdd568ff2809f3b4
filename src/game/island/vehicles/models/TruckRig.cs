/*
 * Assembles a truck from two static models: a frame in fixed colours and white paintwork that each
 * truck tints for itself. The constructor hangs the paintwork and the cartons on the frame's
 * object, while VehicleRig supplies the driver, the exhaust and the wheels. Both shapes measure
 * from the same seat, bed and axle fields, so moving one of those moves the parts built on it.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.VehicleParts;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A delivery truck, about 1.9 wide and 4.2 long, with an open cab so that its driver is seen.</summary>
public sealed class TruckRig : VehicleRig
{
    private static readonly Vector3 Seat = new(0, 1.25f, 0.72f);
    private static readonly Vector3 Stack = new(-0.74f, 2.3f, 0.26f);
    private static readonly Vector3 BedFloor = new(0, 0.95f, -0.96f);
    /// <summary>
    /// Front axle first, since ShapePaintwork puts the mudguards over Axles[0]. It stays above the
    /// models, whose shapes read these fields: static fields are filled in order.
    /// </summary>
    private static readonly Axle[] Axles = [new(1.35f, 0.41f, 0.77f), new(-1.25f, 0.41f, 0.77f)];
    private static readonly Color[] Liveries = [Red.Base, Blue.Base, Gold.Base, Teal.Base];

    private static readonly Model Frame = ModelKit.Model("Truck", ShapeFrame);
    private static readonly Model Paintwork = ModelKit.Model("TruckPaintwork", ShapePaintwork);

    /// <param name="workplace">Picks the colour and the driver.</param>
    public TruckRig(int workplace)
        : base("Truck", new(1.9f, 4), Figures.Driver(Outfits.Haulier.WornBy(workplace)).At(Seat), Stack)
    {
        var paintwork = MeshRenderer.Loose(Paintwork);
        // The remainder goes round the four liveries, so workplace 5 gets the second, blue. The
        // workplace must not be negative, as the remainder could then be a negative index.
        paintwork.Tint = Liveries[workplace % Liveries.Length];
        Load = MeshRenderer.Loose(Loads.Cartons).Object.At(BedFloor);
        AddModel(Frame, RoadWheel, Axles).Holding(paintwork, Load);
    }

    /// <summary>The cartons on the bed; they start shown.</summary>
    public SceneObject Load { get; }

    private static void ShapePaintwork(ModelKit kit)
    {
        // White leaves the colour to the tint. The mudguards' 0.85 keeps them a shade darker than
        // the rest in each livery.
        var paint = Color.White.Shiny(0.6f);
        kit.Box(new(0, 0.5f, 1.55f), new(1.3f, 0.8f, 1), paint, bevel: 0.22f);
        kit.Box(new(0, 0.5f, 0.72f), new(1.6f, 0.6f, 1.05f), paint, bevel: 0.12f);
        kit.Box(new(0, 0.9f, 0.27f), new(1.3f, 1.05f, 0.17f), paint, bevel: 0.07f);
        kit.Mudguards(Axles[0], paint * 0.85f);
        foreach (int side in ModelKit.Sides)
        {
            kit.Box(new(side * 0.72f, 0.95f, 0.76f), new(0.16f, 0.45f, 0.98f), paint, bevel: 0.06f);
            // Three posts a side, at z -2.02, -0.96 and 0.1, starting 0.14 below the bed floor to
            // overlap its edge.
            for (int post = -1; post <= 1; post++)
                kit.Box(BedFloor + new Vector3(side * 0.89f, -0.14f, post * 1.06f), new(0.08f, 0.72f, 0.12f), paint);
        }
    }

    private static void ShapeFrame(ModelKit kit)
    {
        kit.Box(new(0, 0.35f, -0.05f), new(1.15f, 0.45f, 3.9f), Rubber);
        // Lowered by its own thickness, so that its top lies at BedFloor, where the load stands.
        kit.Box(BedFloor - Vector3.UnitY * 0.13f, new(1.76f, 0.13f, 2.3f), Wood.Base);
        kit.Box(new(0, 0.38f, 2.03f), new(1.7f, 0.2f, 0.2f), Chrome);
        kit.Box(new(0, 1.29f, 1.6f), new(0.3f, 0.025f, 0.5f), White);
        kit.Box(new(0, 1.93f, 0.3f), new(1.36f, 0.13f, 0.36f), White, bevel: 0.06f);
        kit.Grille(new(0, 0.68f, 2.05f), 0.52f, 0.4f);
        kit.Headlamps(new(0.47f, 0.95f, 2.02f), 0.14f);
        kit.Cockpit(Seat, Paper.Dark);
        kit.ExhaustPipe(Stack, 1.3f, Chrome);
        for (int lamp = -1; lamp <= 1; lamp++)
            kit.Box(new(lamp * 0.36f, 2.06f, 0.32f), new(0.18f, 0.09f, 0.12f), Orange.Base.Shiny());
        // Glass and frame share one tilted space, so they lean together; the frame's top bar, at
        // 0.44, runs just above the glass, at 0.42.
        using (kit.At(new(0, 1.28f, 1.26f), pitch: -16))
        {
            kit.Box(Vector3.Zero, new(1.3f, 0.42f, 0.04f), Glass);
            kit.Pipe(0.05f, White, new(-0.68f, 0, 0), new(-0.66f, 0.44f, 0), new(0.66f, 0.44f, 0), new(0.68f, 0, 0));
        }

        foreach (int side in ModelKit.Sides)
        {
            kit.Box(new(side * 0.88f, 1.36f, 1.2f), new(0.12f, 0.22f, 0.07f), Rubber);
            kit.Box(new(side * 0.81f, 1.16f, 0.6f), new(0.04f, 0.06f, 0.22f), White);
            kit.Box(new(side * 0.6f, 0.62f, -2.04f), new(0.24f, 0.16f, 0.1f), Red.Base.Shiny());
        }
        // Two rows of boards, each 0.19 high with a gap of 0.07, close the back and the sides. The
        // front needs none, as the cab is there.
        foreach (float height in (float[])[0.05f, 0.31f])
        {
            kit.Box(BedFloor + new Vector3(0, height, -1.14f), new(1.7f, 0.19f, 0.07f), kit.Vary(Wood.Light));
            foreach (int side in ModelKit.Sides)
                kit.Box(BedFloor + new Vector3(side * 0.83f, height, 0), new(0.07f, 0.19f, 2.3f), kit.Vary(Wood.Light));
        }
    }
}
