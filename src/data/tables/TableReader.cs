using Modules.CSV;

namespace Data.AutoCSV;

/// <summary>
/// Reads a table whose rows have ids. Rows are shared and never changed. A model's fields are named as its columns,
/// and a picture is a list of two texts: the atlas and the sprite.
/// </summary>
public abstract class TableReader<T> : BaseAutoCSVReader<T>
    where T : class, new()
{
    /// <param name="faultOf">Refuses a row that the rules would carry out badly, given the row and its place.</param>
    protected TableReader(string path, Func<T, int> idOf, Func<T, int, RowFault?>? faultOf = null)
    {
        Rows = RealLoadConfig(typeof(T).FullName!, path, faultOf);
        foreach (var row in Rows)
            RowsById[idOf(row)] = row;
    }

    protected List<T> Rows { get; }

    /// <summary>In table order. Of two rows with one id, the later.</summary>
    protected Dictionary<int, T> RowsById { get; } = [];
}
