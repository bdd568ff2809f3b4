namespace Quenbury.Game.Windows;

/// <summary>The colours of the word over a price.</summary>
internal static class ButtonInk
{
    /// <summary>Dark enough to part a grey text from a grey button.</summary>
    public static readonly Color DullOutline = Color.Rgb(0x24263A);

    private static readonly Color Affordable = "#00737D".ToColor();
    private static readonly Color TooDear = "#C7C4D9".ToColor();

    public static void Dress(Label label, bool isAffordable) =>
        (label.Color, label.Outline) = isAffordable ? (Affordable, Palette.White) : (TooDear, DullOutline);
}
