/*
 * Tests how mini game levels are chosen, searched and loaded. Level numbers map to files,
 * AlgorithmUtils finds paths on small grids, and MiniGameLevels reads and saves the level files.
 * Each test has its own simulation and temporary folder, both removed in Dispose; the folder
 * matters only to the test that saves an edited level.
 */
using Algorithm;
using Modules.ResourcePool;
using Quenbury.Data.Weeding;

namespace Quenbury.Data.Tests;

public sealed class MiniGameLevelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("levels").FullName;
    private Simulation sim = new();

    public void Dispose()
    {
        sim.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// From 10 on, the files repeat every 20 levels: 30 and 50 both give file 10, and 51 starts
    /// over at 11.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 10)]
    [InlineData(11, 11)]
    [InlineData(29, 29)]
    [InlineData(30, 10)]
    [InlineData(50, 10)]
    [InlineData(51, 11)]
    public void Levels_past_ten_repeat_files_ten_to_twenty_nine(int level, int file)
    {
        MiniGameDataCollection.StockGameLevel = level;
        Assert.Equal(file, MiniGameDataManager.Instance.StockGameConfigLv);
    }

    [Fact]
    public void The_search_keeps_shortest_paths_past_every_target_and_leaves_the_flags_clear()
    {
        // 0 0 0       a rock in the middle, a target at the bottom left
        // 0 1 0
        // 2 0 0
        var map = new int[3, 3];
        (map[1, 1], map[2, 0]) = (AlgorithmUtils.Blocked, AlgorithmUtils.Target);
        var flags = new bool[3, 3];
        // The start is marked as visited by the caller, and the search has to leave that one flag
        // as it found it.
        flags[0, 0] = true;

        var paths = AlgorithmUtils.GetShortestPathByDfS(map, flags, new(0, 0), new(2, 2), 3);

        Assert.All(paths, path => Assert.Contains(new Cell(2, 0), path));
        // Paths come out longest first or equal, so the last one is the shortest: five cells by
        // way of the target.
        Assert.Equal("0,0 1,0 2,0 2,1 2,2", string.Join(' ', paths[^1]));
        Assert.True(paths.Zip(paths.Skip(1)).All(pair => pair.First.Count >= pair.Second.Count));
        Assert.Equal(1, flags.Cast<bool>().Count(flag => flag));

        // Blocks both neighbours of the target in the corner, so no path can reach it, although
        // the end is still open by way of the top right.
        map[2, 1] = map[1, 0] = AlgorithmUtils.Blocked;
        Assert.Empty(AlgorithmUtils.GetShortestPathByDfS(map, flags, new(0, 0), new(2, 2), 3));
    }

    [Fact]
    public void Every_simple_path_between_border_cells_is_listed()
    {
        var all = AlgorithmUtils.GetAllPathByDfs(3);

        // A 3 by 3 grid has 8 border cells, and each can start a way to the 7 others; both
        // directions count.
        Assert.Equal(8 * 7, all.Count);
        var corners = all.Single(info => info.start == new Cell(0, 0) && info.end == new Cell(2, 2));
        Assert.Equal(12, corners.allPath.Count);
    }

    [Fact]
    public void A_missing_or_bad_file_is_logged_and_read_as_nothing()
    {
        Assert.Null(MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, 99));
        // The JSON breaks off in the middle of a list, so the file is found but cannot be parsed.
        sim.World.Content.Register(
            ResourcePool.JSON_DIR + MiniGameLevels.NameOf(MiniGameID.Weeding, 98),
            "{\"Map\": ["
        );
        Assert.Null(MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, 98));

        // Errors are expected in the order of the two loads, one for each.
        Assert.Collection(
            sim.TakeErrors(),
            missing => Assert.Contains("Weeding/Weeding_Level99 is missing", missing),
            bad => Assert.Contains("Weeding/Weeding_Level98 cannot be read", bad)
        );
    }

    [Theory]
    [InlineData(true, "7")]
    [InlineData(false, "36")]
    public void With_the_development_tools_an_edited_level_comes_first(bool dev, string step)
    {
        // The simulation made with the instance is ended before its replacement starts, so Dispose
        // has only the new one left to end.
        sim.Dispose();
        sim = new Simulation(new WorldOptions { DataFolder = folder, Dev = dev });
        sim.World.Content.Register(ResourcePool.JSON_DIR + MiniGameLevels.NameOf(MiniGameID.Weeding, 4), "{}");

        // Writes the level under the data folder in both cases; only with Dev on does the load
        // return the saved 7.
        string file = MiniGameLevels.Save(MiniGameID.Weeding, 4, new LevelConfig { Level = "4", Step = "7" });

        Assert.Equal(Path.Combine(folder, "Resources/Json/Weeding/Weeding_Level4.json"), file);
        Assert.Equal(step, MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, 4)!.Step);
    }
}
