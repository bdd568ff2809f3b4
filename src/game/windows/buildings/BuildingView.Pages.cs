/*
 * Builds the cards of the upgrade and staff pages and fills the references to their labels, bars
 * and buttons. UpgradeCard gives the shared frame of tile and button, and each card adds its title
 * and gauge in the room between. The figures start empty and UpdateContent writes them, so the
 * pages must be laid out before the first update. A window built without StaffPage keeps its
 * worker fields null and its manager slots empty, which the updates allow for.
 */
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

// The cards of the upgrade page and of the staff page.
public partial class BuildingView
{
    private const int ManagerSlotCount = 2;

    // The room on a card between its tile and its button.
    private const float TileSide = 180;
    /// <summary>
    /// The tile takes 24 + 132 and a gap of 24, which makes 180; the button takes 24 + 264 and the
    /// same gap, which makes 312.
    /// </summary>
    private const float ButtonSide = 312;

    /// <summary>
    /// The title ends at 82 and the gauge runs from 100 to 152, within the default card height of
    /// 188.
    /// </summary>
    private static readonly Place TitlePlace = Place.TopBand(34, 48, TileSide, ButtonSide);
    private static readonly Place GaugePlace = Place.TopBand(100, 52, TileSide, ButtonSide);

    public Label? _Expertise;
    /// <summary>
    /// Null unless StaffPage has run, like the workers' bar, its count and the hire button.
    /// </summary>
    public Label? _WorkersNum;
    public Label _WorkplaceNum = null!;
    public Label? _WorkersAndWorkplaceNum;
    public Label _ProfitMul = null!;
    public Label _ProfitMulLv = null!;
    public Label _MainLv = null!;
    public Label _SpeedNum = null!;
    public ProgressBarGrid _PBSlots = null!;
    public ProgressBar _PBMainLv = null!;
    public ProgressBar _PBSpeedLv = null!;
    public PropUpgradeButton _BtnMainLv = null!;
    public PropUpgradeButton _BtnSlots = null!;
    public PropUpgradeButton _BtnSpeed = null!;
    public PropUpgradeButton? _BtnHire;
    /// <summary>
    /// Empty until StaffPage fills it, so the loops over it do nothing in a window without that
    /// page.
    /// </summary>
    public ManagerSlot[] _ManagerSlots = [];

    private Image _Snapshot = null!;
    private Label _ReachedLv = null!;
    private ProgressBar? _PBWorkers;

    /// <summary>
    /// A derived window can pass another icon for the workplace card and keep the rest of the page.
    /// </summary>
    protected Page UpgradePage(string workplaceIcon = "icon_workplace") =>
        new(
            Sprites.Common("icon_upgrade"),
            "Upgrade",
            Kit.Column(spacing: 20, padding: new Insets(18, 24, 18, 0))
                .Holding(
                    MainLvCard(),
                    UpgradeCard(Kit.Tile(Palette.Sea, Sprites.Common(workplaceIcon), out _), "Upgrade", out _BtnSlots)
                        .Holding(
                            Kit.Body("", align: Align.Start).At(TitlePlace).Into(out _WorkplaceNum),
                            Kit.Cells(BuildingPlan.MaxWorkplaces).At(GaugePlace).Into(out _PBSlots)
                        ),
                    UpgradeCard(
                            Kit.Tile(Palette.Gold, Sprites.Common("icon_stopwatch"), out _),
                            "Upgrade",
                            out _BtnSpeed
                        )
                        .Holding(
                            Kit.Row(spacing: 12, Align.Start)
                                .At(TitlePlace)
                                .Holding(
                                    Kit.Body("Speed:", fit: TextFit.OwnWidth),
                                    Kit.Body("", fit: TextFit.OwnWidth).Into(out _SpeedNum)
                                ),
                            FlaggedBar(Palette.Gold).At(GaugePlace).Into(out _PBSpeedLv)
                        )
                )
        );

    protected Page StaffPage()
    {
        var helmet = Sprites.Common("icon_hire");
        // Collected into an array at once, so the list, the click bindings and UpdateContent share
        // the same slots; a lazy query would make new ones at each pass.
        _ManagerSlots = [.. Enumerable.Range(0, ManagerSlotCount).Select(_ => ManagerSlot.Layout())];
        var hiring = UpgradeCard(Kit.Tile(Palette.Blue, helmet, out _), "Hire", out _BtnHire)
            .Holding(
                Kit.Body("", align: Align.Start).At(TitlePlace).Into(out _WorkersNum),
                Kit.Bar(Palette.Blue).At(GaugePlace).Into(out _PBWorkers)
            );
        // Into has filled _PBWorkers while the card was built, hence the "!". The count of workers
        // is written on the bar's own label.
        _WorkersAndWorkplaceNum = _PBWorkers!.Label;
        return new(helmet, "Staff", Kit.List([hiring, .. _ManagerSlots]));
    }

    private static Image UpgradeCard(Image tile, string action, out PropUpgradeButton button, float height = 188) =>
        Kit.Card()
            .Sized(0, height)
            .Holding(
                tile.At(Place.TopLeft(24, 24, 132, 132)),
                PropUpgradeButton.Layout(action).At(Place.TopRight(24, 24, 264, 132)).Into(out button)
            );

    /// <summary>
    /// PlayAt takes its position from the flag without a null check, so a bar that gets the upgrade
    /// effect must have one.
    /// </summary>
    private static ProgressBar FlaggedBar(Tone tone)
    {
        var bar = Kit.Bar(tone);
        return bar.Holding(bar._Flag = new UiNode("Flag"));
    }

    /// <summary>
    /// The taller card leaves room under the tile, which ends at 156, for a bar from 186 to 246.
    /// The bar stops 212 short of the right edge, and the pennant, which reaches 22 + 194 = 216 in
    /// from there, just overlaps its end.
    /// </summary>
    private Image MainLvCard() =>
        UpgradeCard(Kit.Tile(Palette.Grass, null, out _Snapshot), "Upgrade", out _BtnMainLv, height: 288)
            .Holding(
                Kit.Body("", TextSize.Title, align: Align.Start)
                    .At(Place.TopBand(28, 72, TileSide, ButtonSide))
                    .Into(out _MainLv),
                Kit.Caption("", Align.Start).At(Place.TopBand(108, 36, TileSide, ButtonSide)).Into(out _Expertise),
                FlaggedBar(Palette.Green)
                    .At(Place.TopBand(186, 60, 24, 212))
                    .Into(out _PBMainLv)
                    .Holding(
                        Kit.Title("", TextSize.Small, align: Align.Start)
                            .At(Place.Left(24, 150, 36))
                            .Into(out _ReachedLv),
                        Kit.Row(spacing: 0, Align.End)
                            .At(Place.Right(66, 150, 36))
                            .Holding(
                                Kit.Title("Lv.", TextSize.Small, fit: TextFit.OwnWidth),
                                Kit.Title("", TextSize.Small, fit: TextFit.OwnWidth).Into(out _ProfitMulLv)
                            )
                    ),
                Kit.Pennant(Sprites.Coin, "", out _ProfitMul).At(Place.TopRight(22, 179, 194, 74))
            );
}
