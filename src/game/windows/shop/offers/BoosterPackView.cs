/*
 * Runs the window in two states, chosen by Player.IsBoosterPackOpened: before the spin the button
 * turns the wheel, afterwards it buys the pack. The flag is set only when the whole spin sequence
 * completes, and UpdateView redraws everything from it.
 */
using Quenbury.Data;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>One free spin of a prize wheel lands on the booster pack, which is on sale from then on.</summary>
public sealed partial class BoosterPackView : GameView
{
    /// <summary>
    /// Eight full turns and 315 degrees more, clockwise. The booster pack starts at -45, so it ends
    /// at -3240, which is nine whole turns: upright under the pointer.
    /// </summary>
    private const float SpinDegrees = -3195;
    private const float SpinSeconds = 9;
    private const float PrizeScale = 3;
    private const float GrowSeconds = 1;
    private const float FlySeconds = 0.75f;

    private Tween? spin;

    public override void OnWindowOpen() => UpdateView();

    // A spin that was walked away from is offered again.
    public override void OnWindowClose() => spin?.Kill();

    public void UpdateView()
    {
        bool hasSpun = Player.IsBoosterPackOpened();
        (_PurchaseContent.Active, _FreeSpinContent.Active, _RewardSlot.Active) = (hasSpun, !hasSpun, false);
        // Uses the spin's own end angle, so a reopened window shows the wheel where it stopped.
        // "Free Spin" has no place for the price, so the label drops it.
        _Wheel.Turned(z: hasSpun ? SpinDegrees : 0);
        _Price.Show(GoodsIds.BoosterPack, hasSpun ? "{0}" : "Free Spin");
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        UI.BindBtnEvent(_BtnAction, OnActionBtnClick);
    }

    private void OnActionBtnClick()
    {
        // A tap during a running spin does nothing; otherwise a second sequence would drive the
        // same nodes.
        if (Player.IsBoosterPackOpened())
            Purchases.Buy(GoodsIds.BoosterPack, OnBought);
        else if (spin is not { IsAlive: true })
            Spin();
    }

    private void Spin()
    {
        Play(Effects.SPINNER);
        _RewardSlot.At(WinningPlace).LocalScale = Vector3.One;
        // Takes 9 + 1 + 0.75 seconds. The button's position is read now, as the sequence is built,
        // not when the flight starts.
        spin = new Sequence(Object)
            .Then(_Wheel.TweenTurn(Vector3.UnitZ * SpinDegrees, SpinSeconds).Eased(Ease.OutBounce))
            .Call(ShowPrize)
            .Then(_RewardSlot.TweenScale(PrizeScale, GrowSeconds))
            .Then(_RewardSlot.TweenLocalPosition(_Price.Object.LocalPosition, FlySeconds))
            .Alongside(_RewardSlot.TweenScale(0, FlySeconds))
            .OnComplete(OnSpinningComplete);
    }

    private void ShowPrize()
    {
        _RewardSlot.Active = true;
        _Confetti.Restart();
    }

    private void OnSpinningComplete()
    {
        // The flag must be set first: UpdateView reads it to show the sale, and OnActionBtnClick
        // then takes its buying branch, so the purchase starts without another tap.
        Player.OpenBoosterPack();
        UpdateView();
        OnActionBtnClick();
    }

    private void OnBought()
    {
        CloseWindow();
        Player.SendBoosterPackReward();
    }
}
