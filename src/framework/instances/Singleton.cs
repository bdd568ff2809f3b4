namespace Modules.Patterns;

/// <summary>The running game's one instance of a plain class, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    public static T Instance => World.Current.Services.GetOrCreate<T>();

    public virtual void OnStart() { }
}
