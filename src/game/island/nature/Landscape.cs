/*
 * Decides once, when the class is first used, which props stand on the island outside the planned
 * sites. Scatter joins the landmarks with three passes: plants on a grid over the land, flotsam
 * along the beach, and boats and islets offshore. The passes share one seeded random stream, so
 * their order and the number of draws in each are part of the result. Layout turns the list into
 * scene objects, and Footprints gives the shaded patches under some of them.
 */
namespace Quenbury.Game.Island;

/// <summary>Scatters woods, flowers and rocks around what the plan has placed. It comes out the same in every game.</summary>
public static class Landscape
{
    private const float WoodsDepth = 9;
    private const float VergeWidth = 0.5f;

    // A tree hides this much of the ground behind it from the camera.
    private static readonly Vector2 HiddenByTree = new(-1.2f, -2);
    /// <summary>
    /// Must stay below HiddenByTree: static fields are set in textual order, and Scatter already
    /// reads that offset.
    /// </summary>
    private static readonly List<Prop> Props = Scatter();

    /// <summary>
    /// Props with no shade radius leave no footprint. A tree of radius 1.7 at scale 1.2 gives a
    /// patch of 2.04.
    /// </summary>
    public static IEnumerable<Footprint> Footprints =>
        Props
            .Where(prop => prop.ShadeRadius > 0)
            .Select(prop => new Footprint(prop.Position.OnGround(), prop.ShadeRadius * prop.Scale));

    public static SceneObject Layout() => Prop.Layout(nameof(Landscape), Props);

    private static List<Prop> Scatter()
    {
        var random = SeededRandom.Named(nameof(Landscape));
        // The passes run one after another as the list is filled. An extra draw in Greenery would
        // also move the flotsam, the boats and the islets.
        return [.. Landmarks.Props, .. Greenery(random), .. Flotsam(random), .. Offing(random)];
    }

    // One try in each square of a grid, so that nothing overlaps and nothing lines up.
    private static IEnumerable<Prop> Greenery(SeededRandom random)
    {
        const float Square = 1.7f;
        var extent = IslandPlan.Coast.Extent;
        for (float z = extent.Min.Y; z < extent.Max.Y; z += Square)
        for (float x = extent.Min.X; x < extent.Max.X; x += Square)
        {
            var spot = new Vector2(x + random.Jitter(0.5f), z + random.Jitter(0.5f));
            // A null from Choose does not match the pattern, so the square stays empty and draws
            // no yaw or scale.
            if (Choose(spot, random) is var (model, shadeRadius))
                yield return new Prop(
                    model,
                    spot.AtHeight(0),
                    random.Range(0f, 360),
                    random.Range(0.85f, 1.2f),
                    shadeRadius
                );
        }
    }

    private static (Model Model, float ShadeRadius)? Choose(Vector2 spot, SeededRandom random)
    {
        float inland = IslandPlan.Coast.DepthInland(spot);
        // Room is the distance to the nearest thing in the way, be it coast, lot, road, landmark
        // or boundary.
        float room = Math.Min(inland, RoomAt(spot));
        if (room < 0.5f)
            return null;

        // The lower threshold near the coast makes woods commoner there than further inland. The
        // last test looks at the ground a tree would hide, so that trees do not stand in front of
        // a road or a building.
        bool isWooded =
            Noise.At(spot * 0.17f) > (inland < WoodsDepth ? 0.34f : 0.45f) && RoomAt(spot + HiddenByTree) > 0.4f;
        // One draw is tried against the arms from the top, so their order matters. A draw of 0.02
        // gives a tree in the woods with room 2, rocks on open ground with the same room, and
        // tufts where the room is only 0.7. A draw of 0.9 gives a bush with room 2, but flowers
        // with room 0.7.
        return random.Value() switch
        {
            < 0.4f when isWooded && room > 1.4f => (TreeFor(spot, random), 1.7f),
            < 0.6f when room < 0.9f => (Plants.Tufts, 0),
            > 0.87f when room >= 0.9f => (random.Pick(Plants.Bushes), 1.05f),
            < 0.03f => (Seaside.Rocks, 0.95f),
            < 0.06f => (random.Pick(Plants.Deadwood), 0.7f),
            > 0.58f => (FlowersFor(spot), 0),
            _ => (Plants.Tufts, 0),
        };
    }

    /// <summary>
    /// The offsets set how close plants may come. As Choose wants at least 0.5, they start 0.2 from
    /// a lot or a clearing, but 1.0 from a road.
    /// </summary>
    private static float RoomAt(Vector2 spot) =>
        Math.Min(
            Math.Min(Sites.DistanceToLot(spot) + 0.3f, Sites.DistanceToRoad(spot) - VergeWidth),
            Math.Min(Landmarks.DistanceTo(spot) + 0.3f, Boundaries.DistanceTo(spot))
        );

    // Flowers of one kind grow together, in drifts.
    private static Model FlowersFor(Vector2 spot) =>
        Plants.Flowers[
            (int)(Noise.At(spot * 0.13f + new Vector2(9)) * 2 * Plants.Flowers.Length) % Plants.Flowers.Length
        ];

    /// <summary>
    /// Where the noise is high, firs stand by themselves and nothing is drawn. Elsewhere the
    /// repeats are weights: of ten chances oak has four, fir and apple two each, cherry and maple
    /// one each.
    /// </summary>
    private static Model TreeFor(Vector2 spot, SeededRandom random) =>
        Noise.At(spot * 0.11f + new Vector2(31)) > 0.62f
            ? Trees.Fir
            : random.Pick(
                Trees.Oak,
                Trees.Oak,
                Trees.Oak,
                Trees.Oak,
                Trees.Fir,
                Trees.Fir,
                Trees.Apple,
                Trees.Apple,
                Trees.Cherry,
                Trees.Maple
            );

    private static IEnumerable<Prop> Offing(SeededRandom random)
    {
        const int Sights = 20;
        const float IsletHeight = 0.55f;
        for (int i = 0; i < Sights; i++)
        {
            // Spreads the sights evenly round the coast by their index; only the distance from it
            // is random.
            Vector2 spot = IslandPlan.Coast.Offshore(i * Coastline.PointCount / Sights, random.Range(10f, 15));
            // A sight too near a lot or the pier head is dropped, not moved, so fewer than 20 may
            // appear.
            if (Sites.DistanceToLot(spot) < 5 || Vector2.Distance(spot, Sites.PierHead) < 14)
                continue;
            if (i % 2 == 1)
            {
                yield return new Prop(Seaside.SailingBoat, spot.AtHeight(Shore.SeaLevel), random.Range(0f, 50));
                continue;
            }
            yield return new Prop(Seaside.Islet, spot.AtHeight(Shore.SeaLevel), random.Range(0f, 90));
            // Shares the islet's spot and is raised by its height, so that the tree stands on the
            // sand and not in the sea.
            yield return new Prop(TreeFor(spot, random), spot.AtHeight(Shore.SeaLevel + IsletHeight), Scale: 0.85f);
        }
    }

    private static IEnumerable<Prop> Flotsam(SeededRandom random)
    {
        var coast = IslandPlan.Coast;
        for (int i = 0; i < Coastline.PointCount; i += random.Range(6, 17))
        {
            float beach = Shore.BeachWidth(coast, i);
            // Distances are measured outwards from the coast. With a beach 2 wide, rocks lie at
            // 0.8 and starfish at 1.1, both on the sand, while a skerry stands 2.9 to 5 out in the
            // water.
            var (model, distance, height, scale) = random.Value() switch
            {
                < 0.45f => (Seaside.Skerry, beach + random.Range(0.9f, 3), Shore.SeaLevel, random.Range(0.7f, 1.7f)),
                < 0.75f => (Seaside.Rocks, beach * 0.4f, Shore.SandLevel - 0.03f, random.Range(0.6f, 1.1f)),
                _ => (Seaside.Starfish, beach * 0.55f, Shore.SandLevel - 0.05f, 1),
            };
            Vector2 spot = coast.Offshore(i, distance);
            // Keeps the water round the pier head and the edges of the lots free.
            if (Vector2.Distance(spot, Sites.PierHead + new Vector2(1, 3)) > 4.2f && Sites.DistanceToLot(spot) > 1)
                yield return new Prop(model, spot.AtHeight(height), random.Range(0f, 360), scale, 0);
        }
    }
}
