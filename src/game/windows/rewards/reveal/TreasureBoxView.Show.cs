/*
 * Plays one reward from the closed box to the departing card. Present resets the stage, opens a
 * rig and starts its animation; the rig's animator then calls OnBoxOpened, the card flies up, and
 * OnCardUp grants the reward. A tap leads to RewardExit, whose flight ends in RenderNextReward and
 * so in the next Present or in the end of the reveal. Throughout, treasureType tells whether a rig
 * is open, and cardFlight holds the latest flight.
 */
using Data.Manager;
using Quenbury.Data;
using Quenbury.Engine.Animation;
using Runtime;

namespace Quenbury.Game.Windows;

public enum TreasureType
{
    Box,
    Case,
    Empty,
}

// One reward's turn: its box opens, its card rises, and a tap sends the card away.
public sealed partial class TreasureBoxView
{
    public const string RT_BOX = "TreasureBoxRT";
    public const string RT_CASE = "TreasureCaseRT";

    private const float CardSeconds = 0.3f;
    private const float CardUpY = 500;
    private const float SmallCard = 0.5f;
    private const float FlashSeconds = 0.45f;

    private TreasureType treasureType = TreasureType.Empty;
    private AnimatorExt? animator;
    private Tween? cardFlight;

    private SceneObject Card => _RewardItem.Object;
    /// <summary>
    /// Follows treasureType, so the type must be set before a rig is opened and cleared after it is
    /// closed: Empty would give RT_BOX.
    /// </summary>
    private string RigId => treasureType == TreasureType.Case ? RT_CASE : RT_BOX;

    private void Present(TreasureBoxData reward)
    {
        RewardReset();
        ShowTreasure(
            reward.RewardType == RewardTypes.BadgeExperience ? TreasureType.Case : TreasureType.Box,
            reward.Quality
        );
        _RewardItem.Show(reward);
        if (reward.RewardType is RewardTypes.ManagerLevels or RewardTypes.BadgeExperience)
            Play(Effects.TONE_UP);
    }

    private void RewardReset()
    {
        Card.Position = _BoxSprite.Object.Position;
        Card.Scaled(SmallCard).Hidden();
        _Beam.Hidden();
        ShowWaitingCount();
    }

    private void ShowWaitingCount()
    {
        // The reward on show has already been popped: of three rewards, Play first writes 3, and
        // Present then writes 2.
        _BoxNum.Text = $"{rewardsData.Count}";
        _BoxNumTag.Active = rewardsData.Count > 0;
    }

    private void ShowTreasure(TreasureType type, int quality)
    {
        HideTreasure();
        treasureType = type;
        var rig = UI.OpenRenderTexture(RigId);
        rig.Get<TreasureRig>().Quality = quality;
        animator = rig.Get<AnimatorExt>();
        animator.OnAnimStateEnter += OnBoxOpened;
        // In the rig, Closed alone answers the trigger, so the animator is put there first,
        // whatever state it was in. The handler is attached before that, in time for the opening.
        animator.Animator.Play(TreasureRig.ClosedState);
        animator.Animator.SetTrigger(TreasureRig.OpenTrigger);
    }

    private void HideTreasure()
    {
        // Lets the window close before any box was shown, while animator is still null, and makes
        // a second call do nothing.
        if (treasureType == TreasureType.Empty)
            return;
        animator!.OnAnimStateEnter -= OnBoxOpened;
        UI.CloseRenderTexture(RigId);
        treasureType = TreasureType.Empty;
    }

    /// <summary>
    /// Ignores its arguments and takes each state entry reported to it as the opening. Opened is
    /// the one state of the rig that carries a SimpleSMB.
    /// </summary>
    private void OnBoxOpened(Animator source, AnimationState state, int layerIndex)
    {
        _Beam.Active = true;
        _Flash.SetAlpha(1);
        _Flash.TweenAlpha(0, FlashSeconds);
        _Sparks.Restart();
        RewardEnter();
    }

    private void RewardEnter()
    {
        Play(Effects.BOX_CLAIM);
        Card.Active = true;
        FlyCard(CardUpY, scale: 1, Ease.OutBack, OnCardUp);
    }

    private void OnCardUp()
    {
        rewardEntered = _HalowEffect.Active = true;
        _Confetti.Restart();
        Grant();
    }

    private void RewardExit()
    {
        // Clears rewardEntered before the flight out starts, so a second tap cannot start another
        // one.
        StopCard();
        FlyCard(Screen.Height, SmallCard, Ease.InQuad, RenderNextReward);
    }

    private void StopCard()
    {
        rewardEntered = _HalowEffect.Active = false;
        cardFlight?.Kill();
        _RewardItem.StopAnim();
    }

    /// <summary>
    /// Move and scale run side by side for the same 0.3 seconds, so both are done when onArrival
    /// runs.
    /// </summary>
    private void FlyCard(float y, float scale, Ease ease, Action onArrival) =>
        cardFlight = new Sequence(Card)
            .Then(Card.TweenLocalY(y, CardSeconds).Eased(ease))
            .Alongside(Card.TweenScale(scale, CardSeconds).Eased(ease))
            .OnComplete(onArrival);
}
