/*
 * Builds the story window: a stack of slides, and over it the panel where the player picks a role
 * and types a name. Layout makes one slide for each caption and puts them all in one group, which
 * the tap handling walks by child index. RoleChoice is an instance method because it and Role
 * store the controls in the view's fields, which the role code later binds and updates.
 */
namespace Quenbury.Game.Windows;

public sealed partial class StoryView
{
    /// <summary>
    /// Puts the centres of the two cards 456 apart. They are 396 wide, which leaves 60 between them
    /// at normal size; the chosen card grows to about 436, so a larger scale or a smaller offset
    /// can make them touch.
    /// </summary>
    private const float RoleOffset = 228;

    /// <summary>
    /// The number of entries sets the number of slides and of page marks. Entry n, counted from 0,
    /// needs a picture named slide_{n + 1} in StoryAtlas, so a new caption needs a new picture too.
    /// </summary>
    private static readonly IReadOnlyList<(string Title, string Text)> Captions =
    [
        (
            "Another late night",
            "Rain on the window, paper to the ceiling, and two friends dreaming of somewhere green."
        ),
        (
            "A letter from Grandma",
            "\"My knees have retired, dears, so the cottage is yours. Here is the key. Be kind to the hens.\""
        ),
        ("All aboard!", "They packed one bag, left the alarm clock behind, and caught the first boat to Quenbury."),
        ("Home at last", "The roof leaks and the fence leans, but the soil is good. Time to turn it into a farm!"),
    ];

    public static SceneObject Layout()
    {
        var view = new StoryView();
        // The Slides group may hold nothing but slides, since its child count tells which one is
        // last. The role choice is its sibling and has a CanvasGroup of its own, so that it can
        // fade in after the last slide.
        return Kit.FullScreenWindow(
            view,
            WindowEntrance.None,
            Kit.Skin(Sprites.Get("TitleAtlas", "scene")),
            Kit.Panel()
                .At(Place.Center(1032, 1656).Moved(down: 24))
                .Holding(
                    Kit.Ribbon("Our Story"),
                    Kit.Group("Paper")
                        .At(Place.Fill(Kit.PanelPadding))
                        .Holding(
                            Kit.Group("Slides")
                                .Holding(Enumerable.Range(0, Captions.Count).Select(SlideLayout))
                                .Into(out view._Slides),
                            view.RoleChoice().Add(new CanvasGroup()).Into(out view._RoleSelect)
                        )
                )
        );
    }

    /// <summary>
    /// Each slide carries a CanvasGroup because the fades look it up on the child. Its row has a
    /// star for every page, bright up to its own: the slide at index 1 shows two bright stars and
    /// two grey ones.
    /// </summary>
    private static UiNode SlideLayout(int index) =>
        Kit.Group("Slide")
            .With(new CanvasGroup())
            .Holding(
                Kit.Icon(Sprites.Get("StoryAtlas", $"slide_{index + 1}"), 0).At(Place.Top(0, 912, 1026)),
                Kit.Body(Captions[index].Title, TextSize.Title, Palette.Red.Dark).At(Place.TopBand(1056, 84)),
                Kit.Body(Captions[index].Text, TextSize.Large, fit: TextFit.Wrap).At(Place.TopBand(1146, 216, 24, 24)),
                Kit.Row()
                    .At(Place.BottomLeft(30, 24, 264, 72))
                    .Holding(Enumerable.Range(0, Captions.Count).Select(page => PageMark(isRead: page <= index))),
                Kit.Body("Tap to continue", color: Palette.Wood.Base, align: Align.End)
                    .At(Place.BottomRight(132, 24, 420, 72)),
                Kit.Icon(Sprites.Kit("button_next"), 0).At(Place.BottomRight(18, 12, 96, 96))
            );

    private static Image PageMark(bool isRead)
    {
        var star = Kit.Icon(Sprites.Common("icon_star"), 54);
        // Pages still to come keep their star, greyed and at 45% opacity, so the row also shows
        // how long the story is.
        if (!isRead)
            (star.Material, star.Color) = (UiMaterial.Greyscale, Color.White.WithAlpha(0.45f));
        return star;
    }

    /// <summary>
    /// The role numbers 0 and 1 are more than positions: they index _Roles, _RoleTicks and the
    /// names, and the confirmed one is saved as the player's role.
    /// </summary>
    private UiNode RoleChoice() =>
        Kit.Group("RoleChoice")
            .Holding(
                Kit.Body("Who will run the farm?", TextSize.Title, Palette.Red.Dark).At(Place.TopBand(18, 84)),
                Kit.Body("The other one will be your helper.", color: Palette.Wood.Dark).At(Place.TopBand(108, 54)),
                Kit.Tray()
                    .At(Place.TopBand(192, 804))
                    .Holding(
                        Role(0, "role_man", "backdrop_day", -RoleOffset),
                        Role(1, "role_woman", "backdrop_dawn", RoleOffset)
                    ),
                Kit.Body("Your name", TextSize.Large).At(Place.TopBand(1038, 60)),
                Kit.Field("Type your name", LongestName).At(Place.Top(1110, 720, 120)).Into(out _PlayerName),
                Kit.Button(Palette.Green, "Let's farm!", TextSize.Title)
                    .At(Place.Bottom(54, 576, 156))
                    .Into(out _BtnRoleConfirm)
            );

    // It has no press effect, because its scale shows the choice.
    private Button Role(int role, string picture, string backdrop, float offset) =>
        _Roles[role] = Kit.Card()
            .At(Place.Center(396, 612).Moved(offset, down: -18))
            .Holding(
                Kit.Skin(Sprites.Get("RoleAtlas", backdrop)).At(Place.Fill(new Insets(18, 18, 18, 26))),
                Kit.Icon(Sprites.Get("RoleAtlas", picture), 0).At(Place.Bottom(29, 360, 480)),
                Kit.Icon(null, 0).At(Place.Bottom(-48, 108, 108)).Into(out _RoleTicks[role])
            )
            .Object.Add(new Button());
}
