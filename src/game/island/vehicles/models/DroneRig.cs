/*
 * Models the drone and the chest that it carries. The shapes become static models, and each call
 * of Drone or TreasureBox makes new scene objects that show them. The rotors are separate objects
 * held by the body, because they spin while it does not. Motor gives the end of an arm to both the
 * body's shape and the rotors, which keeps the two in line.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The delivery drone, about 2.9 across, around the middle of its body. Its rotors spin by themselves.</summary>
public static class DroneRig
{
    /// <summary>
    /// An even number lets neighbouring rotors turn opposite ways: arm % 2 * 2 - 1 gives -1, 1, -1,
    /// 1.
    /// </summary>
    private const int Arms = 4;
    private const float ArmLength = 1.35f;
    private const float RotorRadius = 0.42f;
    private const float RotorDegreesPerSecond = 1300;

    // From the top of the chest's sling down to its foot.
    private const float ChestDrop = 1;

    private static readonly Model Body = ModelKit.Model("Drone", ShapeBody);
    private static readonly Model Chest = ModelKit.Model("TreasureBox", ShapeChest);
    private static readonly Model Rotor = BodyParts.Part(
        "Rotor",
        kit =>
        {
            kit.Blob(Vector3.Zero, new(RotorRadius, 0.025f, 0.09f), White);
            kit.Blob(Vector3.Zero, new(0.09f, 0.025f, RotorRadius), Blue.Light);
            kit.Ball(Vector3.Zero, 0.09f, Gold.Base.Shiny(), 6);
        }
    );

    public static SceneObject Drone() =>
        MeshRenderer
            .Loose(Body)
            .Object.Holding(
                Enumerable
                    .Range(0, Arms)
                    .Select(arm =>
                        MeshRenderer
                            .Loose(Rotor)
                            .At(Motor(arm) + Vector3.UnitY * 0.2f)
                            .With(TweenAnimation.Spin(Vector3.UnitY * RotorDegreesPerSecond * (arm % 2 * 2 - 1)))
                    )
            );

    /// <summary>Hangs below its object: put it 0.5 under the drone, and it touches down when the drone is 1.5 up.</summary>
    public static SceneObject TreasureBox() => MeshRenderer.Loose(Chest).Object;

    /// <summary>
    /// The arms point to 45, 135, 225 and 315 degrees, so each motor is 1.35 * 0.707 = 0.95 from
    /// the middle along both x and z.
    /// </summary>
    private static Vector3 Motor(int arm) => (Maths.Heading(45 + 360f * arm / Arms) * ArmLength).AtHeight(0.1f);

    private static void ShapeBody(ModelKit kit)
    {
        kit.IsFreeFloating = true;
        var red = Red.Base.Shiny(0.6f);
        kit.Blob(Vector3.Zero, new(0.52f, 0.3f, 0.6f), White.Shiny(0.6f), 14);
        kit.Blob(new(0, 0.14f, -0.06f), new(0.36f, 0.24f, 0.42f), red, 12);
        kit.Blob(new(0, 0.05f, 0.4f), new(0.32f, 0.16f, 0.22f), Rubber.Shiny(), 10);
        kit.Beacon(new(0, 0.35f, -0.1f), Gold.Base);
        // Ends at -0.52, just past the 0.5 at which the chest's sling begins.
        kit.Pipe(0.05f, Steel.Dark, new(0, -0.2f, 0), new(0, -0.52f, 0));
        foreach (int side in ModelKit.Sides)
            using (kit.Airy())
                kit.Ball(new(side * 0.13f, 0.12f, 0.56f), 0.06f, Sea.Light * 1.2f, 6);
        for (int arm = 0; arm < Arms; arm++)
        {
            kit.Pipe(0.08f, White, Vector3.Zero, Motor(arm));
            // The motor reaches from -0.02 to 0.25, which leaves the rotor at 0.3 clear above it.
            kit.Cylinder(Motor(arm) - Vector3.UnitY * 0.12f, 0.14f, 0.27f, Rubber, 8);
            kit.Ring(Motor(arm) + Vector3.UnitY * 0.14f, RotorRadius + 0.06f, 0.06f, red, 14);
        }
    }

    private static void ShapeChest(ModelKit kit)
    {
        const float LidBase = 0.46f;
        kit.IsFreeFloating = true;
        var (wood, gold) = (Purple.Base.Shiny(0.4f), Gold.Base.Shiny());
        // The chest is drawn upwards from its foot, and this shift puts the top of the sling at
        // the object's origin.
        using var _ = kit.At(-Vector3.UnitY * ChestDrop);
        kit.Box(Vector3.Zero, new(1.1f, LidBase, 0.8f), wood);
        kit.Profile(new(0, LidBase, 0), 1.1f, wood, Arch(0.4f));
        kit.Box(new(0, LidBase - 0.05f, 0), new(1.16f, 0.09f, 0.86f), gold);
        kit.Box(new(0, 0.26f, 0.43f), new(0.24f, 0.3f, 0.08f), gold);
        kit.Ball(new(0, 0.4f, 0.48f), 0.07f, Red.Base.Shiny(), 6);
        foreach (int side in ModelKit.Sides)
        {
            // The bands stand out from the wood at the front, back and foot, so that their faces
            // do not share a plane with it.
            kit.Box(new(side * 0.38f, -0.01f, 0), new(0.15f, LidBase, 0.86f), gold);
            kit.Profile(new(side * 0.38f, LidBase, 0), 0.15f, gold, Arch(0.44f));
            // The cords start at 0.8, inside the gold arch, whose top is at 0.46 + 0.44 * 0.85 =
            // 0.834.
            kit.Pipe(0.03f, Paper.Dark, new(side * 0.38f, 0.8f, 0), new(0, ChestDrop, 0));
        }

        // Seven points 30 degrees apart make a half circle, flattened to 85% of its height: a
        // radius of 0.4 rises 0.34.
        static Vector2[] Arch(float radius) =>
            [.. Enumerable.Range(0, 7).Select(i => Maths.Heading(30 * i) * new Vector2(radius, radius * 0.85f))];
    }
}
