/*
 * Holds one nullable model in cacheSpace, where null is a state of its own: Remove sets it,
 * Serialize then returns null, and the stored entry is deleted instead of holding a JSON null.
 */
namespace Modules.Database.Generics;

/// <summary>One saved model, or none; without a model there is no entry.</summary>
public class BaseSingletonCollection<T, E> : PersistedCollection<T?, E>, ISingletonCollection<T>
    where T : class
    where E : Storage
{
    public virtual T? Get() => cacheSpace;

    public virtual T GetIfContains(T returnOnDefault) => cacheSpace ?? returnOnDefault;

    public virtual void Set(T? model)
    {
        cacheSpace = model;
        MarkChanged();
    }

    public void SetAndSave(T model)
    {
        // Set alone may wait as long as CacheInterval allows; Save then shortens the wait.
        Set(model);
        Save();
    }

    public virtual void Remove() => Set(null);

    public override string? Serialize(T? data) => data is null ? null : SaveJson.Write(data);

    public override T? Deserialize(string? text) => SaveJson.Read<T>(text);
}
