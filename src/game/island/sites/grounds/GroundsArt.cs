/*
 * Hands the scenery between the sites to the scene. Roadside and Walls lay out the prop lists that
 * Verges and Boundaries have worked out, while CarPark shows a model measured from its own origin.
 * ParkingBays draws that model, which is kept in a static field.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public static class GroundsArt
{
    private static readonly Model Bays = Architecture.Model("CarPark", ParkingBays);

    /// <summary>Lamps, signposts and benches along the roads, about the middle of the island.</summary>
    public static ISceneMember Roadside() => Prop.Layout(nameof(Roadside), Verges.Furnishings);

    /// <summary>Walls, hedges and fences between the lots, about the middle of the island.</summary>
    public static ISceneMember Walls() => Prop.Layout(nameof(Walls), Boundaries.Lengths);

    /// <summary>About the car park's origin.</summary>
    public static ISceneMember CarPark() => MeshRenderer.Standing(Bays);

    private static void ParkingBays(ModelKit kit)
    {
        var paved = new Rect(-2.6f, -2.2f, 2.6f, 2.2f);
        kit.Tiles(
            paved,
            0.015f,
            StageStyle.Steelwork with
            {
                Floor = (Steel.Base, Steel.Base.Mix(Steel.Light, 0.25f)),
            }
        );
        // Three lines at -2.5, 0 and 2.5 bound two bays. They lie at 0.028, above the tiles at
        // 0.015 and below the hazard stripe at 0.03, so that no two share a plane.
        for (int line = -1; line <= 1; line++)
            kit.Patch(new(line * 2.5f, 0.028f, 0), new(0.14f, paved.Height), White);
        kit.HazardStripe(new(-2.5f, 0.03f, 2.1f), new(2.5f, 0.03f, 2.1f));
        kit.Drum(new(-2.3f, 0, 2.75f), Red.Base);
        kit.Cone(new(-1.4f, 0, 2.8f));
        for (int tyre = 0; tyre < 3; tyre++)
            kit.Ring(new(0.9f, 0.13f + tyre * 0.22f, 2.75f), 0.27f, 0.15f, Rubber, 10);

        // This frame lasts to the end of the method, so anything added below is measured from the
        // pump.
        using var pump = kit.At(new(2.1f, 0, 2.75f));
        kit.Box(Vector3.Zero, new(0.7f, 1.2f, 0.5f), Red.Base.Shiny(0.5f));
        kit.Gauge(new(0, 0.82f, 0.26f));
        kit.Ball(new(0, 1.36f, 0), 0.2f, White);
        kit.Pipe(0.045f, Rubber, new(0.35f, 1, 0), new(0.58f, 0.3f, 0), new(0.35f, 0.5f, 0.15f));
    }
}
