/*
 * Draws one reward card of the same-day check-in, with a picture, an amount, a time tag and a
 * tick. Layout builds the card and keeps its changing parts in the item's fields, which the owner
 * then fills through the setters. The colours and the tick follow Status through Restyle, so a new
 * card needs its Status set before it shows its state.
 */
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>A reward of the same-day check-in.</summary>
public sealed class EnergyItem : UiComponent
{
    public const float Width = 252;
    public const float Height = 264;

    private static readonly Color ClaimedColor = "#A8AABD".ToColor();
    private static readonly Color CurrentColor = "#10D29D".ToColor();
    private static readonly Color FutureColor = "#F36C4A".ToColor();

    public Image _Sprite = null!;
    public Image _Background = null!;
    public Label _RewardNum = null!;
    public Label _Time = null!;
    public Image _Tick = null!;

    public CheckInStatus Status
    {
        get;
        // Restyles on each assignment, even of an equal value, so a periodic refresh can simply
        // set it again.
        set => Restyle(field = value);
    }

    public static EnergyItem Layout()
    {
        var item = new EnergyItem();
        Card()
            .Sized(Width, Height)
            .With(item)
            .Holding(
                Icon(null, 150).At(Place.Top(30, 150, 150)).Into(out item._Sprite),
                Body("", TextSize.Body).At(Place.BottomBand(18, 48)).Into(out item._RewardNum),
                Tag("", out item._Time).At(Place.Top(-14, 0, 52)),
                item._Tick = CheckInLook.Tick()
            )
            .Into(out item._Background);
        return item;
    }

    public void SetSprite(Sprite? sprite) => _Sprite.Sprite = sprite;

    public void SetReward(string text) => _RewardNum.Text = text;

    /// <summary>The minutes after the day's first claim from which it can be claimed.</summary>
    public void SetTime(int minutes) => _Time.Text = minutes == 0 ? "Now" : $"{minutes} min";

    /// <summary>
    /// Only the current card has a background of its own; claimed and future cards share the plain
    /// one and differ in the colour of the amount.
    /// </summary>
    private void Restyle(CheckInStatus status)
    {
        (_RewardNum.Color, _Background.Color) = status switch
        {
            CheckInStatus.Claimed => (ClaimedColor, CheckInLook.Plain),
            CheckInStatus.Current => (CurrentColor, CheckInLook.Current),
            _ => (FutureColor, CheckInLook.Plain),
        };
        CheckInLook.ShowClaimed(status == CheckInStatus.Claimed, _Tick, [_Sprite], [_RewardNum]);
    }
}
