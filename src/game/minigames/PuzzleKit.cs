using Modules.UIExt;

namespace Quenbury.Game.MiniGames;

/// <summary>What the pipe and tile games are both built of: their backdrop, their heading and their prop buttons.</summary>
public static class PuzzleKit
{
    public static Sprite? Sprite(string name) => Sprites.Get("PuzzleAtlas", name);

    /// <summary>A game's window: the garden behind it, the heading on top, then the game's own content.</summary>
    public static UiNode Window(
        LeanGUIWindow view,
        out Label title,
        out Button close,
        params IEnumerable<ISceneMember> content
    ) =>
        Kit.FullScreenWindow(
            view,
            WindowEntrance.Fade,
            [Kit.Skin(Sprite("backdrop_garden")), Heading(out title, out close), .. content]
        );

    /// <summary>One line of help, across the window under the board.</summary>
    public static ISceneMember Help(string text, float top) =>
        Kit.Title(text, TextSize.Small).At(Place.TopBand(top, 60, 60, 60));

    /// <summary>The props, side by side along the bottom of the window.</summary>
    public static ISceneMember Props(params IEnumerable<ISceneMember> props) =>
        Kit.Row(spacing: 60).At(Place.Bottom(72, 900, 264)).Holding(props);

    /// <summary>A gold button that a video pays for: the prop's picture on it, a film badge on its corner, its name below.</summary>
    public static UiNode Prop(Sprite? icon, string name, out Button button) =>
        Kit.Group("Prop")
            .Sized(228, 264)
            .Holding(
                Kit.ButtonFace(Palette.Gold, Kit.Icon(icon, 132).At(Place.Center(132, 132).Moved(down: -4)))
                    .At(Place.Top(0, 204, 192))
                    .Object.Add(new Button())
                    .Into(out button),
                Kit.Icon(Sprites.Video, 72).At(Place.TopRight(0, -10, 72, 72)),
                Kit.Title(name, TextSize.Small).At(Place.BottomBand(0, 60))
            );

    /// <summary>The board's title on a ribbon, with the close button beside it, and a bar under it.</summary>
    private static UiNode Heading(out Label title, out Button close) =>
        Kit.Group("Heading")
            .At(Place.TopBand(60, 150))
            .Holding(
                Kit.Ribbon("", out title, 600, Palette.Green).At(Place.Top(18, 600, 112)),
                Kit.CloseButton().At(Place.TopRight(24, 12, 120, 120)).Into(out close)
            );

    /// <summary>The development tools' strip in a game's window: a level number to type, then the tools.</summary>
    public static Image EditorPanel(out InputField level, params IEnumerable<ISceneMember> tools) =>
        Kit.Skin("plate")
            .Named("Editor")
            .Holding(
                Kit.Row(spacing: 12, padding: new Insets(18, 6, 18, 6))
                    .Holding([Kit.Field("Level", maxLetters: 3).Sized(156, 96).Into(out level), .. tools])
            );

    public static Button Tool(string text, float width) =>
        Kit.Button(Palette.Blue, Kit.Title(text, TextSize.Small, Palette.Blue)).Sized(width, 96);

    /// <summary>The level number typed in an editor, which alone names the file; none, with a toast, for anything else.</summary>
    public static int? TypedLevel(InputField field)
    {
        if (
            int.TryParse(
                field.Text,
                System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture,
                out int level
            ) && level is >= 1 and <= MostLevel
        )
            return level;
        UIManager.Instance.ShowToast($"Type a level from 1 to {MostLevel} first.");
        return null;
    }

    private const int MostLevel = 999;
}
