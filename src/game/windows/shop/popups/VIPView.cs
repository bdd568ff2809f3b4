/*
 * Shows a visiting guest whose gift of coins, and order if there is one, are handed over after a
 * watched video. SetAvatar is what prepares a visit: it picks the guest, draws an order, works out
 * the coins and puts the button back to "Free". Opening the window resets only the button, so the
 * gift and the order stay as SetAvatar left them. The base class calls SendReward on the tap that
 * follows the video.
 */
using Data.Manager;
using Quenbury.Data;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>A guest who brings a gift of cash and a large order, both taken by watching a video.</summary>
public sealed class VIPView : VideoPopup, IVipWindow
{
    /// <summary>
    /// A farm that earns 1200 a minute gives 300 coins. Here the profit counts as it is, with no
    /// minimum.
    /// </summary>
    private const double ShareOfAMinute = 0.25;

    public Label _CashNum = null!;
    public Label _OrderNum = null!;
    public Image _OrderCrop = null!;
    public UiNode _Order = null!;
    public UiNode _NoOrder = null!;
    public Label _Greeting = null!;
    public Image[] _Avatars = [];

    private BigNumber reward = BigNumber.Zero;
    /// <summary>
    /// Index into _Avatars, from 0 to 2; the pictures are numbered from 1, so index 0 shows
    /// guest_1.
    /// </summary>
    private int currAvatar;

    /// <summary>None while no field grows a crop: the guest then brings the cash alone.</summary>
    private OrderData? order;

    protected override string VideoPlace => AdUnitID.Video_VIP;
    protected override string InterPlace => AdUnitID.Inter_VIP;
    protected override string WatchedText => "Claim";

    /// <summary>
    /// The order card and the note that replaces it take the same band, 708 down and 150 high, so
    /// UpdateView must keep exactly one of them active. The three guests share one spot in the same
    /// way.
    /// </summary>
    public static SceneObject Layout()
    {
        var view = new VIPView();
        view._Avatars = [.. Enumerable.Range(1, 3).Select(i => Icon(Sprites.Island($"guest_{i}"), 300))];
        return Frame(
            view,
            Ribbon("VIP Guest", tone: Palette.Gold),
            height: 1290,
            hasNoAdsLink: true,
            ShiningTray(400)
                .At(Place.TopBand(0, 420))
                .Holding(
                    Group("Guest").At(Place.Top(24, 300, 300)).Holding(view._Avatars),
                    Tag("VIP", out _, Palette.Gold).At(Place.Bottom(36, 0, 60))
                ),
            Body("", fit: TextFit.Wrap).At(Place.TopBand(432, 96, 12, 12)).Into(out view._Greeting),
            Card()
                .At(Place.TopBand(540, 150))
                .Holding(
                    Caption("A gift", Align.Start).At(Place.TopBand(12, 40, 30, 30)),
                    Plate(Sprites.Coin, out view._CashNum).At(Place.Bottom(14, 480, 96))
                ),
            Card()
                .At(Place.TopBand(708, 150))
                .Holding(
                    Caption("A special order", Align.Start).At(Place.TopBand(12, 40, 30, 30)),
                    Icon(null, 84).At(Place.BottomLeft(30, 14, 84, 84)).Into(out view._OrderCrop),
                    Body("", align: Align.Start).At(Place.BottomBand(14, 84, 132, 24)).Into(out view._OrderNum)
                )
                .Node.Into(out view._Order),
            Well()
                .At(Place.TopBand(708, 150))
                .Holding(
                    Body(
                            "Guests place orders for crops that grow here. Plant a field to get one next time.",
                            color: Palette.Wood.Dark,
                            fit: TextFit.Wrap
                        )
                        .At(Place.Fill(new Insets(30, 12, 30, 12)))
                )
                .Node.Into(out view._NoOrder)
        );
    }

    /// <param name="i">Which of the guests came.</param>
    public void SetAvatar(int i)
    {
        // All three values are set before UpdateView, which reads them to fill the labels and to
        // choose between the card and the note.
        currAvatar = i;
        order = OrderDataManager.Instance.RandomGetVIPOrder();
        reward = Buildings.TotalProfitPerMin * ShareOfAMinute;
        UpdateView();
        // A video watched for an earlier guest must not open this one's gift, so the button goes
        // back to waiting for a video.
        ResetFlow();
    }

    public void UpdateView()
    {
        _CashNum.Text = $"x{reward}";
        (_Order.Active, _NoOrder.Active) = (order is not null, order is null);
        _Greeting.Text = order is null
            ? "Our guest loves your farm and brought you a gift!"
            : "Our guest brought a gift, and would like to place a large order.";
        // Without an order the crop picture and the text keep their old content, which does not
        // show because their card is inactive.
        if (order is not null)
        {
            _OrderCrop.Sprite = CropPictures.Of(order.CropId);
            _OrderNum.Text = $"Quote:<color=green>x{order.Quote}</color>, Units:<color=red>{order.Units}</color>";
        }
        _Avatars.ShowOnly(currAvatar);
    }

    protected override void SendReward()
    {
        allowOpen = false;
        Wallet.CoinsChange(reward, isDeduction: false, sendMsg: false);
        Rewards.FlyHome(CurrencyIds.Coins, _BtnVideo);
        if (order is not null)
            OrderDataManager.Instance.AddOrder(order);
        // The order has been handed over, so the view lets go of it and cannot add the same one
        // again.
        order = null;
        CloseWindow();
    }
}
