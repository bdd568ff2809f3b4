using Modules.Converters;
using Modules.Patterns;

namespace Modules.CSV;

/// <summary>Reads a plain comma-separated file from the disk, for access by row and column.</summary>
public sealed class CsvController
{
    private string[][] rows = [];

    public static CsvController GetInstance() => Singleton<CsvController>.Instance;

    /// <summary>A file that cannot be opened leaves no rows.</summary>
    public void loadFile(string path, string fileName)
    {
        try
        {
            rows = [.. File.ReadLines(Path.Join(path, fileName)).Select(line => line.Split(','))];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            rows = [];
        }
    }

    public string getString(int row, int col) => rows[row][col];

    public int getInt(int row, int col) => TypeConverter.GetIntNum(getString(row, col));
}
