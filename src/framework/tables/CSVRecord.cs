namespace Modules.CSV;

/// <summary>The cells of one line, by the header of their column.</summary>
public sealed class CSVRecord
{
    private readonly Dictionary<string, string> m_record = [];

    /// <summary>Where the record stands in its file, from 1.</summary>
    public int Line { get; init; }

    /// <summary>Of two cells under the same header, the first is kept.</summary>
    public void AddField(string t_header, string t_field) => m_record.TryAdd(t_header, t_field);

    public string? GetField(string t_header) => m_record.GetValueOrDefault(t_header);

    public override string ToString() => string.Concat(m_record.Select(cell => $" [{cell.Key}  {cell.Value} ]"));

    public void Initialize() { }

    public void Execution() { }
}
