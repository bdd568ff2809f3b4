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
            Weeding("-late", level: 25, drawn: 6),
            new(
                WindowID.WeedingView + "-driving",
                sim =>
                {
                    OpenWeeding(sim, 4);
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
                    sim.Draw(2, 3, 4, 5, 11, 17, 23, 29, 35);
                    sim.Run(1);
                }
            ),
        ];

    private static Shot Weeding(string state, int level, int drawn) =>
        new(
            WindowID.WeedingView + state,
            sim =>
            {
                OpenWeeding(sim, level);
                sim.Draw([.. WeedingHand.Solution(WeedingHand.Playing).Take(drawn)]);
                sim.Run(0.5);
            }
        );

    private static void OpenWeeding(Simulation sim, int level)
    {
        StagedFarm.Growing(sim);
        MiniGameDataCollection.WeedingGameLevel = level;
        CommonDataCollection.Keys = 40;
        UIManager.Instance.OpenWindow(WindowID.WeedingView, UILayer.OVERLAY_UPPER);
        sim.Run(1);
    }
}
