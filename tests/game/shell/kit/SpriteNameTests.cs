using Modules.ResourcePool;

namespace Quenbury.Game.Tests;

public sealed class TableSpriteTests : IDisposable
{
    private const string SpriteColumnType = "sprite";
    private const int HeaderLines = 2;

    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Every_sprite_that_a_table_names_is_in_its_atlas()
    {
        string[] named = [.. Directory.GetFiles(sim.World.Content.FileAt("CSV")!).SelectMany(SpriteCells).Distinct()];

        Assert.NotEmpty(named);
        Assert.All(named, cell => Assert.NotNull(ResourcePool.Instance.GetSpriteItem(cell.Split('#'))));
    }

    /// <summary>The filled cells of the columns that the table's second line declares as sprites.</summary>
    private static IEnumerable<string> SpriteCells(string tableFile)
    {
        string[][] lines = [.. File.ReadLines(tableFile).Select(line => line.Split(','))];
        return lines
            .Skip(HeaderLines)
            .SelectMany(row => row.Where((cell, column) => cell != "" && lines[1][column] == SpriteColumnType));
    }
}
