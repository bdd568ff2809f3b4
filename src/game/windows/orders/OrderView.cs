/*
 * Fills the order window and answers its buttons. OnCreate binds the buttons and the offer rows,
 * so it has to run before offers are first shown. UpdateContent redraws everything on opening and
 * on FillAhead. While the window is open, OrderOffersChange redraws only offers and deliveries, so
 * the coins and the warehouse keep the figures of the last full update. Accepting or cancelling
 * goes to OrderDataManager and touches no row here.
 */
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.Utilities;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>Shows the customers' offers, the orders in delivery and the warehouse's stock.</summary>
public sealed partial class OrderView : GameView
{
    /// <summary>A minute's production is valued at this many minutes of profit.</summary>
    private const double EstimateFactor = 6;

    public CashItemReceiver _CashNum = null!;
    public Button _BtnClose = null!;
    public Button _BtnMarketing = null!;
    public UiNode _LayoutDelivery = null!;
    public UiNode _LayoutNewOrder = null!;
    public UiNode _LayoutWarehouse = null!;
    public Label _TxtTotal = null!;
    public UiNode _ObjNewOrder = null!;
    public UiNode _ObjNoOrder = null!;

    private Label _NoOrderAdvice = null!;
    private ItemListBinder<OrderData, SingleOffer> orderOffersBinder = null!;

    private static OrderDataManager Orders => OrderDataManager.Instance;

    public override void OnWindowOpen()
    {
        Bus.Subscribe<OrderOffersChange>(this, (_, _) => OnOrderOffersChange());
        UpdateContent();
    }

    public override void FillAhead() => UpdateContent();

    public override void OnWindowClose() => Bus.Unsubscribe<OrderOffersChange>(this);

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        UI.BindBtnEvent(_BtnMarketing, OnMarketingBtnClick);
        orderOffersBinder = ItemRows.Bind<OrderData, SingleOffer>(_LayoutNewOrder, FillOffer);
    }

    /// <summary>
    /// Writes the part that offers and deliveries share. The badge multiplier counts from 1, so
    /// 1.25 becomes a bonus of 0.25 and reads "(+25.00%)". The quote is shown as the order holds
    /// it; the bonus isn't applied to it here.
    /// </summary>
    private static void FillTerms(OrderTerms row, OrderData order)
    {
        float bonus = BadgeDataManager.Instance.GetBadgeMulti(BadgeDataManager.BADGE_ORDER_REVENUE) - 1;
        (row.Crop, row.Units) = (CropPictures.Of(order.CropId), order.Units.ToString());
        (row.Quote, row.QuoteExtra) = (order.Quote.ToString(), $"(+{bonus * 100:F2}%)");
    }

    /// <summary>
    /// Both buttons are bound anew at each fill because their handlers capture the offer; a row
    /// refilled with another offer would otherwise still act on the earlier one.
    /// </summary>
    private static void FillOffer(OrderData offer, SingleOffer row)
    {
        FillTerms(row, offer);
        UI.RebindBtnEvent(row.BtnAccept, OnAcceptBtnClick(offer));
        UI.RebindBtnEvent(row.BtnCancel, OnCancelBtnClick(offer));
    }

    /// <summary>
    /// The check sits inside the returned action, so it is made at the click and not when the row
    /// is filled. A refusal only shows the toast and leaves the offer alone.
    /// </summary>
    private static Action OnAcceptBtnClick(OrderData offer) =>
        () =>
        {
            if (Orders.IsOrderAcceptable())
                Orders.AcceptOrder(offer);
            else
                UI.ShowToast(
                    "We're making our best efforts to deliver the orders, please take a break until they're complete."
                );
        };

    private static Action OnCancelBtnClick(OrderData offer) => () => Orders.CancelOrder(offer);

    private void UpdateContent()
    {
        _CashNum.SetNumber(CommonDataCollection.Coins);
        UpdateWarehouse();
        UpdateInDelivery();
        UpdateOffers();
    }

    private void OnOrderOffersChange()
    {
        UpdateOffers();
        UpdateInDelivery();
    }

    private void UpdateOffers()
    {
        // Without offers the binder isn't updated: its list is merely hidden, and the advice takes
        // its place.
        bool hasOffers = Orders.OrderOffers.Count > 0;
        (_ObjNewOrder.Active, _ObjNoOrder.Active) = (hasOffers, !hasOffers);
        if (hasOffers)
            orderOffersBinder.UpdateData([.. Orders.OrderOffers]);
        else
            _NoOrderAdvice.Text = Buildings.IsUnlocked(BuildingIds.Office)
                ? "Customers will call soon. Marketing brings them sooner."
                : "Build the office, and customers will start to call.";
    }

    private void UpdateInDelivery()
    {
        foreach (var (child, order) in _LayoutDelivery.Children.Zip(Orders.InDeliveryOrders))
        {
            var slot = child.Get<SingleDelivery>();
            slot.IsEmpty = order is null;
            if (order is null)
                continue;
            FillTerms(slot, order);
            var stock = Orders.GetStoredUnitsByCropId(order.CropId);
            // Enough stock gives 1 outright, which caps the bar and avoids dividing by an order of
            // zero units. With 30 stored of 120 wanted it gives 0.25.
            slot.Progress = stock >= order.Units ? 1 : (float)(stock / order.Units).ToDecimal();
        }
    }

    /// <summary>
    /// Values each stock by the minutes of total production it equals. With 500 stored, 100
    /// produced and 20 earned a minute, that is 5 minutes times 20 * 6, or 600. Without production
    /// the estimate is zero, which also avoids a division by zero.
    /// </summary>
    private void UpdateWarehouse()
    {
        var (production, total) = (Buildings.TotalProductionPerMin, BigNumber.Zero);
        foreach (var (child, crop) in _LayoutWarehouse.Children.Zip(Tables.CropCSVAutoModelList))
        {
            var stock = Orders.GetStoredUnitsByCropId(crop.crop_id);

            // A product of zero would keep its suffix, and read "0.000M".
            var estimate =
                production > BigNumber.Zero && !stock.IsZero
                    ? stock / production * (Buildings.TotalProfitPerMin * EstimateFactor)
                    : BigNumber.Zero;
            total += estimate;
            var row = child.Get<SingleWareHouse>();
            (row.Crop, row.Amount, row.Estimated) = (Sprites.Get(crop.sprite), stock.ToString(), estimate.ToString());
        }
        _TxtTotal.Text = total.ToString();
    }

    private void OnMarketingBtnClick()
    {
        CloseWindow();
        UI.ShowBuildingAndSwitchTab(BuildingIds.Office, OfficeView.MarketingTab);
    }
}
