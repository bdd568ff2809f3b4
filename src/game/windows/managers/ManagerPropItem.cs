namespace Quenbury.Game.Windows;

/// <summary>The bar of one skill, under its icon and its name.</summary>
public sealed class ManagerPropItem : ProgressBar
{
    public Label _Name = null!;

    public string Name
    {
        set => _Name.Text = value;
    }

    public static ManagerPropItem Layout(Sprite? icon, Tone tone)
    {
        var item = Kit.Bar<ManagerPropItem>(tone);
        return item.Holding(
            Kit.Icon(icon, 0).At(Place.TopLeft(4, -48, 46, 46)),
            Kit.Caption("", Align.Start).At(Place.TopBand(-42, 36, 58)).Into(out item._Name)
        );
    }
}
