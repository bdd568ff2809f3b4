namespace Quenbury.Game.Island;

/// <summary>An item on a belt, which shows one of its stage's models.</summary>
public sealed class CargoCropObject : Component
{
    public required IReadOnlyList<Model> _Objs;

    /// <summary>From a crop's model to what the stage's machine makes of it.</summary>
    public int _ProcessedOffset;

    public int CurIndex { get; private set; }

    public static SceneObject Layout(PoolItem item, IReadOnlyList<Model> models, int processedOffset = 0) =>
        MeshRenderer
            .Loose(models[0])
            .With(item, new CargoCropObject { _Objs = models, _ProcessedOffset = processedOffset })
            .Object;

    public void SetType(int index) => Object.Get<MeshRenderer>().Model = _Objs[CurIndex = index];

    public void Process() => SetType(CurIndex + _ProcessedOffset);
}
