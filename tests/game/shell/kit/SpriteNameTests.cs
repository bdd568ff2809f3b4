/*
 * Looks up sprite names in the resource pool to catch those that no atlas holds. Names come from
 * three sources: table cells in sprite columns, calls found by searching the game's source text,
 * and the managers' avatars. The simulation is created first because it supplies the content and
 * the pool that the lookups use.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Data.AutoCSV;
using Modules.ResourcePool;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

/// <summary>
/// Sprites named in the tables and in the code. A name that the code builds while it runs is checked where it is
/// shown: it logs an error, which fails the test or the picture that shows it.
/// </summary>
public sealed class SpriteNameTests : IDisposable
{
    private const string SpriteColumnType = "sprite";
    /// <summary>
    /// Data begins after these lines; index 1 among them holds the column types.
    /// </summary>
    private const int HeaderLines = 2;

    /// <summary>
    /// The keys also become alternatives in SpriteCall, so calls through a shortcut that is not
    /// listed here go unsearched. This field must stay above that one, as static fields are
    /// initialized in textual order.
    /// </summary>
    private static readonly Dictionary<string, Func<string, Sprite?>> ByAtlasShortcut = new()
    {
        ["Common"] = Sprites.Common,
        ["Menu"] = Sprites.Menu,
        ["Kit"] = Sprites.Kit,
        ["Home"] = Sprites.Home,
        ["Island"] = Sprites.Island,
        ["Reward"] = Sprites.Reward,
        ["Shop"] = Sprites.Shop,
        ["Offer"] = Sprites.Offer,
        ["BuildingView"] = Sprites.BuildingView,
    };

    /// <summary>
    /// Sprites.Get("Shop", "Coin") yields shortcut Get, atlas Shop and name Coin;
    /// Sprites.Shop("Coin") yields shortcut Shop and an empty atlas. Variables and interpolated
    /// strings do not match.
    /// </summary>
    private static readonly Regex SpriteCall = new(
        $$"""Sprites\.(?:(?<shortcut>Get)\("(?<atlas>\w+)", "(?<name>\w+)"\)|(?<shortcut>{{string.Join('|', ByAtlasShortcut.Keys)}})\("(?<name>\w+)"\))"""
    );

    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Every_sprite_that_a_table_names_is_in_its_atlas()
    {
        string[] named = [.. Directory.GetFiles(sim.World.Content.FileAt("CSV")!).SelectMany(SpriteCells).Distinct()];

        Assert.NotEmpty(named);
        // A cell joins its parts with '#': "Shop#Coin" is looked up as atlas Shop, sprite Coin.
        Assert.All(named, cell => Assert.NotNull(ResourcePool.Instance.GetSpriteItem(cell.Split('#'))));
    }

    [Fact]
    public void Every_sprite_that_the_code_names_outright_is_in_its_atlas()
    {
        // Four levels up from this folder is the root that holds both tests and src, so moving
        // this source file to another depth breaks the path.
        string source = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "../../../../src"));
        var calls = Directory
            .EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SpriteCall.Matches(File.ReadAllText(file)))
            .Select(call =>
                (
                    Shortcut: call.Groups["shortcut"].Value,
                    Atlas: call.Groups["atlas"].Value,
                    Name: call.Groups["name"].Value
                )
            )
            .Distinct()
            .ToList();

        // A pattern that matched nothing would otherwise let the test pass with no name checked.
        Assert.True(calls.Count > 50, $"Only {calls.Count} sprite names were found: has the way to name them changed?");
        string[] missing =
        [
            .. calls
                .Where(call =>
                    (
                        call.Shortcut == "Get"
                            ? ResourcePool.Instance.GetSpriteItem(call.Atlas, call.Name)
                            : ByAtlasShortcut[call.Shortcut](call.Name)
                    )
                        is null
                )
                .Select(call => $"{call.Shortcut} {call.Atlas} {call.Name}"),
        ];
        // Clears the errors that failed lookups logged, so that the assertion below reports the
        // missing names.
        sim.TakeErrors();
        Assert.Empty(missing);
    }

    /// <summary>
    /// The compiler fills in the caller's source path, so call it without an argument.
    /// </summary>
    private static string ThisFile([CallerFilePath] string path = "") => path;

    [Fact]
    public void Each_manager_has_a_portrait_of_their_own()
    {
        var managers = AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic.Values.ToList();
        var portraits = managers.Select(manager => ResourcePool.Instance.GetSpriteItem(manager.avatar)?.Svg).ToList();

        Assert.DoesNotContain(null, portraits);
        // Equal counts mean that no two managers share a portrait.
        Assert.Equal(managers.Count, portraits.Distinct().Count());
    }

    /// <summary>The filled cells of the columns that the table's second line declares as sprites.</summary>
    private static IEnumerable<string> SpriteCells(string tableFile)
    {
        string[][] lines = [.. File.ReadLines(tableFile).Select(line => line.Split(','))];
        // Cells are matched to types by column number, which holds only while no cell contains a
        // comma.
        return lines
            .Skip(HeaderLines)
            .SelectMany(row => row.Where((cell, column) => cell != "" && lines[1][column] == SpriteColumnType));
    }
}
