using System.Globalization;
using Quenbury.Data.Stock;
using Quenbury.Data.Tiles;
using Quenbury.Data.Weeding;

namespace Quenbury.Data.Tests;

/// <summary>
/// After the tenth level the files 11 to 29 and then 10 come round for ever, so each round has to open easier than
/// the level before it, rest now and then, and end at its hardest.
/// </summary>
public sealed class LevelCurveTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Theory]
    [InlineData(MiniGameID.Weeding)]
    [InlineData(MiniGameID.Tiles)]
    [InlineData(MiniGameID.StockMarket)]
    public void The_first_ten_rise_and_each_round_opens_easier_rests_every_five_and_ends_hardest(int game)
    {
        double[] hard = [0, .. Enumerable.Range(1, MiniGameLevels.Files).Select(file => Hardness(game, file))];
        string curve = string.Join(
            ' ',
            hard.Skip(1).Select(figure => figure.ToString("0.##", CultureInfo.InvariantCulture))
        );

        Assert.True(hard[1..11].Zip(hard[2..11]).All(pair => pair.First <= pair.Second), curve);
        Assert.True(hard[11] < hard[10] && hard[10] < hard[29], curve);
        Assert.Equal(hard[10..].Max(), hard[29]);
        Assert.All(
            [15, 20, 25],
            rest => Assert.True(hard[rest] < hard[rest - 1] && hard[rest] < hard[rest + 1], curve)
        );
    }

    /// <summary>Cells of the shortest way for the maze, crops to match for the tiles, and for the ride the share of the
    /// price's rises that the target takes.</summary>
    private static double Hardness(int game, int file) =>
        game switch
        {
            MiniGameID.Weeding => int.Parse(
                MiniGameLevels.Load<LevelConfig>(game, file)!.LeastStep!,
                CultureInfo.InvariantCulture
            ),
            MiniGameID.Tiles => MiniGameLevels
                .Load<TileLevelData>(game, file)!
                .LayerTiles.SelectMany(layer => layer)
                .Where(tile => tile.IsPresent)
                .DistinctBy(tile => tile.TileType)
                .Count(),
            _ => MiniGameLevels.Load<StockGameConfig>(game, file) is { } level
                ? level.TargetProfitProportion * 0.2 / (level.MaxPriceProportion * 0.5 * level.PossibleGain)
                : double.NaN,
        };
}
