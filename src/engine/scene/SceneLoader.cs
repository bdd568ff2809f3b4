namespace Quenbury.Engine;

/// <summary>Loads whole scenes beside each other. A scene is the template "Scenes/" + its name.</summary>
public sealed class SceneLoader(World world)
{
    public const string Folder = "Scenes/";

    private readonly Dictionary<string, SceneObject> loaded = [];

    public bool IsLoaded(string name) => loaded.ContainsKey(name);

    public SceneObject Load(string name)
    {
        var template =
            world.Content.Load<Template>(Folder + name) ?? throw new ArgumentException($"No scene is named {name}.");
        return loaded[name] = template.Instantiate(world.Root);
    }

    /// <summary>The scene's objects go at the end of the frame.</summary>
    public void Unload(string name)
    {
        if (loaded.Remove(name, out var scene))
            scene.Destroy();
    }
}
