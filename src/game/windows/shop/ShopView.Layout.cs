/*
 * Lays out the shop window: tabs, scrolling shelves, balance counters and the icons that fly to
 * them. Tabs, sections and tiles are all made in the order of ShopShelf.All, and the rest of the
 * class relies on that: a tab's index is its section's index, and a tile's index is its row in the
 * shop table.
 */
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

public sealed partial class ShopView
{
    private const int Columns = 3;
    private const float TileGap = 18;

    public Button _BtnClose = null!;
    public CollectingEffectController _ParticleCash = null!;
    public CollectingEffectController _ParticleGems = null!;
    public CashItemReceiver _CashNum = null!;
    public CashItemReceiver _GemsNum = null!;
    public List<CommodityItem> _CommodityItems = [];
    public ShopQuickBtn[] _QuickBtns = [];
    public ScrollView _Scroller = null!;

    public static SceneObject Layout()
    {
        var view = new ShopView();
        var shelves = ShopShelf.All();
        view._QuickBtns = [.. shelves.Select(ShopQuickBtn.Layout)];
        // Spacing stays 0 because CalculateScrollScales adds up the section heights alone. Gaps
        // between sections would be missing from its total, so they belong in each section's
        // padding.
        var sections = Column(spacing: 0, fitsContent: true)
            .At(Place.TopBand(0, 0))
            .Holding([.. shelves.Select(view.Section)]);

        // Arguments are evaluated from first to last, so the counters must come before the flying
        // icons, which take them as targets.
        return Popup(
            view,
            Panel().At(Place.Fill(new Insets(18, 150, 18, -90))),
            Tray().At(Place.Fill(new Insets(60, 424, 60, -60))),
            Group("List")
                .At(Place.Fill(new Insets(60, 436, 60, 0)))
                .With(new Clip())
                .Holding(sections)
                .Add(new ScrollView { Content = sections })
                .Into(out view._Scroller),
            Skin("tab_rail").At(Place.TopBand(414, 30, 54, 54)),
            Row(spacing: 6).At(Place.TopBand(294, 124, 66, 66)).Holding(view._QuickBtns),
            Skin(Sprites.Shop("awning")).At(Place.TopBand(120, 164)),
            Skin(Sprites.Shop("signboard"))
                .At(Place.Top(104, 384, 192))
                .Holding(Title("Shop", TextSize.Title).At(Place.TopBand(48, 84))),
            Counter(Sprites.Coin, CashReceiverUnitType.BigNumber)
                .At(Place.TopLeft(24, 24, 330, 72))
                .Into(out view._CashNum),
            Counter(Sprites.Gem, CashReceiverUnitType.Int).At(Place.TopLeft(378, 24, 330, 72)).Into(out view._GemsNum),
            CloseButton().At(Place.TopRight(12, 4, 120, 120)).Into(out view._BtnClose),
            FlyingIcons(Sprites.Coin, view._CashNum).Into(out view._ParticleCash),
            FlyingIcons(Sprites.Gem, view._GemsNum).Into(out view._ParticleGems)
        );
    }

    private UiNode Section(ShopShelf shelf)
    {
        // Three tiles of 296, two gaps of 18 and the section's side padding of 18 make a width of
        // 960.
        var grid = Grid(Columns, CommodityItem.Width, CommodityItem.Height, TileGap);
        // Carries on at the row after the last tile made: the boxes take rows 0 to 2, so the cash
        // shelf skips 3. The count is read once, before the loop adds to it. Zip stops at the
        // shorter side, so goods without a row get no tile.
        foreach (var (goods, row) in shelf.Goods.Zip(Rows.Skip(_CommodityItems.Count)))
        {
            _CommodityItems.Add(CommodityItem.Layout(goods, row.name));
            grid.Holding(_CommodityItems[^1]);
        }

        var section = Column(spacing: 14, padding: new Insets(TileGap, 54, TileGap, 0), fitsContent: true)
            .Sized(0, 0)
            .Holding(Heading(shelf.Heading, out _), grid);
        return shelf.Advice is null ? section : section.Holding(Body(shelf.Advice, TextSize.Small).Sized(0, 60));
    }
}
