namespace Quenbury.Game.Island;

/// <summary>The heap in a harvester's hopper, which gains a piece with each plant.</summary>
public sealed class TrailerPile : ISceneMember
{
    private const int Columns = 3;
    private const int Rows = 2;
    private const int Layers = 3;
    private const float PieceScale = 1.25f;

    private static readonly Vector3 Pitch = new(0.42f, 0.27f, 0.46f);

    private readonly MeshRenderer[] pieces = [.. Enumerable.Range(0, Columns * Rows * Layers).Select(NewPiece)];

    public TrailerPile() => Object.Holding(pieces);

    public SceneObject Object { get; } = new(nameof(TrailerPile));
    public int Count { get; private set; }

    /// <param name="crop">The crop's index.</param>
    public void Add(int crop)
    {
        if (Count == pieces.Length)
            return;
        pieces[Count].Model = CropModels.Pieces[crop];
        pieces.ShowFirst(++Count);
    }

    public void Clear() => pieces.ShowFirst(Count = 0);

    // Each layer is narrower than the one below it.
    private static MeshRenderer NewPiece(int index)
    {
        var (layer, place) = Math.DivRem(index, Columns * Rows);
        var spot = new Vector2(place % Columns - (Columns - 1) / 2f, place / Columns - (Rows - 1) / 2f) * (1 - layer * 0.2f);
        return MeshRenderer.Loose(CropModels.Pieces[0]).At(spot.AtHeight(layer + 0.7f) * Pitch).Turned(y: index * 70).Scaled(PieceScale).Hidden();
    }
}
