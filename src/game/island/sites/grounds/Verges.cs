/*
 * Works out which lamps, benches, signs and flower beds stand along the roads. Along proposes a
 * prop for each bay on both sides of a stretch, and Furnishings keeps those that fit and stand
 * clear of the boundary runs. The static fields build on each other from top to bottom, first the
 * models, then Round, then Furnishings, so their order matters.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What stands beside the street and the lanes.</summary>
internal static class Verges
{
    private const float Pitch = 3.1f;
    private const float Setback = 0.55f;

    private static readonly Model Lamp = ModelKit.Model("StreetLamp", kit => kit.Lamp(Vector3.Zero));
    private static readonly Model Seat = ModelKit.Model("StreetBench", kit => kit.Bench(Vector3.Zero, Red.Base));
    private static readonly Model Sign = ModelKit.Model("StreetSign", kit => kit.Signpost(Vector3.Zero));
    private static readonly Model Poppies = Bed("PoppyBed", Red.Base);
    private static readonly Model Marigolds = Bed("MarigoldBed", Gold.Base);
    private static readonly Model[] Round = [Lamp, Poppies, Seat, Lamp, Marigolds, Sign];

    public static readonly Prop[] Furnishings =
    [
        .. Sites
            .Roads.SelectMany(road => road.Stretches)
            .Where(stretch => stretch.HasRuts)
            .SelectMany(Along)
            .Where(prop =>
                Prop.Fits(prop.Position.OnGround(), margin: 0.2f)
                && Boundaries.DistanceTo(prop.Position.OnGround()) > 0.7f
            ),
    ];

    private static Model Bed(string name, Color petals) =>
        ModelKit.Model(name, kit => kit.BloomBed(Rect.Around(Vector2.Zero, new(1.8f, 0.7f)), petals));

    private static IEnumerable<Prop> Along(Road.Stretch stretch)
    {
        Vector2 way = stretch.To - stretch.From;
        foreach (int side in ModelKit.Sides)
        foreach (var (distance, _, index) in Spacing.Bays(way.Length(), Pitch))
        {
            Vector2 outward = new Vector2(-way.Y, way.X).Unit() * side;
            // Bay distances count from the middle of the stretch, hence the start at half of the
            // way.
            Vector2 spot = stretch.From + way / 2 + way.Unit() * distance + outward * (stretch.HalfWidth + Setback);
            // The side shifts the round by two places, so the two verges do not mirror each other:
            // bay 0 has a lamp on side -1 and a seat on side 1.
            var model = Round[(index + side + 1) % Round.Length];
            yield return new Prop(model, spot.AtHeight(0), model == Sign ? 20 : Prop.YawTowards(-outward));
        }
    }
}
