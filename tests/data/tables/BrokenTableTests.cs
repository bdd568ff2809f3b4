/*
 * Checks that reading all tables at the start names the table, line and column of a broken entry.
 * Each case copies the shipped content to a temporary folder, damages one line there and starts a
 * simulation on the copy, so the shipped tables stay untouched.
 */
using Modules.CSV;

namespace Quenbury.Data.Tests;

public sealed class BrokenTableTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("quenbury-content");

    /// <summary>
    /// Runs after the test method has ended, when the simulation using the folder is already
    /// disposed.
    /// </summary>
    public void Dispose() => content.Delete(recursive: true);

    /// <summary>
    /// The cases include a quote left open, a line with too few columns, and a quality of 3 or -1,
    /// which is a number but still refused.
    /// </summary>
    [Theory]
    [InlineData("building", 3, "x,\"y", "snapshot")]
    [InlineData("tasks_right", 3, "1,2", "desc")]
    [InlineData("reward", 3, "1,0,Wooden Box,RewardAtlas#box_wood,3", "quality")]
    [InlineData("reward", 4, "2,0,Silver Box,RewardAtlas#box_silver,-1", "quality")]
    [InlineData("shop", 24, "604,Spare Charge,4,0,0,10,0,0,0,0,10", "shop_id")]
    public void A_broken_table_is_named_when_all_are_read_at_the_start(
        string table,
        int number,
        string line,
        string column
    )
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            // The relative path is kept, so the copy has the same folders as the shipped content.
            string copy = Path.Combine(content.FullName, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        string broken = Path.Combine(content.FullName, "CSV", table + ".csv");
        List<string> lines = [.. File.ReadAllLines(broken)];
        // Numbers count from 1, header included. A number past the end appends the line, which
        // matches the expected message only if it is exactly one more than the count.
        if (number > lines.Count)
            lines.Add(line);
        else
            lines[number - 1] = line;
        File.WriteAllLines(broken, lines);

        using var sim = new Simulation(new WorldOptions { ContentFolder = content.FullName });
        var refusal = Assert.Throws<TableException>(AutoCsvReaderManager.Instance.ReadAll);
        Assert.Contains($"CSV/{table} is broken in line {number}, column {column}:", refusal.Message);
        sim.TakeErrors();
    }
}
