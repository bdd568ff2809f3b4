using Quenbury.Engine.Particles;
using Quenbury.Game.MiniGames;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>
/// The result of every mini-game. After a win the reward is claimed once, or doubled after a video; after a loss the
/// level is replayed after a video, or the game is closed. The game under it takes no input while it is open.
/// </summary>
public sealed partial class MiniGameRewardView : GameView
{
    private Action<float>? onActionBtnClick;
    private Action? onCloseBtnClick;
    private bool allowTouch;
    private bool allowOpen;
    private int gameId;
    private string doubledNum = "";

    /// <summary>Whether the result of a game is being shown, so that the game under it must ignore the pointer.</summary>
    public static bool IsShowing => UIManager.Instance.IsOpen(WindowID.MiniGameRewardView);

    public override void OnWindowOpen()
    {
        (allowTouch, allowOpen) = (true, false);
        Play(Effects.LEVEL_UP);
    }

    /// <param name="doubledNum">The amount shown once the doubling video has been watched; by default <paramref name="num"/>.</param>
    /// <param name="onAction">The grant, given 1 for a claim and 2 after the doubling video.</param>
    /// <param name="onClose">Never called: a win ends through its claim.</param>
    public void ShowWinPanel(
        int miniGameId,
        Sprite? sprite,
        string num,
        Action<float> onAction,
        Action onClose,
        string? doubledNum = null
    )
    {
        ShowPanel(won: true, miniGameId, onAction, onClose);
        (_Sprite.Sprite, _RewardNum.Text, this.doubledNum) = (sprite, num, doubledNum ?? num);
        _BtnClaim.Object.Active = true;
        _DoubleVideoIcon.Object.Active = true;
        _DoubleVideoDesc.Text = "Double";
        _KeysNum.Text = "+" + MiniGameFlow.KeysFor(1);
        _Confetti.Restart();
    }

    /// <param name="onAction">The restart of the same level, after the revive video.</param>
    public void ShowLosePanel(int miniGameId, Action<float> onAction, Action onClose) =>
        ShowPanel(won: false, miniGameId, onAction, onClose);

    public void OnClaimBtnClick()
    {
        if (!allowTouch)
            return;
        allowTouch = false;
        CloseAfterAction(1);
        Ads.OfferInterstitial(AdUnitID.Inter_MiniGameWinClaim);
    }

    public void OnDoubleClaimBtnClick()
    {
        if (!allowTouch)
            return;
        if (allowOpen)
        {
            allowTouch = false;
            CloseAfterAction(2);
            return;
        }
        Ads.PlayVideo(
            AdUnitID.Video_MiniGameDouble_ + gameId,
            () =>
            {
                _BtnClaim.Object.Active = false;
                _DoubleVideoDesc.Text = "Continue";
                _DoubleVideoIcon.Object.Active = false;
                _KeysNum.Text = "+" + MiniGameFlow.KeysFor(2);
                _RewardNum.Text = doubledNum;
                _RewardNum.Object.PunchScale(new Vector3(0.25f), seconds: 0.5f);
                allowOpen = true;
            }
        );
    }

    public void OnReviveBtnClick() =>
        Ads.PlayVideo(
            AdUnitID.Video_MiniGameRevive_ + gameId,
            () =>
            {
                if (!IsOpen)
                    return;
                allowTouch = false;
                CloseAfterAction(1);
            }
        );

    public void OnCloseBtnClick()
    {
        CloseWindow();
        onCloseBtnClick?.Invoke();
        Ads.OfferInterstitial(AdUnitID.Inter_MiniGameClose);
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, OnCloseBtnClick);
        UI.BindBtnEvent(_BtnDoubleClaim, OnDoubleClaimBtnClick);
        UI.BindBtnEvent(_BtnClaim, OnClaimBtnClick);
        UI.BindBtnEvent(_BtnRevive, OnReviveBtnClick);
    }

    private void ShowPanel(bool won, int miniGameId, Action<float> onAction, Action onClose)
    {
        _WinTop.Active = _WinContainer.Active = won;
        _LoseTop.Active = _LoseContainer.Active = !won;
        _BtnClose.Object.Active = !won;
        gameId = miniGameId;
        (onActionBtnClick, onCloseBtnClick) = (onAction, onClose);
    }

    private void CloseAfterAction(float multiplier)
    {
        CloseWindow();
        onActionBtnClick?.Invoke(multiplier);
    }
}
