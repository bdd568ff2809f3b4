namespace Quenbury.Engine.Rendering;

/// <summary>A world's active cameras, and what each render layer holds for them.</summary>
internal sealed class Stages
{
    private readonly Dictionary<int, Stage> byLayer = [];

    public List<Camera> Cameras { get; } = [];

    public Stage Of(int layer) => byLayer.TryGetValue(layer, out var stage) ? stage : byLayer[layer] = new Stage();

    public void Add(Camera camera) =>
        Cameras.Insert(Cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    public void Remove(Camera camera) => Cameras.Remove(camera);
}
