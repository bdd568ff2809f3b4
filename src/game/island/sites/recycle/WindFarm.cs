/*
 * Builds the four wind-driven pieces of the capacity plot and sets their wheels turning. Each
 * entry in All joins a patch of ground, a method that draws the still part, and Movers that supply
 * the spinning wheels. The still and the moving part meet only through the shared hub positions
 * and PumpScale, so both must keep using them. The patches do not overlap, so all four pieces can
 * stand together.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The recycling centre's capacity expansions.</summary>
internal static class WindFarm
{
    private const float PumpScale = 0.72f;
    private static readonly Vector3 PinwheelHub = new(0, 1.65f, 0.12f);
    private static readonly Vector3 TurbineHub = new(0, 3.7f, 0.5f);
    private static readonly Vector3 CatcherHub = new(0, 5.6f, 0.3f);

    /// <summary>
    /// Shared by the turbine and the gale catcher. A blade reaches 1.3 from the hub, which just
    /// clears the catcher's hoop of radius 1.42.
    /// </summary>
    private static readonly Model Rotor = ModelKit.Model(
        "TurbineRotor",
        kit =>
        {
            kit.IsFreeFloating = true;
            for (int blade = 0; blade < 3; blade++)
                using (kit.At(Vector3.Zero, roll: blade * 120))
                {
                    kit.Extrude(
                        Vector3.Zero,
                        [new(-0.07f, 0), new(0.07f, 0), new(0.24f, 0.35f), new(0.13f, 1), new(-0.07f, 1)],
                        0.06f,
                        White
                    );
                    kit.Extrude(
                        Vector3.Zero,
                        [new(-0.07f, 1), new(0.13f, 1), new(0.03f, 1.3f), new(-0.07f, 1.3f)],
                        0.06f,
                        Red.Base
                    );
                }
            kit.Blob(new(0, 0, 0.05f), new(0.19f, 0.19f, 0.26f), Green.Base.Shiny());
        }
    );

    public static readonly PlotPiece[] All =
    [
        new(nameof(Pinwheel), Rect.Around(new(1.5f, 1.7f), new(1.2f, 1.2f)), Pinwheel)
        {
            Movers = () => [Turning(Farmyard.WindWheel, PinwheelHub, 220).Scaled(0.5f)],
        },
        new(nameof(WindPump), Rect.Around(new(-1.2f, 0.9f), new(1.7f, 1.7f)), WindPump)
        {
            // The still pump is drawn at PumpScale, so the hub's position and the wheel must
            // shrink by the same factor, or the wheel leaves its axle.
            Movers = () => [Turning(Farmyard.WindWheel, Farmyard.WindPumpHub * PumpScale, 110).Scaled(PumpScale)],
        },
        new(nameof(WindTurbine), Rect.Around(new(1.45f, -0.2f), new(1.4f, 1.4f)), WindTurbine)
        {
            Movers = () => [Turning(Rotor, TurbineHub, 130)],
        },
        new(nameof(GaleCatcher), Rect.Around(new(0.2f, -1.8f), new(1.9f, 1.6f)), GaleCatcher)
        {
            // The second rotor sits 0.2 behind the first, and its negative speed turns it the
            // other way.
            Movers = () => [Turning(Rotor, CatcherHub, 260), Turning(Rotor, CatcherHub - Vector3.UnitZ * 0.2f, -170)],
        },
    ];

    private static MeshRenderer Turning(Model wheel, Vector3 hub, float degreesPerSecond) =>
        CentreModels.Spinning(wheel, hub, new(0, 0, -degreesPerSecond));

    private static void Pinwheel(ModelKit kit)
    {
        kit.PottedPlant(Vector3.Zero);
        kit.Block(Vector3.Zero, new(0.08f, PinwheelHub.Y, 0.08f), White);
    }

    private static void WindPump(ModelKit kit)
    {
        using var _ = kit.At(Vector3.Zero, scale: PumpScale);
        kit.WindPump(Vector3.Zero);
        kit.Vat(new(1.3f, 0, 0.5f), 0.6f, 0.6f, Wood.Light, Steel.Dark, Sea.Base);
        kit.Pipe(0.08f, Steel.Dark, new(0, 1, 0), new(1.2f, 1, 0.5f), new(1.2f, 0.7f, 0.5f));
    }

    private static void WindTurbine(ModelKit kit)
    {
        Mast(kit, 0.28f, TurbineHub.Y, Green.Base);
        // Reaches from 0.22 below the hub to 0.22 above it. Its front, at z = 0.45, stops just
        // behind the rotor at 0.5.
        kit.Box(new(0, TurbineHub.Y - 0.22f, -0.05f), new(0.44f, 0.44f, 1), White, 0.15f);
    }

    private static void GaleCatcher(ModelKit kit)
    {
        const float Radius = 1.42f;
        Mast(kit, 0.45f, CatcherHub.Y - Radius, Gold.Base);
        kit.Housing(new(-1.3f, 0.05f, 0), new(0.9f, 0.9f, 0.8f), Teal.Base);
        kit.Pipe(0.09f, Rubber, new(-1, 0.4f, 0), new(0, 0.4f, 0));
        // Carries on from the top of the mast, at 5.6 - 1.42 = 4.18, up to the hub. At z = -0.1 it
        // stays behind both rotors, which turn at 0.3 and 0.1.
        kit.Strut(new(0, CatcherHub.Y - Radius, -0.1f), CatcherHub with { Z = -0.1f }, 0.16f, White);
        // Tips the lathe's axis from upright to z, so the heights in the profile become the depth
        // of the hoop.
        using var _ = kit.At(CatcherHub, pitch: 90);
        // Nothing here sets this back, so shapes drawn later in the method would get it too. The
        // mast, housing, pipe and strut come before it.
        kit.IsFreeFloating = true;
        kit.Lathe(
            Vector3.Zero,
            Teal.Base.Shiny(),
            20,
            (Radius, -0.55f),
            (Radius + 0.2f, 0.15f),
            (Radius + 0.05f, 0.15f),
            (Radius - 0.05f, -0.55f),
            (Radius, -0.55f)
        );
        kit.Ring(new(0, 0.15f, 0), Radius + 0.12f, 0.12f, Gold.Base.Shiny(), 20);
    }

    /// <summary>
    /// The height must be over 0.9, where the white shaft takes over from the coloured band at the
    /// same radius. The band starts at 0.2, inside the foot that ends at 0.25, so no gap shows.
    /// </summary>
    private static void Mast(ModelKit kit, float radius, float height, Color band)
    {
        kit.Cylinder(Vector3.Zero, radius * 1.7f, 0.25f, Steel.Base);
        kit.Lathe(Vector3.Zero, band, 10, (radius, 0.2f), (radius * 0.92f, 0.9f));
        kit.Lathe(Vector3.Zero, White.Shiny(0.4f), 10, (radius * 0.92f, 0.9f), (radius * 0.5f, height));
    }
}
