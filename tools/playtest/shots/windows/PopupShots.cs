/*
 * Lists pictures of four pop-ups on staged farms, in several states and with the video button
 * used. Three of the pop-ups go through WindowShots, and the guest one through Guest, which stages
 * its own farm and opens its own window. The callbacks in the list sit inside each shot's action,
 * so they act after its farm is loaded.
 */
using Data.AutoCSV;
using Data.Manager;
using Quenbury.Game.Windows;
using Quenbury.StandIns;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class PopupShots : IShotSet
{
    private static readonly WindowShots Windows = new();

    public IEnumerable<Shot> All =>
        [
            Windows.Of<AirdropView>(""),
            Windows.Of<AirdropView>("-swinging", seconds: 1.6),
            Windows.Of<AirdropView>("-watched", Watch),
            Windows.Of<BonusCashView>(""),
            Windows.Of<BonusCashView>("-watched", Watch),
            Windows.Of<BonusCashView>("-new", farm: New),
            Windows.Of<BonusCashView>("-largest", farm: Full),
            Guest("", 0),
            Guest("-second", 1),
            Guest("-third", 2, Watch),
            Guest("-cash-alone", 0, farm: New),
            Guest("-largest", 1, farm: Full),
            Windows.Of<BadgeView>(""),
            Windows.Of<BadgeView>("-watched", Watch, before: GrowBadges),
            Windows.Of<BadgeView>(
                "-scrolled",
                (sim, view) => sim.TurnWheel(Simulation.CentreOf(view._List), -50),
                GrowBadges
            ),
            Windows.Of<BadgeView>("-new", farm: New),
        ];

    /// <summary>
    /// Built by hand because SetAvatar has to come straight after Show, before any time runs;
    /// WindowShots would call back only after the opening half second.
    /// </summary>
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

    /// <summary>
    /// Runs half a second past the video's length, so that the shot's remaining second falls after
    /// it.
    /// </summary>
    private static void Watch(Simulation sim, VideoPopup view)
    {
        sim.Tap(view._BtnVideo);
        sim.Run(TipCard.VideoSeconds + 0.5);
    }

    private static void GrowBadges()
    {
        var badges = BadgeDataManager.Instance;
        // Spreads the badges out: the first gets 0, the second 37, the third 74, and the last a
        // further 100,000 below.
        foreach (var (i, id) in Tables.BadgeCSVAutoModelDic.Keys.Index())
            badges.UpgradeBadge(id, i * 37);
        badges.UpgradeBadge(Tables.BadgeCSVAutoModelDic.Keys.Last(), 100_000);
    }

    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
}
