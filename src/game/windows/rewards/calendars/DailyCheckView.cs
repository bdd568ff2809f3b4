/*
 * Builds and runs the fourteen-day check-in calendar. Layout makes the cells from the day table,
 * OnCreate binds a handler to each, and UpdateItems fills them from the saved count. A claim saves
 * its time and the new count, publishes the change and hands the day's row to PopUpReward, which
 * presents the rewards in turn. The saved count is both the number of days claimed and the
 * zero-based index of the next day.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.Utilities;
using Quenbury.Data;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>Fourteen days of rewards, one day claimed on each day that the player comes.</summary>
public sealed class DailyCheckView : GameView
{
    public const int Days = 14;

    private const float Gap = 24;

    // The last day of each week has a large cell.
    private static readonly int[] SuperDays = [6, 13];

    public DailyCheckItem[] _Items = [];
    public Button _BtnClose = null!;

    /// <summary>The next day can be claimed: none was claimed today, nor on a day that the clock has not reached.</summary>
    public static bool IsPending =>
        CommonDataCollection.DailyCheckCount < Days
        && TimeUtils.IsBeforeToday(CommonDataCollection.DailyCheckTimestamp);

    /// <summary>
    /// The keys must run from 0 to Days - 1 without a gap: cells are matched to rows by position,
    /// and a missing key throws.
    /// </summary>
    private static IReadOnlyDictionary<int, DailyCheckCSVAutoModel> DayRows => Tables.DailyCheckCSVAutoModelDic;

    public static SceneObject Layout()
    {
        var view = new DailyCheckView();
        view._Items =
        [
            .. Enumerable
                .Range(0, Days)
                .Select(day => DailyCheckItem.Layout(DayRows[day].category.Count, SuperDays.Contains(day))),
        ];
        var calendar = Group("Days").At(Place.Fill(new Insets(0, 150, 0, 0)));
        float x = 0,
            y = 0;
        foreach (var item in view._Items)
        {
            calendar.Holding(item.At(Place.TopLeft(x, y, item.Node.Size.X, DailyCheckItem.Height)));
            x += item.Node.Size.X + Gap;
            // The row breaks once the next x reaches four plain widths. For plain cells of width
            // W, three give 3W + 72 and stay in the row if W is over 72, while four give 4W + 96
            // and break it. A large cell can fill its row sooner.
            if (x < 4 * DailyCheckItem.Width)
                continue;
            (x, y) = (0, y + DailyCheckItem.Height + 48);
        }
        return Popup(
            view,
            Dialog(
                    Ribbon("Daily Check-in", width: 640, tone: Palette.Green),
                    out view._BtnClose,
                    Icon(Sprites.Menu("icon_daily_check"), 120).At(Place.TopLeft(0, 6, 120, 120)),
                    Body("Come back every day for a new reward!", fit: TextFit.Wrap)
                        .At(Place.TopBand(12, 108, 138, 12)),
                    calendar
                )
                .At(Place.Center(1056, 1656).Moved(down: 36))
        );
    }

    public override void OnWindowOpen() => UpdateItems();

    public override void FillAhead() => UpdateItems();

    public void UpdateItems()
    {
        int count = CommonDataCollection.DailyCheckCount;
        foreach (var (k, item) in _Items.Index())
        {
            var row = DayRows[k];
            item.SetTagName($"Day {k + 1}");
            // The three lists of a row are parallel: index j gives the category, the reward's id
            // and its amount. Layout made the cell for category.Count rewards, so j stays in
            // range.
            for (int j = 0; j < row.category.Count; j++)
            {
                item.SetSprite(j, Sprites.Get(Tables.RewardCSVAutoModelDic[row.resource_id[j]].sprite));
                item.SetReward(j, row.category[j], CheckInLook.Amount(row.category[j], row.reward_num[j]));
            }
            item.Status = CheckInLook.StatusOf(k, count);
        }
    }

    /// <summary>
    /// Each handler keeps its own day index. Only the cell whose index equals the saved count can
    /// go on to a claim; the others just bounce.
    /// </summary>
    public Action OnActionBtnClick(int index) =>
        () =>
        {
            _Items[index].Object.PunchScale(new Vector3(0.1f), seconds: 0.15f);
            int count = CommonDataCollection.DailyCheckCount;
            if (index != count)
                return;
            if (!TimeUtils.IsBeforeToday(CommonDataCollection.DailyCheckTimestamp))
            {
                UI.ShowToast("You have already checked in toady.");
                return;
            }
            if (count >= Days)
            {
                UI.ShowToast("You have already claimed the rewards.");
                return;
            }
            Ads.OfferInterstitial(AdUnitID.Inter_DailyCheck);
            Analytics.Design("DailyCheck", $"{count}");
            CloseWindow();
            // Progress is saved before the message goes out, so a subscriber that reads IsPending
            // already gets false. Claiming Day 3 turns a count of 2 into 3, and the new timestamp
            // keeps Day 4 shut until tomorrow.
            CommonDataCollection.DailyCheckTimestamp = TimeUtils.GetCurrentUTCSeconds();
            CommonDataCollection.DailyCheckCount = count + 1;
            Bus.Publish<DailyCheckItemChange>();
            PopUpReward(DayRows[index], 0);
        };

    /// <summary>Presents the day's rewards from the given one on, each after the one before it is done.</summary>
    public void PopUpReward(DailyCheckCSVAutoModel row, int j)
    {
        if (j >= row.category.Count)
            return;
        var reward = Tables.RewardCSVAutoModelDic[row.resource_id[j]];
        int amount = row.reward_num[j];
        // Whatever presents this reward runs the continuation when it is done. After the last
        // reward, j equals the length of the list and the check at the top ends the chain.
        Action next = () => PopUpReward(row, j + 1);
        switch (row.category[j])
        {
            case RewardCategory.CashMinutes:
                Offer(reward, CheckInLook.Amount(RewardCategory.CashMinutes, amount), Sprites.Coin, ClaimCash);
                break;
            case RewardCategory.Gems:
                Offer(reward, CheckInLook.Amount(RewardCategory.Gems, amount), Sprites.Gem, ClaimGems);
                break;
            case RewardCategory.TreasureBox:
                Rewards.Reveal(Player.RandomGetTreasureBox(reward.quality), next);
                break;
            case RewardCategory.BadgeBox:
                Rewards.Reveal(Player.RandomGetBadgeBox(reward.quality), next);
                break;
            // A category without a presentation is passed over at once, so that the rewards after
            // it still appear.
            default:
                next();
                break;
        }

        void ClaimCash(SingleRewardView popup)
        {
            // The amount is in minutes of total profit, at the rate of the moment of claiming: 30
            // minutes at 200 a minute pay 6000 coins.
            Wallet.CoinsChange(Buildings.TotalProfitPerMin * amount, isDeduction: false, sendMsg: false);
            Rewards.FlyHome(CurrencyIds.Coins, popup.BtnClaim);
            next();
        }

        void ClaimGems(SingleRewardView popup)
        {
            Wallet.GemsChange(amount, isDeduction: false, sendMsg: true);
            Rewards.FlyHome(CurrencyIds.Gems, popup.BtnClaim);
            next();
        }
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        foreach (var (i, item) in _Items.Index())
            UI.BindBtnEvent(item.Button, OnActionBtnClick(i));
    }

    private static void Offer(RewardCSVAutoModel reward, string text, Sprite? icon, Action<SingleRewardView> claim)
    {
        var popup = UI.ShowSingleReward();
        popup.ShowReward(Sprites.Get(reward.sprite), text, () => claim(popup)).SetDescIcon(true, icon);
    }
}
