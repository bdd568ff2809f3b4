/*
 * Lays out one tab with an unlit skin and a lit skin on top of it, and animates between the two.
 * Layout fills the references to both skins and the name label. The two play methods hand their
 * target values to Switch, which runs them as one tween and keeps it, so that the next switch can
 * finish it first.
 */
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>A tab of the building windows, which hops and then changes its colours.</summary>
public sealed class BuildingTabMenuItem : TabMenuItem
{
    private const float PunchSeconds = 0.2f;
    private const float FadeSeconds = 0.1f;
    private const float RecolourSeconds = 0.2f;

    private static readonly Color LitName = "#102B79".ToColor();

    public Image _FadeIn = null!;
    public Image _FadeOut = null!;
    public Label _TabName = null!;

    private Tween? switching;

    public static BuildingTabMenuItem Layout(Sprite? icon, string name)
    {
        var tab = new BuildingTabMenuItem();
        new UiNode($"Tab {name}")
            .Sized(0, 92)
            .Growing()
            .With(new Button(), tab)
            .Holding(
                Kit.Skin("tab_off").Into(out tab._FadeOut),
                Kit.Skin("tab_on").At(Place.Fill(new Insets(0, -12, 0, -8))).Into(out tab._FadeIn),
                Kit.IconText(
                        Kit.Icon(icon, 62),
                        Kit.Title(name, TextSize.Body, fit: TextFit.OwnWidth).Into(out tab._TabName)
                    )
                    .At(Place.Fill(new Insets(12, 4, 12, 0)))
            );
        // The lit skin starts transparent, so a new tab looks switched off until PlaySwitchOnAnim
        // runs.
        tab._FadeIn.SetAlpha(0);
        return tab;
    }

    public override void PlaySwitchOnAnim()
    {
        SoundManager.Instance.PlayEffect(Effects.TAB_SWITCH);
        Switch(punch: 0.2f, lit: 1, LitName, outline: Palette.White);
    }

    public override void PlaySwitchOffAnim() => Switch(punch: 0.1f, lit: 0, Color.White, outline: Palette.Ink);

    private void Switch(float punch, float lit, Color name, Color outline)
    {
        // Ending the running switch first keeps two sequences from pulling at the same scale,
        // alpha and colours when tabs are tapped quickly.
        switching?.Complete();
        // The hop comes first, then the skins cross-fade while the name recolours: 0.2 + 0.2
        // seconds, as the 0.1 fade runs within the recolouring.
        switching = new Sequence(Object)
            .Then(Object.PunchScale(new Vector3(0, punch, 0), PunchSeconds))
            .Call(() => _TabName.Outline = outline)
            .Then(_FadeIn.TweenAlpha(lit, FadeSeconds))
            .Alongside(_FadeOut.TweenAlpha(1 - lit, FadeSeconds))
            .Alongside(_TabName.TweenColor(name, RecolourSeconds));
    }
}
