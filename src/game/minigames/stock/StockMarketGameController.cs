/*
 * Connects one StockRide to the rest of the game: Update feeds it the frame time, and the ride's
 * events go out as bus messages, which StockMarketView listens to. The view calls InitGame first,
 * then StartGame, BuyNow and SellNow, and reads the ride's figures through the properties. When
 * the ride ends, a win is counted or a loss is shown, and the loss is given RestartGame, which
 * loads the same level again.
 */
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;
using Quenbury.Data.Stock;

namespace Quenbury.Game.MiniGames;

/// <summary>Runs the stock-market ride of <see cref="StockRide"/> on the frame clock and tells the window of it.</summary>
public sealed class StockMarketGameController : Component, IUpdatable
{
    private readonly StockRide ride = new();

    public StockMarketGameController()
    {
        // The handlers are attached once, and the same ride is kept for every level, so loading a
        // level must not subscribe again.
        ride.Traded += delta => Bus.Publish(new StockGameUpdate { delta = delta });
        ride.EnoughChanged += enough => Bus.Publish(new StockGameEnough { enouph = enough });
        ride.Won += OnWon;
        ride.Lost += OnLost;
    }

    public StockRide Ride => ride;
    public int CurLevel { get; set; }
    public BigNumber CurProfit => ride.CurProfit;
    public BigNumber OriginPutIn => ride.OriginPutIn;
    public BigNumber TargetCash => ride.TargetCash;
    public IReadOnlyList<BigNumber> CostList => ride.CostList;
    public IReadOnlyList<Vector2> CornerPointList => ride.CornerPointList;
    public float TotalTime => ride.TotalTime;
    public float CurX => ride.CurX;

    private static MessageBus Bus => MessageBus.Instance;

    /// <summary>Loads a level with a fresh stake; a file that cannot be played closes the game and gives the keys back.</summary>
    public bool InitGame(int levelID)
    {
        // Set before loading, so RestartGame retries this number even when the load failed.
        CurLevel = levelID;
        var level = MiniGameFlow.LoadLevel<StockGameConfig>(MiniGameID.StockMarket, levelID, WindowID.StockMarketView);
        if (level is null)
            return false;
        try
        {
            ride.Init(level, BuildingDataManager.Instance.TotalProfitPerMin);
            return true;
        }
        catch (FormatException bad)
        {
            MiniGameFlow.GiveUp(WindowID.StockMarketView, bad);
            return false;
        }
    }

    public void StartGame(bool littlePutIn) => ride.Start(littlePutIn);

    public void StopGame() => ride.Stop();

    public void BuyNow() => ride.BuyNow();

    public void SellNow() => ride.SellNow();

    public void RestartGame()
    {
        if (InitGame(CurLevel))
            Bus.Publish<RestartTradingGame>();
    }

    public float GetHeight(float x) => StockRide.GetHeight(ride.CornerPointList, x);

    public void Update(float seconds) => ride.Tick(seconds);

    private void OnWon()
    {
        // Counted before the message goes out, so the handlers of WinTradingGame find the win
        // already counted.
        MiniGameFlow.CountWin(MiniGameID.StockMarket);
        Bus.Publish<WinTradingGame>();
    }

    private void OnLost()
    {
        // Announced first, so the view is told to return to its stake view before the loss is
        // shown.
        Bus.Publish<LoseTradingGame>();
        MiniGameFlow.ShowLoss(MiniGameID.StockMarket, WindowID.StockMarketView, RestartGame);
    }
}
