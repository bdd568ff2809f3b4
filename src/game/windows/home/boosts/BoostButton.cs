/*
 * Shows one boost as a button with two faces, built on top of each other by Layout. Show picks the
 * face from the time left, and PopIn brings the button into its row with a short bounce.
 */
using Modules.Utilities;

namespace Quenbury.Game.Windows;

/// <summary>A gold disc while its boost is offered, and a ring that runs down while it lasts.</summary>
public sealed class BoostButton : UiComponent
{
    public const float Size = 144;

    private const float PopScale = 0.5f;
    private const float PopSeconds = 0.5f;

    private UiNode _Face = null!;
    private UiNode _Offer = null!;
    private ProgressBar _Running = null!;
    private Label _Countdown = null!;

    public static BoostButton Layout(BoostKind kind)
    {
        var button = new BoostButton();
        button._Offer = Kit.Group("Offer")
            .Holding(
                Kit.Icon(Sprites.Kit("glow"), 240),
                HomeButtons.Disc(kind.Picture, 92),
                Kit.Icon(Sprites.Video, 0).At(Place.Bottom(-32, 68, 68)).Throbbing()
            );
        button._Running = Kit.Ring()
            .At(Place.Fill())
            .Holding(Kit.Icon(kind.Picture, 80), Kit.Tag("", out button._Countdown).At(Place.Bottom(-26, 0, 52)));
        // The node is not kept in a variable: With attaches the component, and the button reaches
        // its node through Object from then on.
        new UiNode(kind.Name)
            .Sized(Size, Size)
            .With(button)
            .Holding(Kit.Group("Face").Holding(button._Offer, button._Running).Into(out button._Face))
            .AsButton();
        return button;
    }

    /// <summary>Takes the first place of its row.</summary>
    public void PopIn()
    {
        Object.Active = true;
        Object.SendToBack();
        // Only the face is scaled, from 0.5 to 1, so the root keeps its scale. OutBack overshoots
        // 1 slightly before it settles.
        _Face.LocalScale = new Vector3(PopScale);
        _Face.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <param name="secondsLeft">0 or less for an offer.</param>
    public void Show(long secondsLeft, float duration)
    {
        bool isRunning = secondsLeft > 0;
        (_Running.Object.Active, _Offer.Active) = (isRunning, !isRunning);
        if (!isRunning)
            return;
        // With 45 seconds left of 180 the ring is a quarter full. An offer returns earlier and
        // leaves the old values on the hidden ring.
        _Running.FillTo(secondsLeft, duration);
        _Countdown.Text = TimeUtils.FormatDurationMS(secondsLeft, false);
    }
}
