/*
 * Builds one window out of the interface kit's parts and passes what the user does with them to a
 * callback. Open registers two templates, the sheet's layout and a small scene with a camera and a
 * tree, and then has the UIManager show the window by its id. Layout and the page methods it calls
 * fill the control fields while they build the tree, so they must have run before OnCreate binds
 * events to those fields. The small scene opens and closes with the window, and its camera draws
 * into the texture that the Pictures page shows.
 */
using Modules.ResourcePool;
using Modules.UIExt;
using Quenbury.Engine.Particles;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Playtest;

/// <summary>A window with every part of the interface kit. It is also the example of how a layout is written.</summary>
internal sealed class KitSheet(Action<string> tell) : LeanGUIWindow
{
    /// <summary>
    /// Has to agree with the pages given to Kit.Pager in Layout and with the tabs beside them;
    /// nothing here checks it, so a fourth page means changing all three places.
    /// </summary>
    public const int Pages = 3;
    /// <summary>
    /// Screen.Width is read once, when the type is initialised, so a later change of width does not
    /// move this point. It is not tied to the place that Layout gives the button, so a change there
    /// has to be followed here by hand.
    /// </summary>
    public static readonly Vector2 CelebrateButton = new(Screen.Width / 2, 140);

    /// <summary>
    /// Layout's template is registered under this name, and the window is shown and closed by it.
    /// With "RT" added it names the model's scene, which has to be spelled alike in Open,
    /// OnWindowOpen and OnWindowClose.
    /// </summary>
    private const string Id = nameof(KitSheet);

    /// <summary>
    /// Shared by ModelRig, whose camera draws into it, and Pictures, which shows it. Both have to
    /// use this same object, or the page shows a picture that nothing draws.
    /// </summary>
    private readonly RenderTexture modelPicture = new(new Vector2(400, 400));
    /// <summary>
    /// This field and the controls below it stay null until Layout has run. Most are set in Layout
    /// itself, _Name in Controls and _List in Rows.
    /// </summary>
    private Button _BtnClose = null!;
    private Button _BtnCelebrate = null!;
    private CashItemReceiver _Coins = null!;
    private CollectingEffectController _FlyingCoins = null!;
    private FloatingText _RisingTexts = null!;
    private ParticleSystem _Confetti = null!;
    private ParticleSystem _Stars = null!;
    private InputField _Name = null!;
    private ScrollView _List = null!;
    private SnapPager _Pager = null!;

    public SnapPager Pager => _Pager;

    /// <summary>
    /// Both templates must be registered before Show, which is given nothing but the id to find the
    /// window by. They are methods of the sheet made here, so what they build fills this sheet's
    /// fields and reports to this callback.
    /// </summary>
    public static KitSheet Open(World world, Action<string> tell)
    {
        var sheet = new KitSheet(tell);
        world.Content.RegisterTemplate(ResourcePool.WINDOW_PREFAB_DIR + Id, sheet.Layout);
        world.Content.RegisterTemplate(ResourcePool.WINDOW_ITEMS_PREFAB_DIR + Id + "RT", sheet.ModelRig);
        return UIManager.Instance.Show<KitSheet>(Id, UILayer.OVERLAY);
    }

    /// <summary>
    /// The model's scene is opened by name, so Open must have registered it first.
    /// </summary>
    public override void OnWindowOpen() => UIManager.Instance.OpenRenderTexture(Id + "RT");

    public override void OnWindowClose()
    {
        UIManager.Instance.CloseRenderTexture(Id + "RT");
        tell("closed");
    }

    /// <summary>
    /// Reads the fields that Layout fills, so a control dropped from the layout has to lose its
    /// binding here too, or this fails on null.
    /// </summary>
    protected override void OnCreate()
    {
        var ui = UIManager.Instance;
        ui.BindBtnEvent(_BtnClose, () => ui.CloseWindow(Id));
        ui.BindBtnEvent(_BtnCelebrate, Celebrate);
        _Name.EditEnded += text => tell($"typed {text}");
        // The position is printed to two decimals, so a tiny scroll can repeat the line before it.
        _List.Scrolled += () => tell($"scrolled to {_List.NormalizedPosition:F2}");
        _Pager.PanelChanged += () => tell($"page {_Pager.CurrentPanel}");
        _Coins.SetNumber(BigNumber.Parse("48.62K"));
        _Coins.SetDelta(BigNumber.Parse("120"));
    }

    private void Celebrate()
    {
        tell("clicked");
        // The position is taken at each click, and both effects are placed from it, so they follow
        // the button if the layout moves it. It is a world position, which is why PopUp is told
        // isLocal: false.
        Vector3 button = _BtnCelebrate.Object.Position;
        _Confetti.Restart();
        _Stars.Restart();
        _FlyingCoins.CollectItemAtPosition(10, button + new Vector3(-280, 260, 0));
        _RisingTexts.PopUp("+1.2K", button + new Vector3(340, 60, 0), isLocal: false);
    }

    private SceneObject Layout()
    {
        // Arguments are evaluated from left to right, and Kit.FlyingIcons further down takes
        // _Coins as a value, so the coin counter that sets the field must stay ahead of it. The
        // other way round, it would be handed null.
        var root = Kit.Popup(
            this,
            Kit.Counter(Sprites.Coin, CashReceiverUnitType.BigNumber, Kit.PlusButton())
                .At(Place.TopLeft(18, 24, 330, 72))
                .Into(out _Coins),
            Kit.Counter(Sprites.Gem, CashReceiverUnitType.Int, Kit.PlusButton()).At(Place.TopLeft(372, 24, 294, 72)),
            Kit.Counter(Sprites.Battery, CashReceiverUnitType.Int).At(Place.TopLeft(690, 24, 228, 72)),
            Kit.Dialog(
                    Kit.Ribbon("The Kit"),
                    out _BtnClose,
                    Kit.Tray().At(Place.Fill(new Insets(0, 108, 0, 132))),
                    Kit.Pager(Controls(), Rows(), Pictures())
                        .At(Place.Fill(new Insets(0, 120, 0, 132)))
                        .Into(out _Pager),
                    Kit.Tabs(
                            out var tabs,
                            Kit.Tab(Sprites.Common("icon_upgrade"), "Controls"),
                            Kit.Tab(Sprites.Common("icon_hire"), "Rows").Holding(Kit.NoticeDot()),
                            Kit.Tab(Sprites.Common("icon_star"), "Pictures")
                        )
                        .At(Place.TopBand(6, 118, -6, -6)),
                    Kit.PriceButton(Green, Sprites.Common("icon_gift"), "Celebrate", out _, TextSize.Large)
                        .At(Place.Bottom(6, 432, 108))
                        .Into(out _BtnCelebrate)
                        .Holding(Kit.StarBurst().Into(out _Stars), Kit.Confetti().Into(out _Confetti))
                )
                .At(Place.Fill(new Insets(12, 192, 12, 18))),
            Kit.FlyingIcons(Sprites.Coin, _Coins).Into(out _FlyingCoins),
            Kit.RisingTexts(Sprites.Coin).Into(out _RisingTexts)
        );
        // Joins the tabs to the pager once both exist. The tabs and the pages are matched only by
        // their order in the lists above, so reorder them together.
        tabs._Container = _Pager;
        return root;
    }

    private UiNode Controls()
    {
        // Built ahead of the tree, since the greying below is a statement of its own and needs the
        // button by name.
        var tooDear = Kit.PriceButton(Green, Sprites.Coin, "999.9zz", out _);
        GreyableItem.Over(tooDear).IsGrey = true;
        var ring = Kit.Ring()
            .Holding(
                Kit.Icon(Sprites.Common("icon_harvest"), 84),
                Kit.Tag("04:32", out _).At(Place.Bottom(-30, 0, 52))
            );
        // The dial's fill and the time on its tag are set apart from each other, so changing one
        // leaves the other as it is.
        ring.FillAmount = 0.8f;

        // The grid's nine buttons stand in three columns, and their three rows of 108 take 324 of
        // the card's 408. A tenth button would start a fourth row, and 432 no longer fits, so the
        // card must grow with it.
        return Kit.Column(spacing: 14, padding: 18)
            .Holding(
                Kit.Card()
                    .Sized(0, 408)
                    .Holding(
                        Kit.Grid(3, 280, 108)
                            .At(Place.TopBand(21, 0))
                            .Holding(
                                Kit.PriceButton(Green, Sprites.Coin, "3.15K", out _),
                                Kit.PriceButton(Gold, Sprites.Video, "Watch", out _).Holding(Kit.NoticeDot(out _, "3")),
                                Kit.PriceButton(Purple, Sprites.Gem, "150", out _),
                                Kit.Button(Blue, "Go"),
                                Kit.Button(Red, "A very long label"),
                                Kit.Button(Paper, Kit.Body("Later")),
                                tooDear,
                                Kit.PriceButton(Steel, Sprites.Common("icon_lock"), "LOCKED", out _),
                                Kit.MaxPlate()
                            )
                    ),
                Kit.Heading("Bars and dials", out _),
                Kit.Card()
                    .Sized(0, 252)
                    .Holding(
                        Kit.Column(spacing: 18)
                            .At(Place.TopLeft(24, 24, 432, 200))
                            .Holding(Bar(Green, 0.48f), Bar(Blue, 0.04f), Bar(Gold, 1)),
                        Kit.PreviousButton().At(Place.TopLeft(474, 12, 128, 128)),
                        Kit.NextButton().At(Place.TopLeft(600, 12, 128, 128)),
                        Kit.Tag("Wake up!", out _, Red).At(Place.TopLeft(516, 164, 0, 52)),
                        ring.At(Place.TopRight(24, 24, 152, 152))
                    ),
                Kit.Heading("Words", out _),
                Kit.Card()
                    .Sized(0, 420)
                    .Holding(
                        Kit.Field("Your name").At(Place.TopBand(24, 96, 24, 24)).Into(out _Name),
                        Kit.Body(
                                "Good morning, <color=red>Farmer</color>! The tomatoes are <color=green>ripe</color>, and a long text wraps by itself. Grüße, Привет, 你好.",
                                align: Align.Start,
                                fit: TextFit.Wrap
                            )
                            .At(Place.TopBand(126, 138, 30, 30)),
                        Figure(Sprites.Coin, "Earnings", "12.48K/Min", Green).At(Place.BottomLeft(24, 30, 426, 120)),
                        Figure(Sprites.Common("icon_carton"), "Capacity", "860/Min", Blue)
                            .At(Place.BottomRight(24, 30, 426, 120))
                    )
            );
    }

    /// <summary>
    /// Select is lazy, so the cards are made as Kit.List goes through them. The list is stored in
    /// _List, which OnCreate listens to for scrolling.
    /// </summary>
    private ScrollView Rows() =>
        Kit.List(
                Enumerable
                    .Range(0, 12)
                    .Select(i =>
                    {
                        var cells = Kit.Cells(8);
                        // Each row has half a cell more than the one before, starting from 3, so
                        // row 3 has 4.5. It is set before the card is built because the card's
                        // text reads it back.
                        cells.Progress = i * 0.5f + 3;
                        var (tone, icon) = i % 2 == 0 ? (Sea, "icon_workplace") : (Gold, "icon_stopwatch");
                        // The price is only text and rises by 41 a row, from 126K in row 0 to 577K
                        // in row 11.
                        return Kit.Card()
                            .Sized(0, 186)
                            .Holding(
                                Kit.Tile(tone, Sprites.Common(icon), out _).At(Place.TopLeft(24, 24, 132, 132)),
                                Kit.Body($"Workplaces: {cells.Progress}", align: Align.Start)
                                    .At(Place.TopLeft(180, 30, 432, 48)),
                                cells.At(Place.TopLeft(180, 96, 432, 52)),
                                Kit.PriceButton(Green, Sprites.Coin, $"{126 + i * 41}K", out _)
                                    .At(Place.TopRight(24, 30, 264, 120))
                            );
                    })
            )
            .Into(out _List);

    private UiNode Pictures()
    {
        // Twenty-four points have 23 gaps, so dividing by 23 makes x run from 0 to exactly 1. The
        // f matters: whole-number division would give 0 for each point but the last.
        Vector2[] prices =
        [
            .. Enumerable.Range(0, 24).Select(i => new Vector2(i / 23f, Noise.At(new Vector2(i * 0.45f, 3)))),
        ];
        // The tall tabs at the end get an empty pager of their own, with no size, so they are not
        // joined to the sheet's pager. Kit.Tabs has to come before it, as its out argument sets
        // the variable that the pager is then assigned through.
        return Kit.Column(spacing: 18, padding: 18)
            .Holding(
                Kit.Row(spacing: 18)
                    .Sized(0, 432)
                    .Holding(
                        Kit.Skin("tile_sea")
                            .Sized(432, 432)
                            .Holding(Kit.Group().At(Place.Fill(16)).With(new ThreeDImage { Texture = modelPicture })),
                        Kit.Skin("tile_purple")
                            .Sized(432, 432)
                            .With(new Mask { ShowsShape = true })
                            .Holding(Kit.Shine(560), Kit.Icon(Sprites.Common("icon_gift"), 240), Kit.Twinkles(380, 380))
                    ),
                Kit.Card()
                    .Sized(0, 264)
                    .Holding(
                        Kit.Well()
                            .At(Place.Fill(new Insets(24, 24, 24, 30)))
                            .Holding(
                                Kit.Group()
                                    .At(Place.Fill(30))
                                    .With(
                                        new Polyline
                                        {
                                            Points = prices,
                                            Width = 10,
                                            Color = Green.Dark,
                                        }
                                    )
                            )
                    ),
                Kit.Row(spacing: 190)
                    .Sized(0, 170)
                    .Holding(Kit.Ribbon("Offer", 260, Purple), Kit.Ribbon("Win", 260, Gold)),
                Kit.Row()
                    .Sized(0, 132)
                    .Holding(
                        new[] { Grass, Sea, Blue, Gold, Red, Purple }.Select(tone =>
                            Kit.Tile(tone, Sprites.Common("icon_settings"), out _)
                        )
                    ),
                Kit.Tabs(
                        out var tall,
                        new[] { "Boxes", "Cash", "Gems", "Badges", "Batteries" }.Select(name =>
                            Kit.Tab(Sprites.Gem, name, 124)
                        )
                    )
                    .Sized(0, 150),
                (tall._Container = Kit.Pager()).Sized(0, 0)
            );
    }

    /// <summary>
    /// The camera stands 7 up and 9 away, tilted by 30 degrees and turned round to face the tree,
    /// which is left at the origin. Its line of sight passes the trunk at about 7 - 9 × tan 30° =
    /// 1.8, so moving the camera means choosing a new tilt as well.
    /// </summary>
    private SceneObject ModelRig() =>
        new SceneObject("Rig").Holding(
            new SceneObject("Camera")
                .At(new Vector3(0, 7, 9))
                .Turned(30, 180)
                .With(
                    new Camera
                    {
                        Target = modelPicture,
                        VisibleLayer = UIManager.Instance._RTLayer,
                        FieldOfView = 22,
                    }
                ),
            MeshRenderer.Loose(Trees.Apple)
        );

    /// <summary>
    /// The fill is a share of the whole: 0.48 shows as 48 percent and 1 is a full bar.
    /// </summary>
    private static ProgressBar Bar(Tone tone, float fill)
    {
        var bar = Kit.Bar(tone, showsPercent: true);
        bar.FillAmount = fill;
        return bar;
    }

    /// <summary>
    /// The numbers depend on each other. The icon ends at 18 + 88 = 106, so the texts start at 120;
    /// the caption ends at 18 + 36 = 54, where the value begins, and the value ends at 108, inside
    /// the height of 120 that Controls gives the whole figure.
    /// </summary>
    private static Image Figure(Sprite? icon, string name, string value, Tone tone) =>
        Kit.Well()
            .Holding(
                Kit.Icon(icon, 88).At(Place.Left(18, 88, 88)),
                Kit.Caption(name, Align.Start).At(Place.TopBand(18, 36, 120, 12)),
                Kit.Body(value, TextSize.Large, tone.Dark, Align.Start).At(Place.TopBand(54, 54, 120, 12))
            );
}
