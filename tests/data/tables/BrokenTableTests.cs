using Modules.CSV;

namespace Quenbury.Data.Tests;

public sealed class BrokenTableTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("quenbury-content");

    public void Dispose() => content.Delete(recursive: true);

    [Theory]
    [InlineData("building", "x,\"y")]
    [InlineData("tasks_right", "1,2")]
    public void A_broken_table_is_named_when_all_are_read_at_the_start(string table, string line)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(content.FullName, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        string broken = Path.Combine(content.FullName, "CSV", table + ".csv");
        string[] lines = File.ReadAllLines(broken);
        lines[2] = line;
        File.WriteAllLines(broken, lines);

        using var sim = new Simulation(new WorldOptions { ContentFolder = content.FullName });
        var refusal = Assert.Throws<TableException>(AutoCsvReaderManager.Instance.ReadAll);
        Assert.Contains($"CSV/{table} is broken in line 3", refusal.Message);
        sim.TakeErrors();
    }
}
