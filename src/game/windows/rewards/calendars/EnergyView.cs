/*
 * Runs the same-day reward ladder, whose later steps open a set number of minutes after the first
 * claim. While the window is open, a timer calls UpdateView every half second to derive the target
 * step, the countdown and isClaimable from the saved progress. Both buttons refresh that state,
 * test it and lead to SendReward with a multiplier of 1 or 2. SendReward saves the progress, pays
 * and closes the window, and isClaimed limits each opening to one reward.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.Utilities;
using Quenbury.Data;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>Rewards for staying: the first of the day at once, each next one some minutes after the first.</summary>
public sealed class EnergyView : GameView
{
    private const int Columns = 3;
    private const float RefreshSeconds = 0.5f;

    public Button _BtnClose = null!;
    public Button _BtnClaim = null!;
    public Button _BtnVideo = null!;
    public GreyableItem _ClaimGrey = null!;
    public GreyableItem _VideoGrey = null!;
    public EnergyItem[] _Items = [];
    public Label _Countdown = null!;
    public ProgressBar _PBCountdown = null!;
    public Timer _Timer = new() { _Interval = RefreshSeconds, _RepeatCount = 0 };

    /// <summary>
    /// Null once the day's steps are all claimed. UpdateView sets it together with isClaimable, so
    /// the two describe the same moment.
    /// </summary>
    private EnergyCheckCSVAutoModel? targetConfig;
    private bool isClaimable;
    private bool isClaimed;

    /// <summary>
    /// The keys must run from 0 to Count - 1: the cards, the target step and the last step are
    /// looked up by position.
    /// </summary>
    private static IReadOnlyDictionary<int, EnergyCheckCSVAutoModel> Steps => Tables.EnergyCheckCSVAutoModelDic;

    public static SceneObject Layout()
    {
        var view = new EnergyView { _Items = [.. Steps.Keys.Select(_ => EnergyItem.Layout())] };
        var window = Popup(
            view,
            Dialog(
                    Ribbon("Online Rewards", width: 640, tone: Palette.Blue),
                    out view._BtnClose,
                    Body("Stay on your farm to earn more rewards today.", fit: TextFit.Wrap)
                        .At(Place.TopBand(0, 96, 12, 12)),
                    Tray()
                        .At(Place.TopBand(108, 640))
                        .Holding(
                            Grid(Columns, EnergyItem.Width, EnergyItem.Height, spacing: 30)
                                .At(Place.Top(42, Columns * EnergyItem.Width + 60, 0))
                                .Holding(view._Items)
                        ),
                    Bar(Palette.Blue).At(Place.TopBand(780, 56, 120, 24)).Into(out view._PBCountdown),
                    Icon(Sprites.Menu("icon_clock"), 96).At(Place.TopLeft(12, 760, 96, 96)),
                    Title("", TextSize.Body, Palette.Blue)
                        .At(Place.TopBand(780, 56, 120, 24))
                        .Into(out view._Countdown),
                    Button(Palette.Green, "Claim").At(Place.BottomLeft(24, 6, 336, 132)).Into(out view._BtnClaim),
                    Button(
                            Palette.Gold,
                            IconText(
                                Icon(Sprites.Video, 72),
                                Title("Claim x2", TextSize.Large, Palette.Gold, fit: TextFit.OwnWidth)
                            )
                        )
                        .At(Place.BottomRight(24, 6, 420, 132))
                        .Into(out view._BtnVideo)
                )
                .At(Place.Center(912, 1224).Moved(down: 24))
        );
        // The grey overlays need the finished buttons, which are assigned only while the dialog
        // above is being built.
        view._ClaimGrey = GreyableItem.Over(view._BtnClaim);
        view._VideoGrey = GreyableItem.Over(view._BtnVideo);
        return window.With(view._Timer);
    }

    public override void OnWindowOpen()
    {
        isClaimed = false;
        _Timer.SwitchOn(OnTick, null);
        // Shows the current state at once instead of leaving old texts until the first tick.
        UpdateView();
    }

    public override void OnWindowClose() => _Timer.SwitchOff();

    public void OnTick(Timer timer) => UpdateView();

    public void UpdateView()
    {
        // A day that began while the game ran starts again at its first reward.
        Player.ResetEnergyCheckInData();
        int count = CommonDataCollection.EnergyCheckCount;
        long now = TimeUtils.GetCurrentUTCSeconds();
        foreach (var (k, item) in _Items.Index())
        {
            var step = Steps[k];
            item.Status = CheckInLook.StatusOf(k, count);
            item.SetSprite(Sprites.Get(Tables.RewardCSVAutoModelDic[step.resource_id].sprite));
            item.SetReward(CheckInLook.Amount(step.category, step.reward_num));
            item.SetTime(step.check_limit);
        }

        targetConfig = count < Steps.Count ? Steps[count] : null;
        // There are three cases: no step is left today, the first step of the day is open at once,
        // or a later step waits for its minutes.
        if (targetConfig is null)
            (_PBCountdown.FillAmount, _Countdown.Text, isClaimable) = (1, "Tomorrow", false);
        else if (count == 0 || TimeUtils.IsBeforeToday(CommonDataCollection.EnergyCheckFirstTimestamp))
            (_PBCountdown.FillAmount, _Countdown.Text, isClaimable) = (0, "00m:00s", true);
        else
        {
            long first = CommonDataCollection.EnergyCheckFirstTimestamp;
            // Times are in seconds and limits in minutes, both counted from the first claim. With
            // that claim 10 minutes ago, a limit of 30 and a last limit of 120, 1200 seconds are
            // left and the bar stands at 600 / 7200, about 0.08. The bar measures the whole
            // ladder, not the way to the target step.
            long left = first + targetConfig.check_limit * 60L - now;
            _PBCountdown.FillAmount = (now - first) / (Steps[Steps.Count - 1].check_limit * 60f);
            isClaimable = left <= 0;
            // Past the limit the difference is negative, so the text is held at zero.
            _Countdown.Text = TimeUtils.FormatDurationMS(Math.Max(left, 0), withUnit: true);
        }
        _ClaimGrey.IsGrey = _VideoGrey.IsGrey = !isClaimable;
    }

    public void OnClaimBtnClick()
    {
        // The last tick may be half a second old, or from before midnight, so the state is worked
        // out again before it is tested.
        UpdateView();
        if (targetConfig is null || !isClaimable || isClaimed)
            return;
        Ads.OfferInterstitial(AdUnitID.Inter_EnergyClaim);
        SendReward(1);
    }

    public void OnVideoBtnClick()
    {
        UpdateView();
        if (targetConfig is null || !isClaimable || isClaimed)
            return;
        Ads.PlayVideo(
            AdUnitID.Video_Energy,
            () =>
            {
                // The video ends some time after the tap. By then the window may be closed or the
                // step claimed with the other button, and neither case may pay.
                if (IsOpen && !isClaimed)
                    SendReward(2);
            }
        );
    }

    /// <summary>
    /// The caller must have made sure that targetConfig is set and claimable; nothing is tested
    /// again here.
    /// </summary>
    public void SendReward(float multiplier)
    {
        var step = targetConfig!;
        var reward = Tables.RewardCSVAutoModelDic[step.resource_id];
        int count = CommonDataCollection.EnergyCheckCount;
        // Set before anything is paid, so that a later tap or a video that ends late finds the
        // step taken.
        isClaimed = true;
        Analytics.Design("OnlineCheck", $"{UserValueManager.GetUserDay()}", $"{count}");
        // Only the first claim of the day sets the base time. Moving it with later claims would
        // push back the remaining steps.
        if (count == 0)
            CommonDataCollection.EnergyCheckFirstTimestamp = TimeUtils.GetCurrentUTCSeconds();
        CommonDataCollection.EnergyCheckCount = count + 1;
        int times = (int)(step.reward_num * multiplier);
        switch (step.category)
        {
            case RewardCategory.TreasureBox:
                Rewards.Reveal(Player.RandomGetTreasureBox(reward.quality).Select(it => it.WithCountTimes(multiplier)));
                break;
            case RewardCategory.BadgeBox:
                Rewards.Reveal(Player.RandomGetBadgeBox(reward.quality).Select(it => it.WithCountTimes(multiplier)));
                break;
            case RewardCategory.CashMinutes:
                Wallet.CoinsChange(
                    Buildings.TotalProfitPerMin * (step.reward_num * multiplier),
                    isDeduction: false,
                    sendMsg: true
                );
                Rewards.FlyHome(CurrencyIds.Coins, _BtnClaim);
                break;
            case RewardCategory.Gems:
                Wallet.GemsChange(times, isDeduction: false, sendMsg: true);
                Rewards.FlyHome(CurrencyIds.Gems, _BtnClaim);
                break;
            case RewardCategory.Keys:
                Wallet.KeysChange(times, isDeduction: false, sendMsg: true);
                Rewards.FlyHome(CurrencyIds.Keys, _BtnClaim);
                break;
        }
        // Sent after the count is saved, so that subscribers read the new progress.
        Bus.Publish<EnergyCheckItemChange>();
        CloseWindow();
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        UI.BindBtnEvent(_BtnClaim, OnClaimBtnClick);
        UI.BindBtnEvent(_BtnVideo, OnVideoBtnClick);
    }
}
