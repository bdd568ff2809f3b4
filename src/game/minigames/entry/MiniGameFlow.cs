using Data.Manager;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;
using Quenbury.Engine.Particles;
using Quenbury.Game.Windows;
using Runtime;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// What the four mini-games share: their levels, the count of a win, the result window with its reward, and the way out
/// when a level cannot be played. A game calls these with its <see cref="MiniGameID"/> and its window's id.
/// </summary>
public static class MiniGameFlow
{
    /// <summary>What a game costs to enter.</summary>
    public const int KeysPerGame = 10;

    private const float RewardMinutes = 0.25f;
    private const float KeysPerClaim = 5;
    private const int CollectNum = 5;

    private static UIManager UI => UIManager.Instance;

    /// <summary>The player's level n of a game, which only grows; the windows show it as their title.</summary>
    public static int Level(int gameId) =>
        gameId switch
        {
            MiniGameID.Weeding => MiniGameDataCollection.WeedingGameLevel,
            MiniGameID.Tiles => MiniGameDataCollection.TilesGameLevel,
            MiniGameID.StockMarket => MiniGameDataCollection.StockGameLevel,
            _ => MiniGameDataCollection.PipeGameLevel,
        };

    /// <summary>The number of the level file that the player's level plays.</summary>
    public static int ConfigLevel(int gameId) =>
        gameId switch
        {
            MiniGameID.Weeding => MiniGameDataManager.Instance.WeedingGameConfigLv,
            MiniGameID.Tiles => MiniGameDataManager.Instance.TilesGameConfigLv,
            MiniGameID.StockMarket => MiniGameDataManager.Instance.StockGameConfigLv,
            _ => MiniGameDataManager.Instance.PipeGameConfigLv,
        };

    public static string Title(int gameId) => "Challenge " + Level(gameId);

    /// <summary>The reward of a win: a quarter of a minute's income.</summary>
    public static BigNumber Reward => BuildingDataManager.Instance.TotalProfitPerMin * RewardMinutes;

    /// <summary>The keys of a claim (1) or of a doubled one (2).</summary>
    public static int KeysFor(float multiplier) => (int)(multiplier * KeysPerClaim);

    /// <summary>Reads a level file. When it is missing or bad, the reason is logged, the game's window closes and the
    /// keys paid to enter come back; the caller gets null and must stop.</summary>
    public static T? LoadLevel<T>(int gameId, int level, string windowId)
        where T : class
    {
        if (MiniGameLevels.Load<T>(gameId, level) is { } record)
            return record;
        GiveUp(windowId);
        return null;
    }

    /// <summary>Takes the price of a game. It is saved with the balance, to come back if the level cannot be played.</summary>
    /// <returns>False, with nothing taken, when the player has too few keys.</returns>
    public static bool PayToEnter()
    {
        if (!CurrencyDataManager.Instance.KeysChange(KeysPerGame, isDeduction: true, sendMsg: true))
            return false;
        MiniGameDataCollection.EntryKeys = KeysPerGame;
        return true;
    }

    /// <summary>For a level that was read but cannot be played. Only keys paid to enter come back: the tutorial's
    /// entry is free, and a revive replays a level that the price has already bought.</summary>
    public static void GiveUp(string windowId, Exception? why = null)
    {
        if (why is not null)
            Log.Error($"The level of {windowId} cannot be played: {why.Message}");
        int paid = MiniGameDataCollection.EntryKeys;
        MiniGameDataCollection.EntryKeys = 0;
        if (paid > 0)
        {
            UI.ShowToast("This challenge is not ready yet. Your batteries are back.");
            CurrencyDataManager.Instance.KeysChange(paid, isDeduction: false, sendMsg: true);
        }
        else
            UI.ShowToast("This challenge is not ready yet.");
        World.Current.MainThread.Post(() => UI.CloseWindow(windowId));
    }

    public static void ReportStart(int gameId) =>
        Analytics.Progression(ProgressionStatus.Start, MiniGameID.NameOf(gameId), ConfigLevel(gameId));

    /// <summary>The first step of a win: the player's level rises and the win is counted for the tasks.</summary>
    public static void CountWin(int gameId)
    {
        switch (gameId)
        {
            case MiniGameID.Weeding:
                MiniGameDataCollection.WeedingGameLevel++;
                break;
            case MiniGameID.Tiles:
                MiniGameDataCollection.TilesGameLevel++;
                break;
            case MiniGameID.StockMarket:
                MiniGameDataCollection.StockGameLevel++;
                break;
            default:
                MiniGameDataCollection.PipeGameLevel++;
                break;
        }
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.MiniGameWins, 1);
        MiniGameDataCollection.EntryKeys = 0;
    }

    /// <summary>The rest of a win: effects, the event, and the result window whose claim grants and closes the game.</summary>
    /// <param name="window">The game's window; the reward flies from it.</param>
    public static void ShowWin(int gameId, GameView window, ParticleSystem? winEffect)
    {
        var reward = Reward;
        winEffect?.Restart();
        SoundManager.Instance.PlayEffect(Effects.MINIGAME_WIN);
        Analytics.Progression(ProgressionStatus.Complete, MiniGameID.NameOf(gameId), ConfigLevel(gameId));
        UI.ShowMiniGameReward()
            .ShowWinPanel(
                gameId,
                Sprites.Common("icon_cash_x3"),
                $"x{reward}",
                multiplier => Grant(reward, multiplier, window),
                window.CloseWindow,
                doubledNum: $"x{reward * 2}"
            );
    }

    /// <summary>A loss: the event, and the result window, which replays the level after a video or closes the game.</summary>
    public static void ShowLoss(int gameId, string windowId, Action restart)
    {
        Analytics.Progression(ProgressionStatus.Fail, MiniGameID.NameOf(gameId), ConfigLevel(gameId));
        MiniGameDataCollection.EntryKeys = 0;
        UI.ShowMiniGameReward().ShowLosePanel(gameId, _ => restart(), () => UI.CloseWindow(windowId));
    }

    private static void Grant(BigNumber reward, float multiplier, GameView window)
    {
        var wallet = CurrencyDataManager.Instance;
        wallet.CoinsChange(reward * multiplier, isDeduction: false, sendMsg: false);
        wallet.KeysChange(KeysFor(multiplier), isDeduction: false, sendMsg: true);
        SoundManager.Instance.PlayEffect(Effects.CLAIM);
        var place = window.Object.Position;
        window.CloseWindow();
        MessageBus.Instance.Publish(
            new CollectAtPosition
            {
                CurrencyId = 0,
                WorldPosition = place,
                CollectNum = CollectNum,
                DeltaBN = BigNumber.Zero,
            }
        );
        MessageBus.Instance.Publish(
            new CollectAtPosition
            {
                CurrencyId = 2,
                WorldPosition = place,
                CollectNum = CollectNum,
                DeltaF = 0,
            }
        );
    }
}
