/*
 * Builds the expansion window's node tree and stores in fields the nodes that are bound and
 * updated later. Layout stacks three blocks in one dialog: Bonuses on top, Activation at the
 * bottom and Offers in the space between. Each of these helpers fills its own fields on the view,
 * so all of them have to run before OnCreate binds buttons or UpdateView writes texts.
 */
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

public sealed partial class AuxBuildingView
{
    /// <summary>
    /// Sets the number of dots and, because IsBoxReady compares Combo with the length of _Dots,
    /// also the activations needed for a box.
    /// </summary>
    private const int ActivationsPerBox = 5;

    public Button _BtnClose = null!;
    public Button _BtnRemoveAds = null!;
    public Button _BtnVideo = null!;
    public Image _BtnVideoIcon = null!;
    public Image _BuildingSprite = null!;
    public Button _BoxSprite = null!;
    public Label _Name = null!;
    public Label _EffectDesc = null!;
    public Label _EffectDesc2 = null!;
    public AuxBuildingItem[] _Items = [];
    /// <summary>
    /// One shorter than _Items, as the first row has no arrow leading into it.
    /// </summary>
    public Image[] _ItemDividers = [];
    public ProgressBar _PBCountdown = null!;

    /// <summary>The lit marks of the dots.</summary>
    public Image[] _Dots = new Image[ActivationsPerBox];

    private ScrollView _List = null!;
    private TweenAnimation _BoxPunch = null!;

    public static SceneObject Layout()
    {
        var view = new AuxBuildingView();
        return Kit.Popup(
            view,
            Kit.Dialog(
                    Kit.Ribbon("", out view._Name, 700),
                    out view._BtnClose,
                    view.Bonuses(),
                    view.Offers(),
                    view.Activation()
                )
                .At(Kit.TallDialogPlace)
        );
    }

    private UiNode Bonuses() =>
        new UiNode("Bonuses")
            .At(Place.TopBand(6, 156))
            .Holding(
                Kit.Tile(Palette.Sea, null, out _BuildingSprite).At(Place.Left(0, 156, 156)),
                Kit.Skin("plate")
                    .At(Place.Fill(new Insets(168, 0, 0, 0)))
                    .Holding(
                        Kit.Title("", TextSize.Body, align: Align.Start)
                            .At(Place.TopBand(28, 48, 36, 30))
                            .Into(out _EffectDesc),
                        Kit.Title("", TextSize.Body, align: Align.Start)
                            .At(Place.TopBand(80, 48, 36, 30))
                            .Into(out _EffectDesc2)
                    )
            );

    private Image Offers()
    {
        // Profit and capacity expansions share the list, hence twice the count of one kind. The
        // rows are built into an array at once, so the dividers, the list and the click handlers
        // all work on the same items.
        _Items = [.. Enumerable.Range(0, 2 * BuildingPlan.ExpansionsOfAKind).Select(_ => AuxBuildingItem.Layout())];
        _ItemDividers = [.. _Items[1..].Select(ArrowInto)];
        // The insets clear the neighbours by 18 each: Bonuses ends at 6 + 156 = 162 against 180,
        // and Activation is 444 high against 462.
        return Kit.Tray().At(Place.Fill(new Insets(0, 180, 0, 462))).Holding(Kit.List(_Items).Into(out _List));

        static Image ArrowInto(AuxBuildingItem item)
        {
            // The arrow belongs to the lower row but starts 48 above its top edge, bridging the
            // gap between the rows. At 62 it is centred under the preview column, since 62 + 34
            // equals 24 + 72.
            item.Holding(Kit.Icon(null, 0).At(Place.TopLeft(62, -48, 68, 68)).Into(out var arrow));
            return arrow;
        }
    }

    /// <summary>
    /// The row takes the dots first and the box after them, so the box stands at the end of the
    /// count. The video icon has a field of its own so that it can be hidden without the button
    /// when an activation is free.
    /// </summary>
    private UiNode Activation() =>
        new UiNode("Activation")
            .At(Place.BottomBand(0, 444))
            .Holding(
                Kit.Well()
                    .At(Place.TopBand(0, 294))
                    .Holding(
                        Kit.Caption("Expansions work only while they are activated.").At(Place.TopBand(24, 36, 24, 24)),
                        Kit.Bar(Palette.Gold).At(Place.TopBand(72, 60, 24, 24)).Into(out _PBCountdown),
                        Kit.Skin("rule").At(Place.Bottom(76, 600, 12)),
                        Kit.Row(spacing: 44)
                            .At(Place.BottomBand(12, 140))
                            .Holding(Enumerable.Range(0, ActivationsPerBox).Select(Dot))
                            .Holding(Box())
                    ),
                Kit.PriceButton(Palette.Blue, Sprites.Menu("icon_no_ads"), "Remove Ads", out _)
                    .At(Place.BottomLeft(0, 6, 408, 120))
                    .Into(out _BtnRemoveAds),
                Kit.Button(
                        Palette.Gold,
                        Kit.IconText(
                            Kit.Icon(Sprites.Video, 72).Into(out _BtnVideoIcon),
                            Kit.Title("Activate", on: Palette.Gold, fit: TextFit.OwnWidth)
                        )
                    )
                    .At(Place.BottomRight(0, 6, 528, 120))
                    .Into(out _BtnVideo)
            );

    /// <summary>
    /// The lit mark lies over the unlit one as its child, and only the lit one is stored, so hiding
    /// it uncovers the dark dot.
    /// </summary>
    private Image Dot(int index) =>
        Kit.Icon(Sprites.BuildingView("dot_off"), 76)
            .Holding(Kit.Icon(Sprites.BuildingView("dot_on"), 76).Into(out _Dots[index]));

    /// <summary>
    /// The punch runs on the inner icon, so the button's own node keeps its size while the box
    /// bounces. It loops, and UpdateActivation switches it with IsBoxReady.
    /// </summary>
    private Button Box() =>
        _BoxSprite = new UiNode("Box")
            .Sized(140, 140)
            .Holding(
                Kit.Icon(Sprites.Get("RewardAtlas", "box_wood"), 140)
                    .With(
                        _BoxPunch = new TweenAnimation(box => box.PunchScale(new Vector3(0.05f), seconds: 1).Looped())
                    )
            )
            .AsButton();
}
