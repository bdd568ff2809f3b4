/*
 * Builds the farm pass window: a row of two tabs over a pager with one panel for each pass, and a
 * single buy button below. Tabs and panels are linked only by position, so index 0 must be the
 * standard pass and index 1 the super one in both lists, as StandardPanel and SuperPanel expect.
 * The amounts on the panels come from PassPerks, not from text written here.
 */
using Quenbury.Data;
using static Quenbury.Game.Shell.Kit;
using static Quenbury.Game.Windows.OfferKit;

namespace Quenbury.Game.Windows;

public sealed partial class FarmPassPromotionView
{
    public Button _BtnClose = null!;
    public Button _BtnStart = null!;
    public StoreButton _Price = null!;
    public StateSwitchBtn[] _BtnOptionSwitch = [];
    public SnapPager _Scroll = null!;

    public static SceneObject Layout()
    {
        // The tabs are made together with the view because the row below takes the finished array.
        var view = new FarmPassPromotionView
        {
            _BtnOptionSwitch =
            [
                Option(Sprites.Menu("icon_pass"), "Standard"),
                Option(Sprites.Common("icon_star"), "Super"),
            ],
        };
        // Kept in a variable because the pager needs it twice, as the child that Clip cuts off and
        // as the Content it moves. Both ids must have perks: PassPanel reads them without a null
        // check.
        var panels = new UiNode("Panels").Holding(
            PassPanel("pass_standard", PassPerks.Of(GoodsIds.SmallPass)!),
            PassPanel("pass_super", PassPerks.Of(GoodsIds.LargePass)!)
        );
        return Popup(
            view,
            OfferDialog(
                "Farm Pass",
                height: 1452,
                out view._BtnClose,
                Skin("tab_rail").At(Place.Top(100, PictureWidth, 30)),
                Row(spacing: 6).At(Place.Top(12, PictureWidth - 24, 92)).Holding(view._BtnOptionSwitch),
                Group("Pager")
                    .At(Place.TopBand(144, 936, -18, -18))
                    .With(new Clip())
                    .Holding(panels)
                    .Add(new SnapPager { Content = panels, StartingPanel = SuperPanel })
                    .Into(out view._Scroll),
                Caption("Runs for 7 days from the purchase").At(Place.BottomBand(156, 48)),
                StoreButton.Layout(out view._BtnStart).Into(out view._Price)
            )
        );
    }

    /// <summary>
    /// Wraps a tab in a switch whose objects are ordered off, then on. UpdateBtnState relies on
    /// that order when it sets State to 0 or 1.
    /// </summary>
    private static StateSwitchBtn Option(Sprite? icon, string name)
    {
        var tab = Tab(icon, name);
        return tab.Object.Add(new StateSwitchBtn { _StateObjects = [tab._Off, tab._On] });
    }

    /// <summary>
    /// The percentage is the part of CoinBonus above one: a factor of 1.5 gives (1.5 - 1) * 100,
    /// shown as +50% without decimals. The perks end at 696 + 216 = 912, inside the pager's height
    /// of 936, so a third perk would need more room there.
    /// </summary>
    private static UiNode PassPanel(string picture, PassPerks pass) =>
        Group(picture)
            .Holding(
                Picture(picture, 348),
                Body("Every day, with your offline earnings").At(Place.TopBand(366, 54)),
                Prizes(
                        (Sprites.Shop("gems_pouch"), $"x{pass.Gems}"),
                        (Sprites.Reward("box_wood"), $"x{pass.Boxes}"),
                        (Sprites.Reward("case_tin"), $"x{pass.BadgePairs}"),
                        (Sprites.Shop("cash_bucket"), $"{pass.CashMinutes} min")
                    )
                    .At(Place.TopBand(432, 228)),
                Column()
                    .At(Place.Top(696, PictureWidth, 216))
                    .Holding(
                        Perk(
                            Sprites.Menu("icon_clock"),
                            $"<color=green>+{(pass.CoinBonus - 1) * 100:F0}%</color> offline earnings"
                        ),
                        Perk(Sprites.Menu("icon_no_ads"), "No pop-up ads and no banner")
                    )
            );
}
