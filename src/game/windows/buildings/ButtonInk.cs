namespace Quenbury.Game.Windows;

/// <summary>The colours of the word over a price.</summary>
internal static class ButtonInk
{
    private static readonly Color Affordable = "#00737D".ToColor();
    private static readonly Color TooDear = "#C7C4D9".ToColor();

    public static void Dress(Label label, bool isAffordable) =>
        (label.Color, label.Outline) = isAffordable ? (Affordable, Palette.White) : (TooDear, Palette.Steel.Deep);
}
