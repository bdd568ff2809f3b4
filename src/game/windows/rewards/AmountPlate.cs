namespace Quenbury.Game.Windows;

/// <summary>The sign under a reward that says how much of it there is.</summary>
internal static class AmountPlate
{
    public static Image Layout(out Image icon, out Label amount) =>
        Kit.Skin("plate")
            .Holding(
                Kit.IconText(
                        Kit.Icon(null, 84).Into(out icon),
                        Kit.Title("", TextSize.Title, fit: TextFit.OwnWidth).Into(out amount)
                    )
                    .At(Place.Fill(new Insets(24, 0, 24, 4)))
            );
}
