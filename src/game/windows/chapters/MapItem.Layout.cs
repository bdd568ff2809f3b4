/*
 * Builds one farm's card: picture, number, name and description above, and a row of five facts
 * below. Layout stores the controls that differ from farm to farm in the item's fields and adds
 * the item to the card. The button, the completed mark and the locked mark lie in the same place,
 * so whoever fills the card has to show one of them at a time.
 */
namespace Quenbury.Game.Windows;

public sealed partial class MapItem
{
    private const float Margin = 24;
    /// <summary>
    /// The preview's margin and width, 24 + 400, and a gap of 20.
    /// </summary>
    private const float TextSide = 444;

    /// <summary>
    /// The description ends at 86 + 118 = 204, so this starts 10 below it and ends at 322, just
    /// above the preview's lower edge at 324.
    /// </summary>
    private static readonly Place ActionPlace = Place.TopBand(214, 108, TextSide, Margin);
    private static readonly Place LoneIcon = Place.Top(6, 92, 92);

    public static MapItem Layout()
    {
        var item = new MapItem();
        return Kit.Card()
            .Sized(0, 504)
            .Holding(
                Kit.Icon(null, 0).At(Place.TopLeft(Margin, Margin, 400, 300)).Into(out item._Preview),
                Kit.Tag("", out item._Number, Palette.Blue).At(Place.TopLeft(12, 12, 0, 52)),
                Kit.Body("", TextSize.Large).At(Place.TopBand(Margin, 60, TextSide, Margin)).Into(out item._Name),
                Kit.Caption("", fit: TextFit.Wrap).At(Place.TopBand(86, 118, TextSide, Margin)).Into(out item._Desc),
                item.ActionButton().At(ActionPlace).Into(out item._BtnNext),
                Status(Sprites.Common("icon_tick_green_toon"), "Completed", Palette.Green).Into(out item._Completed),
                Status(Sprites.Common("icon_lock"), "Locked", Palette.Steel).Into(out item._Locked),
                Kit.Row()
                    .At(Place.BottomBand(30, 138, Margin, Margin))
                    .Holding(
                        Fact("New crop", Kit.Icon(null, 0).At(LoneIcon).Into(out item._CropSprite)),
                        Fact("Building", Kit.Icon(null, 0).At(LoneIcon).Into(out item._BuildingSprite)),
                        Figure("Fields", Sprites.Common("icon_harvest"), out item._FarmlandNum),
                        Figure("Revenue", Sprites.Coin, out item._RevNum),
                        Figure("Reward", Sprites.Gem, out item._DiamondNum)
                    )
            )
            .Object.Add(item);
    }

    private static UiNode Status(Sprite? icon, string text, Tone tone) =>
        Kit.IconText(Kit.Icon(icon, 68), Kit.Body(text, color: tone.Dark, fit: TextFit.OwnWidth)).At(ActionPlace);

    /// <summary>
    /// The content is held by the well directly. MapItem hides a fact by switching off the parent
    /// of its graphic, so a further container in between would leave the well and its caption
    /// standing.
    /// </summary>
    private static Image Fact(string caption, params IEnumerable<ISceneMember> content) =>
        Kit.Well()
            .Sized(0, 138)
            .Growing()
            .Holding(content)
            .Holding(Kit.Caption(caption).At(Place.BottomBand(6, 36, 6, 6)));

    private static Image Figure(string caption, Sprite? icon, out Label value) =>
        Fact(
            caption,
            Kit.Icon(icon, 0).At(Place.Top(18, 68, 68).Moved(right: -46)),
            Kit.Body("", align: Align.Start).At(Place.Top(28, 88, 48).Moved(right: 35)).Into(out value)
        );

    private Button ActionButton()
    {
        var waiting = Kit.Title("", TextSize.Body, Palette.Steel).Into(out _NotReadyText);
        var ready = Kit.IconText(
            Kit.Icon(Sprites.Menu("icon_map"), 68),
            Kit.Title("Next Farm", on: Palette.Green, fit: TextFit.OwnWidth)
        );
        // The order follows the constants of MapItem: index NotReady (0) is the steel face, index
        // Ready (1) the green one with the dot. BtnState picks a face by this index.
        _BtnStates =
        [
            Kit.ButtonFace(Palette.Steel, waiting).At(Place.Fill()).Object,
            Kit.ButtonFace(Palette.Green, ready).At(Place.Fill()).Holding(Kit.NoticeDot()).Object,
        ];
        // The group is the button and the faces are only its content, so one click handler serves
        // both states.
        return Kit.Group("Action").Holding(_BtnStates).AsButton();
    }
}
