/*
 * Holds one loaded table in memory. CSVLoader adds the headers first, because it builds each
 * record by them, and then the records in line order.
 */
namespace Modules.CSV;

/// <summary>A table's cells, still as texts.</summary>
public sealed class CSVTable
{
    private readonly List<string> m_headers = [];
    private readonly List<CSVRecord> m_records = [];

    public IReadOnlyList<string> Headers => m_headers;
    public IReadOnlyList<CSVRecord> Records => m_records;

    public void AddHeaders(string t_header) => m_headers.Add(t_header);

    public void AddRecord(CSVRecord t_record) => m_records.Add(t_record);

    /// <summary>
    /// Counts from 0 among the records, unlike the line number that a record carries; an index out
    /// of range throws.
    /// </summary>
    public CSVRecord GetRecord(int t_record_number) => m_records[t_record_number];

    public void Initialize() { }

    public void Execution() { }
}
