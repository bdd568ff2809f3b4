using System.Text.RegularExpressions;

namespace Modules.CSV;

/// <summary>Reads a table: a line of headers, a line of notes, then a record a line. Nothing is quoted or trimmed.</summary>
public sealed partial class CSVLoader
{
    private const int LinesBeforeRecords = 2;

    /// <exception cref="ContentException">The table is missing or broken.</exception>
    public CSVTable LoadCSV(string t_csv_path) =>
        LoadCSV(
            t_csv_path,
            World.Current.Content.LoadText(t_csv_path)
                ?? throw new ContentException($"The table {t_csv_path} is missing.")
        );

    /// <summary>Reads a text that is already loaded; the name is for errors.</summary>
    public CSVTable LoadCSV(string name, string textAsset)
    {
        var lines = Lines(textAsset).ToList();
        var table = new CSVTable();
        foreach (string header in lines[0].Text.Split(','))
            table.AddHeaders(header);
        if (lines.Count < LinesBeforeRecords)
            throw new TableException(name, lines[0].Number + 1, "1", "the line of notes below the headers is missing.");

        foreach (var (number, text) in lines.Skip(LinesBeforeRecords))
        {
            string[] cells = text.Split(',');
            if (cells.Length < table.Headers.Count)
                throw new TableException(name, number, table.Headers[cells.Length], "the line ends before this cell.");
            table.AddRecord(CreateRecord(table.Headers, cells, number));
        }
        return table;
    }

    public CSVRecord CreateRecord(IReadOnlyList<string> t_headers, IReadOnlyList<string> t_fields, int line = 0)
    {
        var record = new CSVRecord { Line = line };
        for (int i = 0; i < t_headers.Count; i++)
            record.AddField(t_headers[i], t_fields[i]);
        return record;
    }

    public void Initialize() { }

    public void Execution() { }

    private static IEnumerable<(int Number, string Text)> Lines(string text)
    {
        string body = text.TrimStart('\r', '\n');
        int number = 1 + CountLineEnds(text[..^body.Length]);
        string[] linesAndBreaks = Break().Split(body.TrimEnd('\r', '\n'));
        for (int i = 0; i < linesAndBreaks.Length; i++)
        {
            if (i % 2 == 0)
                yield return (number, linesAndBreaks[i]);
            else
                number += CountLineEnds(linesAndBreaks[i]);
        }
    }

    private static int CountLineEnds(string breaks) => breaks.Replace("\r\n", "\n").Length;

    // Two in a row are one break: that covers "\r\n", and a single empty line between rows.
    [GeneratedRegex("([\r\n]{1,2})")]
    private static partial Regex Break();
}
