namespace Modules.Utilities;

public delegate V RenderItem<in T, out V>(T datum);

public delegate void UpdateItem<in T, in V>(T datum, V view);

public delegate void RemoveItem<in V>(V view);

public static class ViewUtils
{
    /// <summary>Nothing is drawn until the binder first renders.</summary>
    public static ItemListBinder<T, V> Bind<T, V>(
        List<T> data,
        RenderItem<T, V> renderFunc,
        UpdateItem<T, V>? updateFunc,
        RemoveItem<V>? removeFunc = null
    ) =>
        new()
        {
            Data = data,
            RenderFunc = renderFunc,
            UpdateFunc = updateFunc,
            RemoveFunc = removeFunc,
        };
}

/// <summary>Keeps a list of row views in step with a list of data. Rows are reused, never destroyed.</summary>
public sealed class ItemListBinder<T, V>
{
    /// <summary>Every row made so far, in the order of the data.</summary>
    public List<V> Views { get; } = [];
    public required List<T> Data { get; set; }
    public required RenderItem<T, V> RenderFunc { get; init; }

    /// <summary>Refills a row, and must show it again: it may have been surplus before.</summary>
    public UpdateItem<T, V>? UpdateFunc { get; init; }

    /// <summary>Hides a row that has no datum.</summary>
    public RemoveItem<V>? RemoveFunc { get; init; }

    public void Render()
    {
        for (int i = Data.Count; i < Views.Count; i++)
            RemoveFunc?.Invoke(Views[i]);
        for (int i = 0; i < Data.Count; i++)
            RenderOne(i);
    }

    public void RenderOne(int index)
    {
        var datum = Data[index];
        if (index < Views.Count)
            UpdateFunc?.Invoke(datum, Views[index]);
        else
            Views.Add(RenderFunc(datum));
    }

    public void UpdateData(List<T> newDataList)
    {
        Data = newDataList;
        Render();
    }

    public void UpdateDatumAt(T newDatum, int index)
    {
        Data[index] = newDatum;
        RenderOne(index);
    }
}
