/*
 * Lists the trade centre's profit expansions, each with its rectangle, and builds them. The hand
 * bell and the tower share Bell, while the exchange borrows its columns from TradingHouse. The
 * pieces are stacked from parts whose heights are sums of the ones beneath, so a change to one
 * height has to be carried upwards.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The trade centre's profit expansions.</summary>
internal static class AuctionYard
{
    public static readonly PlotPiece[] All =
    [
        new(nameof(HandBell), Rect.Around(new(-1.35f, 1.85f), new(1.4f, 1.4f)), HandBell),
        new(nameof(AuctionBlock), Rect.Around(new(1.05f, 1.7f), new(2.2f, 1.8f)), AuctionBlock),
        new(nameof(BellTower), Rect.Around(new(-1.45f, -0.4f), new(1.4f, 1.8f)), BellTower),
        new(nameof(GrandExchange), Rect.Around(new(0.85f, -1.2f), new(2.6f, 2.8f)), GrandExchange),
    ];

    private static void HandBell(ModelKit kit)
    {
        kit.Barrel(Vector3.Zero);
        kit.Cylinder(new(0, 0.76f, 0), 0.45f, 0.08f, Red.Base);
        // The bell stands on the red lid at 0.76 + 0.08 = 0.84. It is 1.45 times its radius high,
        // about 0.48, so it ends near 1.32 and the handle, from 1.28, starts inside it.
        Bell(kit, new(0, 0.84f, 0), 0.33f);
        kit.Lathe(new(0, 1.28f, 0), Wood.Dark, 6, (0.05f, 0), (0.1f, 0.34f), (0, 0.44f));
    }

    private static void AuctionBlock(ModelKit kit)
    {
        kit.Box(Vector3.Zero, new(1.9f, 0.36f, 1.3f), Wood.Light);
        kit.Block(new(0.4f, 0, 0.75f), new(0.8f, 0.2f, 0.3f), Wood.Base);
        // Lifts what follows onto the platform. The step is drawn before this because it stands on
        // the ground.
        using var _ = kit.At(new(0, 0.36f, 0));
        CentreModels.Mat(kit, Vector3.Zero, new(1.65f, 1.05f), Red.Base, Gold.Base);
        kit.Box(new(-0.45f, 0, 0), new(0.55f, 0.6f, 0.5f), Wood.Base);
        kit.Block(new(-0.45f, 0.6f, 0), new(0.75f, 0.08f, 0.65f), Wood.Light);
        // Head and handle share one tilt about the middle of the head, which is why the head runs
        // from -0.24 to 0.24.
        using (kit.At(new(-0.5f, 0.98f, 0), yaw: 25, roll: 20))
        {
            kit.Cylinder(new(0, -0.24f, 0), 0.15f, 0.48f, Wood.Dark, 8);
            kit.Ring(Vector3.Zero, 0.15f, 0.04f, Gold.Base, 8);
            kit.Strut(Vector3.Zero, new(0.7f, 0, 0), 0.08f, Wood.Dark);
        }
        kit.Blob(new(0.45f, 0.28f, 0.1f), new(0.38f, 0.3f, 0.38f), Orange.Base, 12, grooves: 0.08f);
        kit.Cylinder(new(0.45f, 0.55f, 0.1f), 0.05f, 0.14f, Green.Dark, 5);
    }

    private static void BellTower(ModelKit kit)
    {
        const float Shaft = 1.7f;
        kit.CladBlock(Vector3.Zero, new(1, Shaft, 1), StageStyle.Brickwork);
        kit.Doorway(new(0, 0.05f, 0.48f), new(0.45f, 0.85f), White);
        kit.Box(new(0, Shaft, 0), new(1.25f, 0.15f, 1.25f), White);
        foreach (var corner in Spacing.Corners(new(0.95f)))
            kit.Block(corner with { Y = Shaft }, new(0.12f, 1.5f, 0.12f), White);
        // The scope closes before the spire, so only the bell is drawn unshaded.
        using (kit.Unshaded())
            Bell(kit, new(0, Shaft + 0.3f, 0), 0.44f);
        CentreRoom.Spire(kit, new(0, Shaft + 1.55f, 0), 1.2f, 1, Teal.Base);
    }

    private static void GrandExchange(ModelKit kit)
    {
        const float Eaves = 1.9f;
        kit.Box(Vector3.Zero, new(2.5f, 0.22f, 2.6f), White);
        // Sunk 0.02 into the plinth and sized to end at the eaves, as the columns do with 0.22 +
        // 1.68 = 1.9.
        kit.Box(new(0, 0.2f, -0.3f), new(2.1f, Eaves - 0.2f, 1.7f), Pink.Light);
        kit.Doorway(new(0, 0.22f, 0.52f), new(0.6f, 1.1f), Gold.Base);
        foreach (var (along, _, index) in Spacing.Bays(2.7f, 0.68f))
        {
            TradingHouse.Column(kit, new(along, 0.22f, 1.02f), 0.13f, Eaves - 0.22f, White);
            // With four bays the last lies at about 1.01, where the front row already has its
            // corner column, so the side row stops after three.
            if (index < 3)
                TradingHouse.Column(kit, new(1.08f, 0.22f, along), 0.13f, Eaves - 0.22f, White);
        }
        // Heights from here on count from the eaves.
        using var roof = kit.At(new(0, Eaves, 0));
        kit.Box(Vector3.Zero, new(2.5f, 0.22f, 2.5f), White);
        kit.Extrude(new(0, 0.2f, 1), [new(-1.3f, 0), new(1.3f, 0), new(0, 0.7f)], 0.5f, Red.Base, 0.05f);
        kit.Face(new(0, 0.48f, 1.27f), Outline.Star(5, 0.24f), Gold.Light);
        kit.Cylinder(new(0, 0.2f, -0.25f), 0.9f, 0.4f, Red.Base, 14);
        // The centre is level with the drum's top, 0.2 + 0.4, so only the upper half shows, as a
        // dome.
        kit.Ball(new(0, 0.6f, -0.25f), 0.82f, Gold.Base.Shiny(1), 14);
        kit.Flag(new(0, 1.35f, -0.25f), Red.Base, 1);
    }

    private static void Bell(ModelKit kit, Vector3 foot, float radius)
    {
        // The profile has a radius of 1, so scaling by the wanted radius keeps the bell's shape at
        // both sizes.
        using var _ = kit.At(foot, scale: radius);
        kit.Lathe(
            Vector3.Zero,
            Gold.Base.Shiny(1),
            10,
            (1, 0),
            (0.95f, 0.14f),
            (0.68f, 0.45f),
            (0.58f, 1.05f),
            (0.35f, 1.35f),
            (0, 1.45f)
        );
    }
}
