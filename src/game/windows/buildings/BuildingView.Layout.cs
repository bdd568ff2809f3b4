/*
 * Builds the window's node tree and fills the fields that the rest of the class writes to and
 * binds. Layout makes the pages first and passes them to Sheet, which assembles the arrows, the
 * dialog, the effects and the finger, then slips the live picture behind them. Tabbed pairs each
 * page's tab with its panel by position, so the order of the pages sets the tab numbers.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Windows;

// The live picture, and the sheet below it with the header and the tabs.
public partial class BuildingView
{
    /// <summary>
    /// The sheet starts 84 above the picture's lower edge (876 - 792), so no gap opens between the
    /// two.
    /// </summary>
    private const float SheetTop = 792;

    // The sheet runs off the screen, so that only its top edge shows.
    private const float SheetOverhang = 120;

    public TabMenu _TabMenu = null!;
    public SceneObject _StaffNotice = null!;
    public Label _Name = null!;
    public Label _Earnings = null!;
    public Label _Capacity = null!;
    public CashItemReceiver _CoinsNum = null!;
    public Button _BtnAuxBuildings = null!;
    public Image[] _AuxPreviewItems = new Image[2];
    public Button _BtnNxt = null!;
    public Button _BtnPrev = null!;
    public Button _BtnClose = null!;
    public UiNode _Finger = null!;
    public ParticleSystem _UpgradeEffect = null!;
    public ParticleSystem _SigUpgradeEffect = null!;

    internal static Sprite? PlusSprite => Sprites.BuildingView("btn_plus_darkcyan");

    public static SceneObject Layout()
    {
        var view = new BuildingView();
        return view.Sheet(view.UpgradePage(), view.StaffPage());
    }

    /// <summary>
    /// A derived window can call this with pages of its own choice and still get the same frame,
    /// arrows and picture.
    /// </summary>
    protected UiNode Sheet(params Page[] pages)
    {
        var root = Kit.Window(
            this,
            WindowEntrance.SlideUp,
            dims: false,
            Kit.PreviousButton().At(Place.TopLeft(12, 576, 128, 128)).Into(out _BtnPrev),
            Kit.NextButton().At(Place.TopRight(12, 576, 128, 128)).Into(out _BtnNxt),
            Kit.Dialog(Kit.Ribbon("", out _Name), out _BtnClose, Header(), Tabbed(pages))
                .At(Place.Fill(new Insets(-2, SheetTop, -2, -SheetOverhang))),
            Kit.StarBurst().Into(out _UpgradeEffect),
            Kit.Confetti().Into(out _SigUpgradeEffect),
            Kit.PointingFinger().Hidden().Into(out _Finger)
        );
        // Kit.Dialog creates the close button, so its place is set afterwards; the -40 lets a
        // third of its 120 stand out above the top edge.
        _BtnClose.At(Place.TopRight(12, -40, 120, 120));
        var picture = LivePicture();
        root.Holding(picture);
        // Added last, the picture would cover the sheet and the arrows; at the back it lies under
        // them.
        picture.SendToBack();
        return root;
    }

    private static Image Figure(Sprite? icon, string name, Tone tone, out Label value) =>
        Kit.Well()
            .Sized(0, 120)
            .Growing()
            .Holding(
                Kit.Icon(icon, 0).At(Place.Left(18, 88, 88)),
                Kit.Caption(name, Align.Start).At(Place.TopBand(18, 36, 120, 12)),
                Kit.Body("", TextSize.Large, tone.Dark, Align.Start).At(Place.TopBand(54, 54, 120, 12)).Into(out value)
            );

    /// <summary>
    /// The image shows the same pooled texture that BuildingCamera draws into, taken once at
    /// layout. The two expansion tiles start without a sprite and get one from UpdateExpansions.
    /// </summary>
    private UiNode LivePicture() =>
        new UiNode("Picture")
            .At(Place.TopBand(0, BuildingCamera.PictureHeight))
            .With(new ThreeDImage { Texture = BuildingCamera.Picture })
            .Holding(
                Kit.Counter(Sprites.Coin, CashReceiverUnitType.BigNumber)
                    .At(Place.TopLeft(18, 30, 312, 72))
                    .Into(out _CoinsNum),
                Kit.Button(
                        Palette.Paper,
                        Kit.Row(spacing: 8)
                            .At(Place.TopBand(12, 96))
                            .Holding(
                                Kit.Tile(Palette.Gold, null, out _AuxPreviewItems[0], size: 96),
                                Kit.Tile(Palette.Sea, null, out _AuxPreviewItems[1], size: 96)
                            ),
                        Kit.Body("Expansion", TextSize.Small).At(Place.BottomBand(6, 36))
                    )
                    .At(Place.TopRight(18, 24, 240, 172))
                    .Into(out _BtnAuxBuildings)
            );

    /// <summary>
    /// The band is 120 high and the pages begin at 150, which leaves a gap of 30 between them.
    /// </summary>
    private UiNode Header() =>
        Kit.Row(spacing: 24)
            .At(Place.TopBand(0, 120, 6, 6))
            .Holding(
                Figure(Sprites.Coin, "Earnings", Palette.Green, out _Earnings),
                Figure(Sprites.Common("icon_carton"), "Capacity", Palette.Blue, out _Capacity)
            );

    private UiNode Tabbed(Page[] pages)
    {
        BuildingTabMenuItem[] tabs = [.. pages.Select(page => BuildingTabMenuItem.Layout(page.Icon, page.Name))];
        // This needs at least two pages, since the notice dot goes on the tab numbered StaffTab,
        // which is 1.
        tabs[StaffTab].Holding(Kit.NoticeDot().At(Place.TopRight(0, -26, 60, 60)).Object.Into(out _StaffNotice));
        // The tabs come last to lie over the tray: they reach down to 118 and it starts at 102, an
        // overlap of 16. The pager's bottom inset takes back the sheet's overhang, less the
        // panel's own padding, so that the content ends at the screen's edge and not below it.
        var tabbed = Kit.Group("Pages")
            .At(Place.Fill(new Insets(0, 150, 0, 0)))
            .Holding(
                Kit.Tray().At(Place.Fill(new Insets(0, 102, 0, 0))),
                Kit.Pager(pages.Select(page => page.Content))
                    .At(Place.Fill(new Insets(0, 114, 0, SheetOverhang - Kit.PanelPadding.Bottom)))
                    .Into(out var pager),
                Kit.Tabs(out _TabMenu, tabs).At(Place.TopBand(0, 118, -6, -6))
            );
        // The menu needs the pager that it turns; both were made from the same array, so tab n
        // belongs to page n.
        _TabMenu._Container = pager;
        return tabbed;
    }

    /// <summary>A tab and the panel that it shows.</summary>
    protected sealed record Page(Sprite? Icon, string Name, ISceneMember Content);
}
