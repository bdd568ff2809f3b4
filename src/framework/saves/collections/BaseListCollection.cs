/*
 * Keeps the list in memory and sends each edit through Change, which applies it to cacheSpace and
 * then marks it for saving.
 */
namespace Modules.Database.Generics;

/// <summary>A saved list of models or numbers.</summary>
public class BaseListCollection<T, E> : PersistedCollection<List<T>, E>, IListCollection<T>
    where E : Storage
{
    public virtual T Get(int i) => cacheSpace[i];

    /// <summary>
    /// The array is new but model objects in it are shared, so one changed in place needs a call of
    /// Save.
    /// </summary>
    public virtual T[] GetAll() => [.. cacheSpace];

    public virtual void Append(T model) => Insert(cacheSpace.Count, model);

    public virtual void Prepend(T model) => Insert(0, model);

    public virtual void Insert(int i, T model) => Change(list => list.Insert(i, model));

    public void AddRange(IEnumerable<T> models) => Change(list => list.AddRange(models));

    public virtual void RemoveAt(int i) => Change(list => list.RemoveAt(i));

    public virtual void Remove(T model) => Change(list => list.Remove(model));

    public virtual void ClearAll() => Change(list => list.Clear());

    public override string Serialize(List<T>? data) => SaveJson.Write(data ?? []);

    public override List<T> Deserialize(string? text) => SaveJson.Read<List<T>>(text) ?? [];

    /// <summary>
    /// The edit runs first, so a bad index throws before anything is marked; removing a model that
    /// is not there still raises Revision.
    /// </summary>
    private void Change(Action<List<T>> change)
    {
        change(cacheSpace);
        MarkChanged();
    }
}
