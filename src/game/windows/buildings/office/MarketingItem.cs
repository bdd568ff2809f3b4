/*
 * Builds the button of one campaign and swaps its background when State changes; Layout makes the
 * button and returns the component, and the owner then sets State.
 */
namespace Quenbury.Game.Windows;

/// <summary>The button of one campaign.</summary>
public sealed class MarketingItem : UiComponent
{
    public const int Unselected = 0;
    public const int Selected = 1;

    private static readonly string[] Backgrounds = ["choice_off", "choice_on"];

    public Image _Sprite = null!;

    public int State
    {
        get;
        // Stores the value and picks the background by it, so a state other than 0 or 1 throws.
        set => _Sprite.Sprite = Sprites.BuildingView(Backgrounds[field = value]);
    }

    internal static MarketingItem Layout(Campaign campaign, int index)
    {
        var item = new MarketingItem();
        // The background is set directly because State starts at 0 without its setter running.
        Kit.Skin(Sprites.BuildingView(Backgrounds[Unselected]))
            .Into(out item._Sprite)
            .With(item)
            .Holding(
                Kit.Icon(campaign.Picture, 0).At(Place.Top(24, 150, 150)),
                Kit.Body(campaign.Name).At(Place.TopBand(180, 44, 18, 18)),
                Kit.Tag($"+{Campaign.Bonus(index)}%", out _, Palette.Blue).At(Place.Bottom(34, 0, 52))
            )
            .AsButton();
        return item;
    }
}
