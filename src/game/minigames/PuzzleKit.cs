namespace Quenbury.Game.MiniGames;

/// <summary>What the pipe and tile games are both built of: their backdrop, their heading and their prop buttons.</summary>
public static class PuzzleKit
{
    public static Sprite? Sprite(string name) => Sprites.Get("PuzzleAtlas", name);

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
    public static UiNode Heading(out Label title, out Button close) =>
        Kit.Group("Heading")
            .At(Place.TopBand(60, 150))
            .Holding(
                Kit.Ribbon("", out title, 600, Palette.Green).At(Place.Top(18, 600, 112)),
                Kit.CloseButton().At(Place.TopRight(24, 12, 120, 120)).Into(out close)
            );
}
