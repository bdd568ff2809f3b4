/*
 * Photographs treasure reveals and single-reward windows on the growing farm. The reveal shots
 * differ mainly in which rewards they hand to Rewards.Reveal and how long the simulation runs
 * before the picture. The reward values are made when the list is built, while farm and badge
 * changes wait inside each shot's action.
 */
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Windows;
using static Quenbury.Data.BoxQuality;

namespace Quenbury.Playtest;

internal sealed class RewardWindowShots : IShotSet
{
    // Seconds into a reveal.
    private const double Shut = 0.38;
    /// <summary>
    /// Taken with the same reward as the "-manager" shot, at 0.95 seconds rather than 4.5.
    /// </summary>
    private const double Rising = 0.95;
    private const double Up = 1.6;
    private const double Counted = 4.5;
    private const double TopStepFilling = 3.2;

    // Level 9 with 990 of the 1000 that leave it.
    private const int ExpNearTheTop = 2995;

    public IEnumerable<Shot> All =>
        [
            Reveal("", Up, TreasureBoxData.Keys(3), TreasureBoxData.Gems(2), Manager(1002, 1, Gold)),
            Reveal("-box-wood", Shut, Manager(1017, 1, Wood)),
            Reveal("-box-silver", Shut, Manager(1017, 1, Silver)),
            Reveal("-box-gold", Shut, Manager(1017, 1, Gold)),
            Reveal("-case-tin", Shut, Badge(1001, 4, Wood)),
            Reveal("-case-silver", Shut, Badge(1001, 4, Silver)),
            Reveal("-case-gold", Shut, Badge(1001, 4, Gold)),
            Reveal("-rising", Rising, Manager(1012, 2, Silver)),
            Reveal("-manager", Counted, Manager(1012, 2, Silver)),
            Reveal("-cash", Counted, TreasureBoxData.Coins(BigNumber.Parse("888.88mm"))),
            Reveal("-gems", Up, [.. Enumerable.Repeat(TreasureBoxData.Gems(1000, Silver), 31)]),
            Reveal("-keys", Counted, TreasureBoxData.Keys(15)),
            Reveal("-badge-new", Counted, Badge(1001, 12, Wood)),
            Reveal("-badge-counting", 2, Badge(1010, 12, Silver)),
            Reveal("-badge-longest", Counted, Badge(1010, 4, Gold)),
            Reveal("-badge-top", TopStepFilling, NearTheTop(1010), Badge(1010, 20, Gold)),
            Single("", "icon_cash_x3", "x120 Mins", "icon_cash_x1"),
            Single("-plain", "icon_flash", "x30", null),
        ];

    /// <summary>
    /// Quality is passed in, not worked out from the id, so one manager can appear in wood, silver
    /// and gold.
    /// </summary>
    private static TreasureBoxData Manager(int id, int levels, int quality) =>
        new(RewardTypes.ManagerLevels, id, levels, null, quality);

    private static TreasureBoxData Badge(int id, int exp, int quality) =>
        new(RewardTypes.BadgeExperience, id, exp, null, quality);

    /// <summary>
    /// Returns an action instead of upgrading at once, because the list is built before the shot's
    /// farm is loaded. With 10 experience missing, the 20 in that shot's reward carry the badge
    /// over the step.
    /// </summary>
    private static Action NearTheTop(int badgeId) =>
        () => BadgeDataManager.Instance.UpgradeBadge(badgeId, ExpNearTheTop);

    /// <summary>
    /// The third argument picks the overload: a reward lands here, an action in the one below.
    /// </summary>
    private static Shot Reveal(string state, double seconds, params TreasureBoxData[] rewards) =>
        Reveal(state, seconds, () => { }, rewards);

    private static Shot Reveal(string state, double seconds, Action before, params TreasureBoxData[] rewards) =>
        new(
            WindowID.TreasureBoxView + state,
            sim =>
            {
                StagedFarm.Growing(sim);
                // Has to fall between loading the farm and the reveal, which should start from the
                // changed badge.
                before();
                Rewards.Reveal(rewards);
                sim.Run(seconds);
            }
        );

    private static Shot Single(string state, string picture, string amount, string? icon) =>
        new(
            WindowID.SingleRewardView + state,
            sim =>
            {
                StagedFarm.Growing(sim);
                UIManager
                    .Instance.ShowSingleReward()
                    .ShowReward(Sprites.Common(picture), amount, null)
                    .SetDescIcon(icon is not null, icon is null ? null : Sprites.Common(icon));
                // Without an icon the window runs 3 seconds, with one 0.8.
                sim.Run(icon is null ? 3 : 0.8);
            }
        );
}
