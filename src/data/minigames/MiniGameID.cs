namespace Quenbury.Data;

/// <summary>The four mini-games. The island's buttons number them from 0, one less.</summary>
public static class MiniGameID
{
    public const int Weeding = 1;
    public const int Tiles = 2;
    public const int StockMarket = 3;
    public const int Pipe = 4;

    public static readonly int[] All = [Weeding, Tiles, StockMarket, Pipe];

    /// <summary>The game's name in progression events: "Weeding", "Tiles", "StockMarket" or "Pipe".</summary>
    public static string NameOf(int gameId) =>
        gameId switch
        {
            Weeding => "Weeding",
            Tiles => "Tiles",
            StockMarket => "StockMarket",
            Pipe => "Pipe",
            _ => throw new ArgumentOutOfRangeException(nameof(gameId), gameId, "There are four mini-games."),
        };
}
