/*
 * Shows a farm tip in a sheet and reports through onClosed how it ended. On a rewarded card,
 * Update adds up real time and ends with a reward at VideoSeconds; a press on a button ends either
 * kind of card without one. Show builds the layout first, because OnCreate hooks the buttons that
 * the layout assigns.
 */
namespace Quenbury.StandIns;

/// <summary>Takes the place of a video, which closes itself when its time is up, or of an interstitial.</summary>
/// <param name="onClosed">Told whether a reward was earned.</param>
public sealed partial class TipCard(FarmTip tip, bool isRewarded, Action<bool> onClosed) : SystemSheet, IUpdatable
{
    public const float VideoSeconds = 3;

    private Button _BtnClose = null!;
    private Button? _BtnContinue;
    private ProgressBar? _Countdown;
    private float watched;

    public bool IsRewarded => isRewarded;
    public Button CloseButton => _BtnClose;

    public void Show() => Open(Layout());

    public void Update(float seconds)
    {
        if (!IsOpen || !isRewarded)
            return;
        // Counts the world's real time and leaves the seconds argument unused.
        watched += World.Time.RealDelta;
        ShowCountdown();
        // The tolerance accepts a sum of frame times that rounding leaves just short of 3.
        if (watched + GameTime.Tolerance >= VideoSeconds)
            End(earnedReward: true);
    }

    protected override void OnCreate()
    {
        _BtnClose.Clicked += () => End(earnedReward: false);
        _BtnContinue?.Clicked += () => End(earnedReward: false);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        _Countdown?.FillAmount = watched / VideoSeconds;
        // With 0.5 watched, the 2.5 left reads as 3; the lower bound of 1 keeps a 0 off the label
        // in the last moment.
        _Countdown?.Label?.Text = $"Reward in {Math.Max(MathF.Ceiling(VideoSeconds - watched), 1)}";
    }

    private void End(bool earnedReward)
    {
        Close();
        onClosed(earnedReward);
    }
}
