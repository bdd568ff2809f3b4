using Quenbury.Data;
using Quenbury.Game.Windows;
using Runtime;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// The stock-market ride's window: the stake view, where the ride starts with the single or the double stake, and the
/// trading view, with the price chart, its scale, buy and sell, the cash and the profit against the target.
/// </summary>
public sealed partial class StockMarketView : GameView, IUpdatable
{
    public const string LineMoveTween = "LineMove";

    private const float DeltaGrowSeconds = 0.2f;

    public StockMarketGameController Controller => Object.Get<StockMarketGameController>();

    public override void OnWindowOpen()
    {
        MiniGameFlow.ReportStart(MiniGameID.StockMarket);
        if (!Controller.InitGame(MiniGameFlow.ConfigLevel(MiniGameID.StockMarket)))
            return;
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
    }

    /// <summary>Back to the stake view with the level as loaded.</summary>
    public void InitShow()
    {
        var ride = Controller.Ride;
        (_ObjEnterView.Active, _ObjGameView.Active) = (true, false);
        _PBCash.UpdateFill(0);
        _BtnFreeDouble.State = 1;
        _TxtLittle.Text = ride.OriginPutIn.ToString();
        _TxtMany.Text = _TxtMany2.Text = (ride.OriginPutIn * 2).ToString();
        _TxtFree.Text = "x2";
        _TxtCash.Text = BigNumber.Zero.ToString();
        _TxtCashPB.Text = "0/" + ride.TargetCash;
        _TxtSymbol.Text = "+";
        _TransMask.AnchoredPosition = Vector2.Zero;
        _TxtLevel.Text = MiniGameFlow.Title(MiniGameID.StockMarket);
        World.Tweens.Pause(LineMoveTween);
        _HorizontalController.SetHeight(StockLineController.NoLine);
        _DynamicController.SetPoint(ride.CornerPointList);
        ShowScale();
    }

    public Action OnEnterGameClick(bool littlePutIn) =>
        () =>
        {
            Controller.StartGame(littlePutIn);
            ShowGameView();
        };

    public void OnManyClick()
    {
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
        float height = Controller.GetHeight(Controller.CurX);
        Controller.BuyNow();
        (_BtnBuy.State, _BtnSell.State) = (1, 0);
        _HorizontalController.SetHeight(height);
    }

    public void OnSellClick()
    {
        if (_BtnSell.State == 1 || !Controller.Ride.IsRunning)
            return;
        Controller.SellNow();
        _BtnSell.State = 1;
        _HorizontalController.SetHeight(StockLineController.NoLine);
    }

    public void OnBackBtnClick() => CloseWindow();

    public void UpdateShow(BigNumber delta) => DeltaCash(delta);

    public void DeltaCash(BigNumber delta)
    {
        var ride = Controller.Ride;
        bool gain = delta >= BigNumber.Zero;
        _TxtDeltaCash.Text = (gain ? "+" : "") + delta;
        _TxtDeltaCash.Color = gain ? Palette.Green.Light : Palette.Red.Light;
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
        _TxtCashPB.Text = (profit < BigNumber.Zero ? BigNumber.Zero - profit : profit) + "/" + ride.TargetCash;
        _TxtSymbol.Text = profit > BigNumber.Zero ? "+" : "-";
        _PBCash.UpdateFill(ride.ProfitShare);
    }

    /// <summary>The dot follows the price, and the mask uncovers the curve as the time goes.</summary>
    public void Update(float seconds)
    {
        var ride = Controller.Ride;
        _Now.Active = ride.IsRunning;
        if (!ride.IsRunning)
            return;
        float x = Math.Min(ride.CurX, 1);
        var size = _Chart.Size;
        _Now.AnchoredPosition = new Vector2(x * size.X, Controller.GetHeight(x) * size.Y);
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnLittle, OnEnterGameClick(littlePutIn: true));
        UI.BindBtnEvent(_BtnManyButton, OnManyClick);
        UI.BindBtnEvent(_BtnBuyButton, OnBuyClick);
        UI.BindBtnEvent(_BtnSellButton, OnSellClick);
        UI.BindBtnEvent(_BtnClose, OnBackBtnClick);
        _TxtDeltaCash.Color = _TxtDeltaCash.Color.WithAlpha(0);
        Bus.Subscribe<StockGameEnough>(this, (message, _) => _BtnBuy.State = message.enouph ? 0 : 1);
        Bus.Subscribe<StockGameUpdate>(this, (message, _) => DeltaCash(message.delta));
        Bus.Subscribe<RestartTradingGame>(this, (_, _) => InitShow());
        Bus.Subscribe<TestingTradingLevel>(
            this,
            (message, _) =>
            {
                if (Controller.InitGame(message.id))
                    InitShow();
            }
        );
        Bus.Subscribe<LoseTradingGame>(this, (_, _) => InitShow());
        Bus.Subscribe<WinTradingGame>(this, (_, _) => OnWin());
        BindEditor();
    }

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
