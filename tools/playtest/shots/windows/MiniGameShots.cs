/*
 * Plays the weeding and stock market games far enough to photograph them at chosen moments,
 * including their level editors and the reward window. OpenWeeding and OpenStock stage a farm, set
 * the saved level and open the game. The shots then act as a player would: they draw a path across
 * the weeding board, or start a stock round and buy after a given time.
 */
using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Game.MiniGames;
using Quenbury.Staging;

namespace Quenbury.Playtest;

internal sealed class MiniGameShots : IShotSet
{
    public IEnumerable<Shot> All =>
        [
            Weeding("", level: 1, drawn: 3),
            Weeding("-late", level: 29, drawn: 6),
            new(
                WindowID.WeedingView + "-driving",
                sim =>
                {
                    OpenWeeding(sim, 4);
                    // The solution is read from the level in play, so this has to come after the
                    // window has opened. The reward shot draws a full solution too but waits 6.5
                    // seconds instead of 2.5, long enough to get past the drive.
                    sim.Draw(WeedingHand.Solution(WeedingHand.Playing));
                    sim.Run(2.5);
                }
            ),
            new(
                WindowID.WeedingView + "-editor",
                sim =>
                {
                    OpenWeeding(sim, 1);
                    var view = WeedingHand.View;
                    sim.Tap(view._BtnLevelEditor);
                    sim.Run(0.3);
                    // The number is typed before the button is tapped, since the tap is what makes
                    // the editor act on it.
                    view._InputLevel.Text = "12";
                    sim.Tap(view._BtnSetLevel);
                    sim.Tap(view._BtnRock);
                    sim.Run(0.5);
                }
            )
            {
                IsDev = true,
            },
            new(
                WindowID.MiniGameRewardView,
                sim =>
                {
                    OpenWeeding(sim, 2);
                    sim.Draw(WeedingHand.Solution(WeedingHand.Playing));
                    sim.Run(6.5);
                }
            ),
            new(
                WindowID.MiniGameRewardView + "-lose",
                sim =>
                {
                    OpenWeeding(sim, 1);
                    // This path is written out instead of taken from the solution, so it is tied
                    // to the board of level 1 and must be checked if that level changes.
                    sim.Draw(2, 1, 7, 13, 19, 25, 31, 32);
                    sim.Run(1);
                }
            ),
            new(WindowID.StockMarketView, sim => OpenStock(sim, 1)),
            Trading("-trading", level: 2, buyAt: 0.5, seconds: 4),
            Trading("-late", level: 29, buyAt: 3, seconds: 9),
            Trading("-largest", level: 2, buyAt: 0.5, seconds: 4, StagedFarm.Full),
            new(
                WindowID.StockMarketView + "-editor",
                sim =>
                {
                    var view = OpenStock(sim, 1);
                    sim.Tap(view._BtnEditor);
                    sim.Run(0.3);
                    view._Editor._LevelID.Text = "6";
                    sim.Tap(view._Editor._BtnLoad);
                    sim.Run(0.5);
                }
            )
            {
                IsDev = true,
            },
        ];

    /// <summary>
    /// Both times count from the tap that starts the round: with buyAt 3 and seconds 9, it buys
    /// after 3 seconds and runs 6 more. So buyAt must not exceed seconds.
    /// </summary>
    private static Shot Trading(
        string state,
        int level,
        double buyAt,
        double seconds,
        Action<Simulation>? farm = null
    ) =>
        new(
            WindowID.StockMarketView + state,
            sim =>
            {
                var view = OpenStock(sim, level, farm);
                sim.Tap(view._BtnLittle);
                sim.Run(buyAt);
                sim.Tap(view._BtnBuy);
                sim.Run(seconds - buyAt);
            }
        );

    private static StockMarketView OpenStock(Simulation sim, int level, Action<Simulation>? farm = null)
    {
        (farm ?? StagedFarm.Growing)(sim);
        // The level is written after the farm is staged, so staging cannot overwrite it, and
        // before the window opens, so the window finds it.
        MiniGameDataCollection.StockGameLevel = level;
        UIManager.Instance.OpenWindow(WindowID.StockMarketView, UILayer.OVERLAY_UPPER);
        sim.Run(1);
        return UIManager.Instance.GetOpenedWindow(WindowID.StockMarketView).Get<StockMarketView>();
    }

    private static Shot Weeding(string state, int level, int drawn) =>
        new(
            WindowID.WeedingView + state,
            sim =>
            {
                OpenWeeding(sim, level);
                // Draws just the first steps of the solution, which leaves the path unfinished as
                // long as drawn is smaller than its length; Take accepts a larger number and
                // returns the whole path.
                sim.Draw([.. WeedingHand.Solution(WeedingHand.Playing).Take(drawn)]);
                sim.Run(0.5);
            }
        );

    private static void OpenWeeding(Simulation sim, int level)
    {
        StagedFarm.Growing(sim);
        MiniGameDataCollection.WeedingGameLevel = level;
        // Keys are set after staging for the same reason as the level, replacing whatever number
        // the Growing farm came with.
        CommonDataCollection.Keys = 40;
        UIManager.Instance.OpenWindow(WindowID.WeedingView, UILayer.OVERLAY_UPPER);
        sim.Run(1);
    }
}
