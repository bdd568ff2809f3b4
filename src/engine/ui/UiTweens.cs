/*
 * Builds motions that carry one property of an interface component to a goal. Most hand Motion.To
 * the owning scene object, a getter, a setter and a blend function; TweenText builds its Motion
 * directly, from a callback that returns the step function.
 */
using Quenbury.Engine.Tweening;

namespace Quenbury.Engine.Ui;

public static class UiTweens
{
    public static Motion TweenAlpha(this CanvasGroup it, float goal, float seconds) =>
        Motion.To(it.Object, () => it.Alpha, value => it.Alpha = value, goal, seconds, float.Lerp);

    /// <summary>
    /// Each write reads the colour again and replaces its alpha alone, so a tint set meanwhile
    /// survives. TweenColor writes the whole colour, alpha included.
    /// </summary>
    public static Motion TweenAlpha(this Graphic it, float goal, float seconds) =>
        Motion.To(
            it.Object,
            () => it.Color.A,
            value => it.Color = it.Color.WithAlpha(value),
            goal,
            seconds,
            float.Lerp
        );

    public static Motion TweenColor(this Graphic it, Color goal, float seconds) =>
        Motion.To(it.Object, () => it.Color, value => it.Color = value, goal, seconds, (a, b, t) => a.Mix(b, t));

    public static Motion TweenAnchoredPosition(this UiNode it, Vector2 goal, float seconds) =>
        Motion.To(it, () => it.AnchoredPosition, value => it.AnchoredPosition = value, goal, seconds, Vector2.Lerp);

    /// <summary>
    /// X is read again on each write, so something else may move the node sideways meanwhile.
    /// </summary>
    public static Motion TweenAnchoredY(this UiNode it, float goal, float seconds) =>
        Motion.To(
            it,
            () => it.AnchoredPosition.Y,
            value => it.AnchoredPosition = it.AnchoredPosition with { Y = value },
            goal,
            seconds,
            float.Lerp
        );

    /// <summary>Types a text letter by letter. It is laid out whole, so no word jumps to the next line.</summary>
    public static Motion TweenText(this Label it, string text, float seconds) =>
        new Motion(
            it.Object,
            seconds,
            () =>
            {
                // Set inside the callback, so calling TweenText does not by itself change the
                // label.
                it.Text = text;
                return progress => it.ShownShare = progress;
            }
        ).Eased(Ease.Linear);
}
