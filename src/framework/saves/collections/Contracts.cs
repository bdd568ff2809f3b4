namespace Modules.Database.Generics;

public interface IDBSerializer<T>
{
    string? Serialize(T data);
    T Deserialize(string? text);
}

public interface IJsonCollection
{
    E GetValue<E>(string key, E returnOnDefault);
    void SetValue<E>(string key, E value);
    void Remove();
    void Save();
}

public interface IDictCollection<T>
{
    T Get(string key);
    T[] GetAll();
    T GetIfContains(string key, T returnOnDefault);
    bool Contains(string key);
    void Set(string key, T model);
    void Remove(string key);
    void ClearAll();
    void Save();
}

public interface IListCollection<T>
{
    T Get(int i);
    T[] GetAll();
    void Append(T model);
    void Prepend(T model);
    void Insert(int i, T model);
    void RemoveAt(int i);
    void Remove(T model);
    void ClearAll();
    void Save();
}

public interface ISingletonCollection<T>
{
    T? Get();
    T GetIfContains(T returnOnDefault);
    void Set(T model);
    void Remove();
    void Save();
}

/// <summary>A record that can be copied faster than its JSON can be read again.</summary>
public interface ICopyable<out T>
{
    /// <summary>An equal record that shares nothing changeable with this one.</summary>
    T Copy();
}
