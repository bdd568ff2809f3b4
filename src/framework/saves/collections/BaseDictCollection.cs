namespace Modules.Database.Generics;

/// <summary>A saved map from texts to models or numbers. It hands out the models it holds, not copies.</summary>
public class BaseDictCollection<T, E> : PersistedCollection<Dictionary<string, T>, E>, IDictCollection<T>
    where E : Storage
{
    public int Count => cacheSpace.Count;

    public virtual T Get(string key) => cacheSpace[key];

    public virtual T[] GetAll() => [.. cacheSpace.Values];

    public string[] GetAllKeys() => [.. cacheSpace.Keys];

    public virtual T GetIfContains(string key, T returnOnDefault) =>
        cacheSpace.TryGetValue(key, out var model) ? model ?? returnOnDefault : returnOnDefault;

    /// <summary>The model under the key; none if there is none, for a default that costs something to make.</summary>
    public T? GetIfContains(string key) => cacheSpace.GetValueOrDefault(key);

    public virtual bool Contains(string key) => cacheSpace.ContainsKey(key);

    public virtual void Set(string key, T model)
    {
        cacheSpace[key] = model;
        MarkChanged();
    }

    public void SetAndSave(string key, T model)
    {
        Set(key, model);
        Save();
    }

    public virtual void Remove(string key)
    {
        cacheSpace.Remove(key);
        MarkChanged();
    }

    public virtual void ClearAll()
    {
        cacheSpace.Clear();
        MarkChanged();
    }

    public override string Serialize(Dictionary<string, T>? data) => SaveJson.Write(data ?? []);

    public override Dictionary<string, T> Deserialize(string? text) => SaveJson.Read<Dictionary<string, T>>(text) ?? [];
}
