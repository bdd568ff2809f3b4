namespace Modules.CSV;

/// <summary>A table is broken at one cell. Lines count from 1, as an editor shows them.</summary>
public sealed class TableException(string table, int line, string column, string problem, Exception? cause = null)
    : ContentException($"The table {table} is broken in line {line}, column {column}: {problem}", cause)
{
    public string Table { get; } = table;
    public int Line { get; } = line;
    public string Column { get; } = column;
}

/// <summary>What makes a row unusable though each of its cells fits: the column to blame, and why.</summary>
public readonly record struct RowFault(string Column, string Problem);
