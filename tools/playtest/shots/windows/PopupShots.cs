using Data.AutoCSV;
using Data.Manager;
using Quenbury.Game.Windows;
using Quenbury.StandIns;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class PopupShots : IShotSet
{
    public IEnumerable<Shot> All =>
        [
            Of<AirdropView>(""),
            Of<AirdropView>("-swinging", seconds: 1.6),
            Of<AirdropView>("-watched", Watch),
            Of<BonusCashView>(""),
            Of<BonusCashView>("-watched", Watch),
            Of<BonusCashView>("-new", farm: New),
            Of<BonusCashView>("-largest", farm: Full),
            Guest("", 0),
            Guest("-second", 1),
            Guest("-third", 2, Watch),
            Guest("-cash-alone", 0, farm: New),
            Guest("-largest", 1, farm: Full),
            Of<BadgeView>(""),
            Of<BadgeView>("-watched", Watch, before: GrowBadges),
            Of<BadgeView>("-scrolled", (sim, view) => sim.TurnWheel(Simulation.CentreOf(view._List), -50), GrowBadges),
            Of<BadgeView>("-new", farm: New),
        ];

    private static Shot Of<T>(
        string state,
        Action<Simulation, T>? then = null,
        Action? before = null,
        double seconds = 1,
        Action<Simulation>? farm = null
    )
        where T : GameView =>
        new(
            typeof(T).Name + state,
            sim =>
            {
                (farm ?? Growing)(sim);
                before?.Invoke();
                var view = UIManager.Instance.Show<T>(typeof(T).Name, UILayer.OVERLAY_UPPER);
                sim.Run(0.5);
                then?.Invoke(sim, view);
                sim.Run(seconds);
            }
        );

    private static Shot Guest(
        string state,
        int avatar,
        Action<Simulation, VIPView>? then = null,
        Action<Simulation>? farm = null
    ) =>
        new(
            nameof(VIPView) + state,
            sim =>
            {
                (farm ?? Growing)(sim);
                var view = UIManager.Instance.Show<VIPView>(nameof(VIPView), UILayer.OVERLAY_UPPER);
                view.SetAvatar(avatar);
                sim.Run(0.5);
                then?.Invoke(sim, view);
                sim.Run(1);
            }
        );

    private static void Watch(Simulation sim, VideoPopup view)
    {
        sim.Tap(view._BtnVideo);
        sim.Run(TipCard.VideoSeconds + 0.5);
    }

    private static void GrowBadges()
    {
        var badges = BadgeDataManager.Instance;
        foreach (var (i, id) in Tables.BadgeCSVAutoModelDic.Keys.Index())
            badges.UpgradeBadge(id, i * 37);
        badges.UpgradeBadge(Tables.BadgeCSVAutoModelDic.Keys.Last(), 100_000);
    }

    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
}
