/*
 * Gives the console its four text tints and the one skin that DebugController's constructor
 * assigns, built from the game's palette and two colours written out here.
 */
namespace VQ.DEBUG;

/// <summary>The console's colours: light text on dark wood, in the game's palette.</summary>
internal static class ConsoleColors
{
    /// <summary>
    /// White also marks what is switched on or available, and grey its opposite, on filters, page
    /// buttons and action buttons.
    /// </summary>
    public static readonly Color White = Palette.White;
    public static readonly Color Grey = Palette.Steel.Base;
    public static readonly Color Yellow = Palette.Gold.Light;
    public static readonly Color Red = Color.Rgb(0xFF6A55);

    public static readonly GuiSkin Skin = new()
    {
        FontSize = 17,
        Window = Palette.Ink.Faded(0.94f),
        WindowEdge = Palette.Wood.Base,
        Title = Palette.Sand.Light,
        Button = Palette.Wood.Dark,
        ButtonEdge = Palette.Wood.Base,
        Box = Color.Rgb(0x2A180C).Faded(0.9f),
        Selection = Palette.Gold.Base.Faded(0.25f),
        ScrollThumb = Palette.Sand.Base.Faded(0.6f),
    };
}
