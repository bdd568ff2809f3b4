/*
 * Builds a shop tile: a card with a picture, a name, an amount, and a stack of price panels that
 * share one place. Layout fills the item's fields as it goes and attaches the item to the card
 * last. Which panel shows, and what the texts say, is set later through the item's properties.
 */
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

public sealed partial class CommodityItem
{
    public const float Width = 296;
    public const float Height = 408;

    /// <summary>
    /// Used both by the labels that are filled later and by a box's fixed texts, so only one of the
    /// two pairs may be visible on a tile.
    /// </summary>
    private static readonly Place NamePlace = Place.TopBand(6, 54, 14, 14);
    private static readonly Place ValuePlace = Place.TopBand(259, 48, 12, 12);

    public Label _TxtCommodityName = null!;
    public Label _TxtCommodityValue = null!;
    public Image _IconCommodity = null!;
    public Button _BtnThis = null!;
    public UiNode _ObjCostAD = null!;
    public UiNode _ObjCostGems = null!;
    public UiNode _ObjIAP = null!;
    public UiNode _ObjFree = null!;
    public UiNode _ObjLocked = null!;
    public UiNode _ObjEffect = null!;
    /// <summary>
    /// Greys the gem panel alone; the other price panels are left as they are.
    /// </summary>
    public GreyableItem _GemPrice = null!;

    /// <param name="title">Printed on a box's card, with its contents, where other goods show a name and an amount.</param>
    public static CommodityItem Layout(ShopGoods goods, string title)
    {
        var item = new CommodityItem();
        var card = Skin(Sprites.Shop($"card_{goods.Tone.Name}"))
            .Holding(
                Icon(goods.Picture, 0)
                    .At(Place.Top(68, 228, goods.Contents is null ? 192 : 186))
                    .Into(out item._IconCommodity),
                Heading("").Into(out item._TxtCommodityName),
                Body("").At(ValuePlace).Into(out item._TxtCommodityValue),
                Group("Prices")
                    .At(Place.BottomBand(16, 84, 14, 14))
                    .Holding(
                        Price(Palette.Gold, Sprites.Video, TextSize.Small).Into(out item._ObjCostAD),
                        Price(Palette.Purple, Sprites.Gem, TextSize.Body).Into(out item._ObjCostGems),
                        Plain(Palette.Green).Into(out item._ObjIAP),
                        Plain(Palette.Green).Into(out item._ObjFree),
                        Well()
                            .Holding(Caption("", fit: TextFit.Wrap).At(Place.Fill(new Insets(12, 6, 12, 0))))
                            .Node.Into(out item._ObjLocked)
                    ),
                Group("Effect")
                    .Holding(
                        Twinkles(220, 160).At(Place.Top(160, 0, 0)),
                        NoticeDot().At(Place.BottomRight(-8, 48, 60, 60))
                    )
                    .Hidden()
                    .Into(out item._ObjEffect)
            );
        // A box gets its texts here once. The empty labels above stay in place, and
        // CommodityCategory hides them for the categories of boxes.
        if (goods.Contents is { } contents)
            card.Holding(Heading(title), Caption(contents).At(ValuePlace));
        // Has to follow the card's construction, which assigns _ObjCostGems.
        item._GemPrice = GreyableItem.Over(item._ObjCostGems);
        item._BtnThis = card.AsButton();
        return card.Object.Add(item);

        Label Heading(string text) => Title(text, TextSize.Small, goods.Tone).At(NamePlace);
    }

    /// <summary>
    /// The title takes its own width, so icon and number stay together whatever the length of the
    /// price.
    /// </summary>
    private static UiNode Price(Tone tone, Sprite? icon, float size) =>
        Face(tone, IconText(Icon(icon, 50), Title("", size, tone, fit: TextFit.OwnWidth)));

    private static UiNode Plain(Tone tone) => Face(tone, Title("", TextSize.Body, tone));

    // The whole tile is the button, so its price only looks like one.
    private static UiNode Face(Tone tone, ISceneMember content) =>
        Skin(Sprites.Button(tone)).Holding(content.At(Place.Fill(new Insets(14, 4, 14, 16)))).Node;
}
