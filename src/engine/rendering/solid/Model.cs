namespace Quenbury.Engine.Rendering;

/// <summary>
/// The recipe of a mesh. It is built once, on a worker thread, when a camera first needs it; a game without a display
/// never builds any. Recipes must not read the game's state, because all worlds of a process share the result.
/// </summary>
public sealed class Model(string name, Func<Mesh> recipe, Material? material = null)
{
    private readonly Lazy<Task<Mesh>> building = new(() =>
        Task.Run(() =>
        {
            material?.Texture?.Prepare();
            try
            {
                return recipe();
            }
            catch (Exception exception)
            {
                Log.Exception(new InvalidOperationException($"The model {name} cannot be built.", exception));
                return new Mesh([], [], 0);
            }
        })
    );

    public string Name => name;
    public Material Material { get; } = material ?? Material.Lit;

    /// <summary>Waits for the building to end.</summary>
    public Mesh Mesh => building.Value.Result;

    /// <summary>Starts the building unless it has begun, and tells whether it has ended.</summary>
    public bool Prepare() => building.Value.IsCompleted;
}
