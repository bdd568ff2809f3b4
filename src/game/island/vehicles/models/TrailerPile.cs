namespace Quenbury.Game.Island;

/// <summary>The pieces of one crop in a harvester's hopper.</summary>
internal static class TrailerPile
{
    // The size at which a pile gains exactly one piece for each plant that is cut.
    private const int PieceCount = 50;
    private const float PieceScale = 1.25f;
    private const float Scatter = 0.05f;

    // One field's worth, from the bottom up. Later pieces crowd in around the same spots.
    private static readonly Vector3[] Spots = [.. Layer(3, 3, 0.22f), .. Layer(3, 2, 0.52f), .. Layer(1, 1, 0.8f)];

    public static SceneObject Of(Model piece)
    {
        var random = SeededRandom.Named(piece.Name);
        return new SceneObject("TrailerPile").Holding(
            Enumerable
                .Range(0, PieceCount)
                .Select(i =>
                    MeshRenderer
                        .Loose(piece)
                        .At(
                            Spots[i % Spots.Length]
                                + (Maths.Heading(random.Jitter(180)) * Scatter * (1 + i / Spots.Length)).AtHeight(0)
                        )
                        .Turned(random.Jitter(25), random.Jitter(180))
                        .Scaled(PieceScale)
                        .Hidden()
                )
        );
    }

    private static IEnumerable<Vector3> Layer(int across, int along, float height) =>
        from row in Enumerable.Range(0, along)
        from column in Enumerable.Range(0, across)
        select new Vector3((column - (across - 1) / 2f) * 0.39f, height, (row - (along - 1) / 2f) * 0.3f);
}
