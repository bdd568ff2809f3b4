/*
 * Shows the ride that StockMarketGameController runs and turns clicks into calls on it.
 * OnWindowOpen loads the level and InitShow draws the stake view; a stake button then starts the
 * ride and ShowGameView opens the trading view. From there Update moves the dot, price and target
 * line each frame, while bus messages bring trades, the buy button's state, wins, losses and
 * restarts. Heights and x positions are fractions of the chart, multiplied by its size only when a
 * node is placed.
 */
using Messages;
using Quenbury.Data;
using Quenbury.Data.Stock;
using Quenbury.Game.Windows;
using Runtime;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// The stock-market ride's window: the stake view, where the ride starts with the single or the double stake, and the
/// trading view, with the price chart, its scale, buy and sell, the cash and the profit against the target.
/// </summary>
public sealed partial class StockMarketView : GameView, IUpdatable
{
    /// <summary>
    /// The name under which the mask's movement is started and paused; InitShow and OnWindowClose
    /// need it to stop a ride that ended early.
    /// </summary>
    public const string LineMoveTween = "LineMove";

    /// <summary>
    /// Used for growing and again for fading, so a change of cash is seen for 0.4 seconds in all.
    /// </summary>
    private const float DeltaGrowSeconds = 0.2f;

    public StockMarketGameController Controller => Object.Get<StockMarketGameController>();

    public override void OnWindowOpen()
    {
        MiniGameFlow.ReportStart(MiniGameID.StockMarket);
        if (!Controller.InitGame(MiniGameFlow.ConfigLevel(MiniGameID.StockMarket)))
            return;
        // Reached only with a playable level, since everything InitShow writes is read from the
        // ride.
        InitShow();
        _BtnEditor.Object.Active = World.Options.Dev;
        _EditorPanel.Active = false;
    }

    public override void OnWindowClose()
    {
        Controller.StopGame();
        World.Tweens.Pause(LineMoveTween);
        _DynamicController.SetPoint([]);
        _HorizontalController.SetHeight(StockLineController.NoLine);
        _Bought.Active = false;
    }

    /// <summary>Back to the stake view with the level as loaded; after a ride it shows the stake, not the cash left.</summary>
    public void InitShow()
    {
        // Read after the controller has loaded the level. _BtnMany keeps its state on purpose of
        // the flow here: a double stake unlocked by a video is still open after a restart.
        var ride = Controller.Ride;
        (_ObjEnterView.Active, _ObjGameView.Active) = (true, false);
        _PBCash.UpdateFill(0);
        _BtnFreeDouble.State = 1;
        _TxtLittle.Text = ride.Stake.ToString();
        _TxtMany.Text = _TxtMany2.Text = _TxtFree.Text = (ride.Stake * 2).ToString();
        _TxtCash.Text = BigNumber.Zero.ToString();
        _TxtCashPB.Text = "0/" + ride.TargetCash;
        _TxtSymbol.Text = "+";
        _TransMask.AnchoredPosition = Vector2.Zero;
        _TxtLevel.Text = MiniGameFlow.Title(MiniGameID.StockMarket);
        // Without the pause, a movement still running would pull the mask off the curve again
        // after it was set back to zero.
        World.Tweens.Pause(LineMoveTween);
        _HorizontalController.SetHeight(StockLineController.NoLine);
        _Bought.Active = false;
        _DynamicController.SetPoint(ride.CornerPointList);
        ShowScale();
    }

    /// <summary>
    /// Returns the action instead of running it, so one method can be bound to a button with its
    /// stake chosen; OnManyClick calls the result at once. The ride starts first because
    /// ShowGameView reads the cash put in.
    /// </summary>
    public Action OnEnterGameClick(bool littlePutIn) =>
        () =>
        {
            Controller.StartGame(littlePutIn);
            ShowGameView();
        };

    public void OnManyClick()
    {
        // An open double stake is used up by this click, so the next one needs a video. The
        // video's callback only opens the button again; it takes another click to start.
        if (_BtnMany.State != 1)
        {
            _BtnMany.State = 1;
            OnEnterGameClick(littlePutIn: false)();
            return;
        }
        Ads.PlayVideo(AdUnitID.Video_MiniGameProps_ + MiniGameID.StockMarket, () => _BtnMany.State = 0);
    }

    public void OnBuyClick()
    {
        if (_BtnBuy.State == 1 || !Controller.Ride.IsRunning)
            return;
        // Position and height are taken before the purchase, so the line and the coin mark the
        // same point of the curve.
        float x = Controller.CurX;
        float height = Controller.GetHeight(x);
        Controller.BuyNow();
        (_BtnBuy.State, _BtnSell.State) = (1, 0);
        _HorizontalController.SetHeight(height);
        _Bought.AnchoredPosition = new Vector2(x, height) * _Chart.Size;
        _Bought.Active = true;
    }

    public void OnSellClick()
    {
        if (_BtnSell.State == 1 || !Controller.Ride.IsRunning)
            return;
        // Only the sell button is closed here. The buy button opens again through StockGameEnough,
        // which tells whether the cash is enough for another crate.
        Controller.SellNow();
        _BtnSell.State = 1;
        _HorizontalController.SetHeight(StockLineController.NoLine);
        _Bought.Active = false;
    }

    public void OnBackBtnClick() => CloseWindow();

    public void UpdateShow(BigNumber delta) => DeltaCash(delta);

    public void DeltaCash(BigNumber delta)
    {
        var ride = Controller.Ride;
        bool gain = delta >= BigNumber.Zero;
        _TxtDeltaCash.Text = (gain ? "+" : "") + delta;
        _TxtDeltaCash.Color = gain ? Palette.Green.Light : Palette.Red.Light;
        // Starts from normal size again, as the last change may have left the label enlarged; the
        // colour set above also ends its transparency.
        _TxtDeltaCash.Node.LocalScale = Vector3.One;
        _TxtDeltaCash
            .Object.TweenScale(1.5f, DeltaGrowSeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(() =>
            {
                _TxtDeltaCash.TweenAlpha(0, DeltaGrowSeconds);
                _TxtDeltaCash.Object.TweenScale(1, DeltaGrowSeconds);
            });
        _TxtCash.Text = ride.OriginPutIn.ToString();
        var profit = ride.CurProfit;
        // The minus is dropped because _TxtSymbol shows it: a profit of -30 gives "-" and then
        // "30/" with the target.
        _TxtCashPB.Text = (profit < BigNumber.Zero ? BigNumber.Zero - profit : profit) + "/" + ride.TargetCash;
        _TxtSymbol.Text = profit > BigNumber.Zero ? "+" : "-";
        _PBCash.UpdateFill(ride.ProfitShare);
    }

    /// <summary>
    /// The dot and its price follow the curve, which the mask uncovers as the time goes; while a crate is held, a line
    /// shows the price at which selling it makes the target.
    /// </summary>
    public void Update(float seconds)
    {
        var ride = Controller.Ride;
        _Now.Active = _Price.Active = ride.IsRunning;
        bool holding = ride.IsRunning && ride.WaitSell;
        // Worked out before the early return below, so the target line and its tag also disappear
        // when the ride ends.
        float target = holding ? TargetHeight(ride) : StockLineController.NoLine;
        _TargetController.SetHeight(target);
        _TargetTag.Active = target is >= 0 and <= 1;
        if (!ride.IsRunning)
            return;
        var size = _Chart.Size;
        // The last frame can carry the ride past the end, so the dot is held at the right edge.
        float x = Math.Min(ride.CurX, 1);
        float height = Controller.GetHeight(x);
        _Now.AnchoredPosition = new Vector2(x, height) * size;
        // Puts the tag's right edge 12 inside the chart and its middle 36 above the line: a target
        // of 0.5 on a height of 960 gives 480 + 36 = 516.
        _TargetTag.AnchoredPosition = new Vector2(-_TargetTag.Size.X * 0.5f - 12, target * size.Y + PillRise / 2);
        ShowPrice(ride, height, size);
    }

    /// <summary>
    /// The distance between the dot and the middle of the price pill.
    /// </summary>
    private const float PillRise = 72;

    // Above the dot, or below it near the top, and kept inside the chart.
    private void ShowPrice(StockRide ride, float height, Vector2 size)
    {
        _TxtPrice.Text = ride.Price.ToString();
        // The height stored by OnBuyClick; it counts only while a crate is held, as the pill is
        // blue otherwise.
        float paid = _HorizontalController.PointHeight;
        var tone =
            !ride.WaitSell ? Palette.Blue
            : height >= paid ? Palette.Green
            : Palette.Red;
        _PricePill.Sprite = Sprites.Kit("tag_" + tone.Name);
        // The pill is drawn at 1.3 times its size, so half its width is 0.65 of it, plus a margin
        // of 12. A width of 100 gives 77.
        float half = _PricePill.Node.Size.X * 0.65f + 12;
        float y = height * size.Y;
        // Needs the dot's position from this frame. The inner Math.Max keeps the upper bound from
        // falling below the lower one, for which Math.Clamp throws. The pill goes below the dot in
        // the top 108 units: on 960, a dot at 900 puts it at 828.
        _Price.AnchoredPosition = new Vector2(
            Math.Clamp(_Now.AnchoredPosition.X, half, Math.Max(half, size.X - half)),
            y + (y > size.Y - PillRise * 1.5f ? -PillRise : PillRise)
        );
    }

    /// <summary>
    /// The profit still missing, as a fraction of the highest price. With a target of 100, a profit
    /// of -20 and a highest price of 240, it is 120 / 240 = 0.5. A highest price of zero would
    /// divide by zero, so it gives no line.
    /// </summary>
    private static float TargetHeight(StockRide ride) =>
        ride.MaxCost <= BigNumber.Zero
            ? StockLineController.NoLine
            : ((ride.TargetCash - ride.CurProfit) / ride.MaxCost).ToDecimal().ToFloat();

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnLittle, OnEnterGameClick(littlePutIn: true));
        UI.BindBtnEvent(_BtnManyButton, OnManyClick);
        UI.BindBtnEvent(_BtnBuyButton, OnBuyClick);
        UI.BindBtnEvent(_BtnSellButton, OnSellClick);
        UI.BindBtnEvent(_BtnClose, OnBackBtnClick);
        // Starts transparent, as there is no change of cash to show before the first trade.
        _TxtDeltaCash.Color = _TxtDeltaCash.Color.WithAlpha(0);
        Bus.Subscribe<StockGameEnough>(this, (message, _) => _BtnBuy.State = message.enouph ? 0 : 1);
        Bus.Subscribe<StockGameUpdate>(this, (message, _) => DeltaCash(message.delta ?? BigNumber.Zero));
        Bus.Subscribe<RestartTradingGame>(this, (_, _) => InitShow());
        Bus.Subscribe<TestingTradingLevel>(
            this,
            (message, _) =>
            {
                // A level that fails to load leaves the view as it is.
                if (Controller.InitGame(message.id))
                    InitShow();
            }
        );
        Bus.Subscribe<LoseTradingGame>(this, (_, _) => InitShow());
        Bus.Subscribe<WinTradingGame>(this, (_, _) => OnWin());
        BindEditor();
    }

    /// <summary>
    /// Opens with buying allowed and selling closed, since no crate is held. The mask then crosses
    /// its own width in the ride's total time, at an even speed so that it keeps pace with the
    /// clock.
    /// </summary>
    private void ShowGameView()
    {
        (_ObjEnterView.Active, _ObjGameView.Active) = (false, true);
        (_BtnBuy.State, _BtnSell.State) = (0, 1);
        ShowScale();
        _TxtCash.Text = Controller.OriginPutIn.ToString();
        _DynamicController.SetPoint(Controller.CornerPointList);
        _TransMask.AnchoredPosition = Vector2.Zero;
        _TransMask
            .TweenAnchoredPosition(new Vector2(_TransMask.Size.X, 0), Controller.TotalTime)
            .Eased(Ease.Linear)
            .WithId(LineMoveTween);
    }

    private void ShowScale()
    {
        var labels = _TransCostNum.Children;
        var costs = Controller.CostList;
        // Prices rise with k while the labels run from the top down: the first goes to label 9,
        // one tenth up, and the tenth to label 0. More than ten prices would give a negative
        // index.
        for (int k = 0; k < costs.Count; k++)
            labels[9 - k].Get<Label>().Text = costs[k].ToString();
        labels[10].Get<Label>().Text = "0";
    }

    private void OnWin()
    {
        InitShow();
        MiniGameFlow.ShowWin(MiniGameID.StockMarket, this, _WinEffect);
    }
}
