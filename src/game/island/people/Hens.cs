/*
 * Makes a hen and moves it by the clock alone. Hen nests a body in a walker, and its OnSight
 * callback runs Potter, which works out both placements afresh from the time. The walker goes
 * round a circle in stops, while the body hops and pecks inside it. No state is kept between
 * calls, so skipped frames do no harm.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Hens that potter and peck around the spot where they are put, all by themselves.</summary>
public static class Hens
{
    private const float RoamRadius = 0.55f;
    private const float SecondsPerStop = 2.6f;
    private const int StopsPerRound = 7;
    private const float WalkingShare = 0.4f;
    /// <summary>
    /// The legs reach this far below the model's origin, and Potter lifts the body by as much to
    /// stand it on its feet.
    /// </summary>
    private const float LegHeight = 0.2f;

    private static readonly Model Body = BodyParts.Part(
        "Hen",
        kit =>
        {
            kit.Blob(new(0, 0.05f, 0), new(0.19f, 0.18f, 0.24f), White);
            kit.Ball(new(0, 0.27f, 0.16f), 0.125f, White, 7);
            kit.Blob(new(0, 0.41f, 0.16f), new(0.035f, 0.08f, 0.09f), Red.Base, 5);
            kit.Blob(new(0, 0.26f, 0.3f), new(0.045f, 0.04f, 0.08f), Orange.Base, 4);
            kit.Blob(new(0, 0.2f, -0.22f), new(0.07f, 0.15f, 0.09f), Paper.Base, 5);
            foreach (int side in ModelKit.Sides)
            {
                kit.Blob(new(side * 0.17f, 0.07f, -0.03f), new(0.05f, 0.1f, 0.16f), Paper.Dark, 5);
                kit.Ball(new(side * 0.085f, 0.31f, 0.24f), 0.026f, Ink, 4);
                kit.Pipe(0.025f, Orange.Base, new(side * 0.07f, -0.08f, 0), new(side * 0.07f, -LegHeight, 0.02f));
            }
        }
    );

    public static SceneObject Hen(bool isBrown = false)
    {
        var body = MeshRenderer.Loose(Body);
        body.Tint = isBrown ? Orange.Light : Color.White;
        var walker = new SceneObject("Walker").Holding(body, MeshRenderer.Loose(GroundShade.Blob).Scaled(0.65f));
        var hen = new SceneObject("Hen").Holding(walker);
        // The id shifts the clock, so that hens with different ids are out of step.
        return hen.With(new OnSight(() => Potter(walker, body.Object, hen.World.Time.Now + hen.Id), reach: 1.5f));
    }

    private static void Potter(SceneObject walker, SceneObject body, double seconds)
    {
        // The whole part is the stop, the fraction the progress through it: 9.1 seconds give 3.5,
        // halfway through stop 3.
        float stops = (float)(seconds / SecondsPerStop % StopsPerRound);
        float walked = Maths.SmoothStep(0, WalkingShare, stops % 1);
        float pecked = Maths.Progress(0.55f, 0.9f, stops % 1);
        // At the end of stop 6 this reaches 360, which is where stop 0 begins, so the round closes
        // without a jump.
        float angle = (MathF.Floor(stops) + walked) * 360 / StopsPerRound;

        walker.At((Maths.Heading(angle) * RoamRadius).AtHeight(0)).Turned(y: -angle);
        body.At(Vector3.UnitY * (LegHeight + 0.05f * Bounces(walked, 3))).Turned(x: 62 * Bounces(pecked, 2));

        static float Bounces(float progress, int times) => Math.Abs(MathF.Sin(progress * times * MathF.PI));
    }
}
