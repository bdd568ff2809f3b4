/*
 * Makes small animated flocks from two static models that are shared by the objects made here.
 * Flock places three insects around an origin, and Wings draws the pair that each one carries.
 * Circling wraps a flock in a new scene object at the wanted centre and animates the renderer
 * inside it, so the spin and the bob are relative to that centre.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Little flocks that circle a point.</summary>
internal static class Insects
{
    private const float BobHeight = 0.35f;
    private const float BobSeconds = 0.9f;

    private static readonly Model BeeFlock = Flock(
        "Bees",
        radius: 0.75f,
        (kit, _) =>
        {
            kit.Blob(Vector3.Zero, new(0.09f, 0.09f, 0.14f), Gold.Base, 5);
            // Wider than the body, 0.105 against 0.09, but much shorter, so that it shows as a
            // band.
            kit.Blob(Vector3.Zero, new(0.105f, 0.105f, 0.05f), Ink, 5);
            Wings(kit, 0.2f, White);
        }
    );

    private static readonly Model ButterflyFlock = Flock(
        "Butterflies",
        radius: 1.5f,
        (kit, index) =>
        {
            kit.Blob(Vector3.Zero, new(0.035f, 0.035f, 0.14f), Ink, 4);
            // The index picks from three colours, so a fourth insect in Flock would run past the
            // end.
            Wings(kit, 0.3f, ((Color[])[Orange.Base, White, Blue.Light])[index]);
        }
    );

    public static ISceneMember Bees(Vector3 centre) => Circling(BeeFlock, centre, degreesPerSecond: 130);

    public static ISceneMember Butterflies(Vector3 centre) => Circling(ButterflyFlock, centre, degreesPerSecond: 35);

    /// <summary>
    /// A speed of 130 takes about 2.8 seconds a turn, and 35 about 10.3.
    /// </summary>
    private static SceneObject Circling(Model flock, Vector3 centre, float degreesPerSecond) =>
        new SceneObject(flock.Name)
            .At(centre)
            .Holding(
                MeshRenderer
                    .Loose(flock)
                    .With(
                        TweenAnimation.Spin(Vector3.UnitY * -degreesPerSecond),
                        new TweenAnimation(it =>
                            it.TweenLocalY(BobHeight, BobSeconds).Eased(Ease.InOutSine).Yoyo().ForTheEye()
                        )
                        {
                            IsPlaying = true,
                        }
                    )
            );

    private static Model Flock(string name, float radius, Action<ModelKit, int> insect) =>
        ModelKit.Model(
            name,
            kit =>
            {
                using var airy = kit.Airy();
                // The frame turns first and then moves outward, so each insect lands on its own
                // bearing. The bees sit at 0, 105 and 210 degrees, about 0.75, 0.62 and 0.5 out,
                // and 0, 0.2 and 0.4 up.
                for (int i = 0; i < 3; i++)
                    using (kit.At(Vector3.Zero, yaw: i * 105))
                    using (kit.At(new(radius * (1 - i * 0.17f), i * 0.2f, 0)))
                        insect(kit, i);
            }
        );

    /// <summary>
    /// Span is the reach of one wing, so 0.3 makes a pair nearly 0.6 across.
    /// </summary>
    private static void Wings(ModelKit kit, float span, Color color)
    {
        Vector2[] wing =
        [
            new(0, 0.2f),
            new(0.6f, 0.8f),
            new(1, 0.6f),
            new(0.65f, 0),
            new(0.8f, -0.5f),
            new(0.35f, -0.6f),
            new(0, -0.2f),
        ];
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(0, 0.04f, 0), roll: side * 22, scale: span))
                kit.Floor(0, [.. wing.Select(point => point with { X = point.X * side })], color);
    }
}
