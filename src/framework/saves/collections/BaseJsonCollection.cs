using Modules.Converters;
using Modules.Patterns;

namespace Modules.Database.Generics;

/// <summary>A saved bag of loose values. An absent key and a stored null both read as the caller's default.</summary>
public class BaseJsonCollection<T> : PersistedCollection<Dictionary<string, object?>, T>, IJsonCollection
    where T : Storage
{
    // What the stored values were last read as, so that each is converted or parsed once.
    private readonly Dictionary<string, object?> converted = [];
    private readonly Dictionary<string, object?> records = [];

    /// <exception cref="DamagedSaveException">The stored value cannot become the type: a text or a number that does not
    /// fit it, or a list or a record where one value is kept.</exception>
    public virtual E GetValue<E>(string key, E returnOnDefault) =>
        cacheSpace.GetValueOrDefault(key) switch
        {
            null => returnOnDefault,
            E value => value,
            _ when converted.GetValueOrDefault(key) is E known => known,
            var stored => Convert<E>(key, stored),
        };

    /// <summary>A <see cref="BigNumber"/> stays exact in memory, and is stored as its short text.</summary>
    public virtual void SetValue<E>(string key, E value)
    {
        cacheSpace[key] = value;
        converted.Remove(key);
        records.Remove(key);
        MarkChanged();
    }

    /// <summary>
    /// The record whose JSON text lies under the key, as the caller's own copy. Only an <see cref="ICopyable{T}"/> is
    /// spared a parse at every call.
    /// </summary>
    public E GetValueCustomFromStr<E>(string key, E returnOnDefault) =>
        PeekValueCustomFromStr<E>(key) switch
        {
            ICopyable<E> shared => shared.Copy(),
            not null when cacheSpace.ContainsKey(key) => Parse<E>(key)!,
            _ => returnOnDefault,
        };

    /// <summary>The same record without the copy, shared by all readers: never change it.</summary>
    public E? PeekValueCustomFromStr<E>(string key)
    {
        if (records.GetValueOrDefault(key) is E known)
            return known;
        return cacheSpace.ContainsKey(key) ? (E?)(records[key] = Parse<E>(key)) : default;
    }

    public void SetValueCustomAsStr<E>(string key, E value) => SetValue(key, SaveJson.Write(value));

    /// <summary>Removes every key.</summary>
    public virtual void Remove()
    {
        cacheSpace.Clear();
        converted.Clear();
        records.Clear();
        MarkChanged();
    }

    public override string? Serialize(Dictionary<string, object?>? data) => data is null ? null : SaveJson.Write(data);

    public override Dictionary<string, object?> Deserialize(string? text) => SaveJson.ReadLoose(text);

    private E Convert<E>(string key, object stored)
    {
        var value = DamagedSaveException.Guard($"{EntryName}/{key}", () => TypeConverter.DOConvert<E>(stored)!);
        if (value is ValueType or BigNumber)
            converted[key] = value;
        return value;
    }

    private E? Parse<E>(string key) =>
        DamagedSaveException.Guard($"{EntryName}/{key}", () => SaveJson.Read<E>(cacheSpace[key]?.ToString()));
}
