/*
 * Shows one guest as two figures, a passenger hung under a balloon model and a walker on the
 * ground. The constructor puts both below one object and hides the walker. Become dresses the two
 * alike, so that either can stand for the same guest. Flying and OnLand expose them separately,
 * and the Animator drives only the walker. The balloon is shaped once, by ShapeBalloon with
 * ShapeEnvelope for the cloth, and shared.
 */
using Quenbury.Engine.Animation;
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>An important guest, twice over: waving from a balloon about 4.7 tall, and on foot. It starts in the air.</summary>
public sealed class VipFigure : ISceneMember
{
    private const float Stature = 1.15f;
    private const float BasketRim = 0.55f;
    /// <summary>
    /// The height where the ropes end and the envelope begins; ShapeEnvelope works from 0 and adds
    /// this to its points.
    /// </summary>
    private const float Mouth = 2.3f;

    private static readonly Model Balloon = ModelKit.Model("Balloon", ShapeBalloon);

    private readonly Figure passenger = new(Outfits.Guests[0], (Movement.Greet, []));
    private readonly Figure walker = Figures.Guest(Outfits.Guests[0]);

    public VipFigure()
    {
        // At 0.15 the passenger stands just above the basket's inner floor, which is at 0.14.
        Flying = MeshRenderer.Loose(Balloon).Object.Holding(passenger.At(new Vector3(0, 0.15f, 0)).Scaled(Stature));
        Object = new SceneObject("Vip").Holding(Flying, walker.Scaled(Stature).Hidden());
    }

    public SceneObject Object { get; }
    public SceneObject Flying { get; }
    public SceneObject OnLand => walker.Object;

    /// <summary>Of the figure on land: <see cref="Figures.Walk"/>, <see cref="Figures.Waving"/>, <see cref="Figures.Question"/>.</summary>
    public Animator Animator => walker.Animator;

    /// <param name="guest">An index of <see cref="Outfits.Guests"/>.</param>
    public void Become(int guest)
    {
        passenger.Wear(Outfits.Guests[guest]);
        walker.Wear(Outfits.Guests[guest]);
    }

    private static void ShapeBalloon(ModelKit kit)
    {
        kit.IsFreeFloating = true;
        // The profile runs out along the bottom, up the outside, across the rim and down the
        // inside to the floor, which leaves the basket hollow.
        kit.Lathe(
            Vector3.Zero,
            Wood.Light,
            12,
            (0, 0),
            (0.55f, 0),
            (0.68f, BasketRim),
            (0.58f, BasketRim),
            (0.5f, 0.14f),
            (0, 0.14f)
        );
        kit.Ring(new(0, BasketRim, 0), 0.65f, 0.08f, Red.Base, 12);
        kit.Ring(new(0, 0.22f, 0), 0.6f, 0.04f, Wood.Base, 12);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 outward = Maths.Heading(45 + 90 * corner);
            kit.Pipe(0.03f, Paper.Dark, (outward * 0.68f).AtHeight(BasketRim), (outward * 0.5f).AtHeight(Mouth));
            kit.Blob((outward * 0.76f).AtHeight(0.3f), new(0.13f, 0.17f, 0.13f), Paper.Base, 6);
        }

        // Stays in force to the end of the method, so it covers the ring, the ball and the
        // envelope, but not the basket.
        using var _ = kit.Airy();
        kit.Ring(new(0, Mouth, 0), 0.5f, 0.08f, Gold.Base.Shiny(), 12);
        kit.Ball(new(0, Mouth + 2.36f, 0), 0.17f, Gold.Base.Shiny());
        ShapeEnvelope(kit);
    }

    private static void ShapeEnvelope(ModelKit kit)
    {
        // A multiple of the four stripes, so that the pattern closes: gore 11 is white and meets
        // the purple gore 0.
        const int Gores = 12;
        Vector2[] profile =
        [
            new(0.48f, 0),
            new(1, 0.55f),
            new(1.25f, 1.1f),
            new(1.2f, 1.6f),
            new(0.9f, 2),
            new(0.48f, 2.23f),
            new(0, 2.3f),
        ];
        Color[] stripes = [Purple.Base, White, Gold.Base, White];
        // A gore has vertices of its own, three across, so that its colour ends sharply at the
        // seam.
        for (int gore = 0; gore < Gores; gore++)
            kit.Surface(
                3,
                profile.Length,
                (i, row) =>
                {
                    // Gore 2 spans 60, 75 and 90 degrees, and gore 3 starts at 90 again, so
                    // neighbours share an edge.
                    Vector2 around = Maths.Heading(360f * (gore + i / 2f) / Gores);
                    // Only the middle column is pushed out, by 4 percent. The gore bulges while
                    // its edges still meet the next one.
                    Vector3 point = (around * profile[row].X * (i == 1 ? 1.04f : 1)).AtHeight(profile[row].Y);
                    // The second vector points away from a centre 1.1 above the mouth, so it is
                    // taken before the mouth's height is added.
                    return kit.Vertex(
                        point + Vector3.UnitY * Mouth,
                        point - Vector3.UnitY * 1.1f,
                        stripes[gore % stripes.Length].Shiny(0.35f)
                    );
                }
            );
    }
}
