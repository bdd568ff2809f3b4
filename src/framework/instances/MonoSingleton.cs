namespace Modules.Patterns;

/// <summary>The running game's one scene component of a type, found in the scene or made on first use.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component, new()
{
    public static T Instance
    {
        get
        {
            var world = World.Current;
            return world.Services.Find<T>() is { IsDestroyed: false } instance ? instance : FindOrCreate(world);
        }
    }

    private static T FindOrCreate(World world)
    {
        var active = world.Root.FindAll<T>().Where(component => component.Object.IsActiveInScene).ToList();
        if (active.Count > 1)
            Log.Error("More than one MonoSingleton occurred.");
        if (active.Count > 0)
            return world.Services.Bind(active[0]);

        string name = typeof(T).Name;
        var home =
            world.Root.Subtree().FirstOrDefault(candidate => candidate.IsActiveInScene && candidate.Name == name)
            ?? new SceneObject(name);
        home.KeepAcrossScenes();
        // Bound before it wakes, because its own creation may ask for the instance.
        return home.Add(world.Services.Bind(new T()));
    }
}
