/*
 * Builds the order window's node tree and fills the fields that the rest of the class writes to.
 * Layout creates the view, then Deliveries, Offers and Warehouse each build a section and keep its
 * nodes through out arguments, before Kit.Popup joins view, dialog and coin counter. No figures
 * are set yet; the Update methods write them. Delivery slots and crop cells are created here, one
 * per entry of their source, and are only refilled later.
 */
namespace Quenbury.Game.Windows;

public sealed partial class OrderView
{
    private const float Side = 18;

    public static SceneObject Layout()
    {
        var view = new OrderView();
        var dialog = Kit.Dialog(
            Kit.Ribbon("Orders"),
            out view._BtnClose,
            Kit.PriceButton(Palette.Blue, Sprites.Menu("icon_marketing"), "Marketing", out _)
                .At(Place.Top(-6, 348, 102))
                .Into(out view._BtnMarketing),
            Kit.Tray()
                .At(Place.Fill(new Insets(0, 108, 0, 0)))
                .Holding(
                    view.Deliveries().At(Place.TopBand(18, 348, Side, Side)),
                    view.Offers().At(Place.Fill(new Insets(0, 378, 0, 426))),
                    view.Warehouse().At(Place.BottomBand(24, 396, Side, Side))
                )
        );
        // The coins as they stood at the opening lie over the home window's live counter, not beside it.
        var coins = Kit.Counter(Sprites.Coin, CashReceiverUnitType.BigNumber)
            .At(Place.TopLeft(18, 30, 348, 72))
            .Blocking()
            .Into(out view._CashNum);
        return Kit.Popup(view, dialog.At(Kit.TallDialogPlace), coins);
    }

    /// <summary>
    /// Makes one slot per entry of InDeliveryOrders, null entries included, since a null is shown
    /// as a free truck. UpdateInDelivery pairs slots and entries by position, so entries added
    /// beyond this number would get no slot.
    /// </summary>
    private UiNode Deliveries() =>
        Kit.Group("Deliveries")
            .Holding(
                Kit.Heading("In delivery", out _),
                Kit.Row()
                    .At(Place.BottomBand(0, SingleDelivery.Height))
                    .Holding(Orders.InDeliveryOrders.Select(_ => SingleDelivery.Layout()))
                    .Into(out _LayoutDelivery)
            );

    private UiNode Offers()
    {
        // The list and the empty note can share this place because UpdateOffers shows just one of
        // them at a time.
        var belowHeading = Place.Fill(new Insets(0, 66, 0, 0));
        var list = Kit.List().At(belowHeading);
        (_ObjNewOrder, _LayoutNewOrder) = (list.Node, list.Content);
        return Kit.Group("Offers")
            .Holding(
                Kit.Heading("New offers", out _).At(Place.TopBand(0, 64, Side, Side)),
                list,
                Kit.Group("NoOffers")
                    .At(belowHeading)
                    .Holding(Kit.EmptyNote(Sprites.Menu("icon_orders"), "No offers yet", "", out _NoOrderAdvice))
                    .Into(out _ObjNoOrder)
            );
    }

    /// <summary>
    /// The cells are blank and interchangeable: UpdateWarehouse gives the nth cell the picture and
    /// figures of the table's nth crop.
    /// </summary>
    private UiNode Warehouse() =>
        Kit.Group("Warehouse")
            .Holding(
                Kit.Heading("Warehouse", out _),
                Kit.Grid(columns: 4, 222, 116, spacing: 12)
                    .At(Place.TopBand(76, 0))
                    .Holding(Tables.CropCSVAutoModelList.Select(_ => SingleWareHouse.Layout()))
                    .Into(out _LayoutWarehouse),
                Kit.Skin("pill")
                    .At(Place.Bottom(0, 660, 66))
                    .Holding(
                        Kit.Row()
                            .Holding(
                                Kit.Body("Estimated value", color: Palette.Wood.Dark, fit: TextFit.OwnWidth),
                                Kit.Icon(Sprites.Coin, 50),
                                Kit.Body("", color: Palette.Green.Dark, fit: TextFit.OwnWidth).Into(out _TxtTotal)
                            )
                    )
            );
}
