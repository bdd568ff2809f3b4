namespace Quenbury.Game.Shell;

// Windows that are mostly a list.
public static partial class Kit
{
    /// <summary>Nearly the whole screen, with room above for the ribbon.</summary>
    public static readonly Place TallDialogPlace = Place.Fill(new Insets(12, 132, 12, 48));

    /// <summary>A tall dialog whose paper is one tray with a scrolling list.</summary>
    public static Image ListDialog(Image ribbon, out Button close, out ScrollView list) =>
        Dialog(ribbon, out close, Tray().At(Place.Fill(new Insets(0, 6, 0, 0))).Holding(List().Into(out list)))
            .At(TallDialogPlace);

    /// <summary>For the middle of an empty list: says why it is empty, and what fills it.</summary>
    public static Image EmptyNote(Sprite? icon, string title, string advice) =>
        Card()
            .At(Place.Center(744, 528))
            .Holding(
                Icon(icon, 0).At(Place.Top(48, 216, 216)),
                Body(title, TextSize.Large).At(Place.TopBand(288, 60, 36, 36)),
                Body(advice, color: Palette.Wood.Dark, fit: TextFit.Wrap).At(Place.TopBand(360, 114, 36, 36))
            );
}
