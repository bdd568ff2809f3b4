using System.Numerics;

namespace Quenbury.Data.Stock;

/// <summary>
/// The rules of the stock-market ride: a stake of play money, a price that runs along a curve for a fixed time, one
/// unit bought and sold as often as time allows, and a win on reaching the target profit before the time is up.
/// </summary>
public sealed class StockRide
{
    /// <summary>A farm without income still plays for amounts of this many coins a minute.</summary>
    public const int LeastIncomePerMinute = 100;

    public const string OutsideTheCurve = "给定x超出范围";

    private const float TargetShare = 0.2f;
    private const float PriceShare = 0.5f;
    private const int ScaleSteps = 10;

    /// <summary>The change of cash by a trade.</summary>
    public event Action<BigNumber>? Traded;

    /// <summary>Whether the cash covers one unit now.</summary>
    public event Action<bool>? EnoughChanged;

    public event Action? Won;
    public event Action? Lost;

    public BigNumber CurProfit { get; private set; } = BigNumber.Zero;
    public bool Enough { get; private set; } = true;
    public bool WaitSell { get; private set; }
    public float TotalTime { get; private set; }

    /// <summary>The cash: the stake, less what was paid, plus what was sold.</summary>
    public BigNumber OriginPutIn { get; private set; } = BigNumber.Zero;

    /// <summary>The single stake that the level was loaded with, whatever the ride has made of the cash since.</summary>
    public BigNumber Stake { get; private set; } = BigNumber.Zero;
    public bool IsRunning { get; private set; }
    public IReadOnlyList<Vector2> CornerPointList { get; private set; } = [];

    /// <summary>The price at height 1.</summary>
    public BigNumber MaxCost { get; private set; } = BigNumber.Zero;
    public float Timer { get; private set; }

    /// <summary>The price unit times 0.1, 0.2, … 1.</summary>
    public IReadOnlyList<BigNumber> CostList { get; private set; } = [];
    public BigNumber TargetCash { get; private set; } = BigNumber.Zero;
    public bool IsOver { get; private set; }

    public float CurX => Timer / TotalTime;
    public float CurY => GetHeight(CornerPointList, CurX);

    /// <summary>The price now, never read beyond the end of the curve.</summary>
    public BigNumber Price => MaxCost * GetHeight(CornerPointList, Math.Min(CurX, CornerPointList[^1].X));

    /// <summary>The profit against the target, from 0 to 1.</summary>
    public float ProfitShare =>
        CurProfit <= BigNumber.Zero || TargetCash <= BigNumber.Zero
            ? 0
            : Math.Clamp((CurProfit / TargetCash).ToDecimal().ToFloat(), 0, 1);

    /// <summary>Loads a level with a stake sized from the income, and stops the clock.</summary>
    /// <exception cref="FormatException">The level cannot be played.</exception>
    public void Init(StockGameConfig level, BigNumber incomePerMinute)
    {
        level.Check();
        var income = BigNumber.Max(incomePerMinute, new BigNumber(LeastIncomePerMinute));
        OriginPutIn = Stake = income * level.OriginInputProportion;
        TargetCash = OriginPutIn * level.TargetProfitProportion * TargetShare;
        (CornerPointList, TotalTime, IsRunning, IsOver) = (level.CornerPoints, level.TotalTime, false, false);
        CostList = CreatCostList(level.MaxPriceProportion);
        (CurProfit, Enough, WaitSell, Timer) = (BigNumber.Zero, true, false, 0);
    }

    /// <param name="littlePutIn">False doubles the cash; the target and the prices stay.</param>
    public void Start(bool littlePutIn)
    {
        if (!littlePutIn)
            OriginPutIn *= 2;
        IsRunning = true;
    }

    /// <summary>Closing the window stops the clock; the next opening loads the level again.</summary>
    public void Stop() => IsRunning = false;

    public bool BuyNow()
    {
        if (!IsRunning || WaitSell || !Enough)
            return false;
        var price = Price;
        OriginPutIn -= price;
        CurProfit -= price;
        WaitSell = true;
        Traded?.Invoke(BigNumber.Zero - price);
        return true;
    }

    public bool SellNow()
    {
        if (!IsRunning || !WaitSell)
            return false;
        var price = Price;
        OriginPutIn += price;
        WaitSell = false;
        if (OriginPutIn > price)
            SetEnough(true);
        CurProfit += price;
        Traded?.Invoke(price);
        if (CurProfit >= TargetCash)
        {
            (IsRunning, IsOver) = (false, true);
            Won?.Invoke();
        }
        return true;
    }

    public void Tick(float seconds)
    {
        if (!IsRunning)
            return;
        Timer += seconds;
        if (TotalTime <= Timer)
        {
            (IsRunning, IsOver) = (false, true);
            Lost?.Invoke();
            return;
        }
        var price = Price;
        if (OriginPutIn < price && Enough)
            SetEnough(false);
        else if (OriginPutIn > price && !Enough && !WaitSell)
            SetEnough(true);
    }

    /// <summary>The curve's height at a share of the time, or -1 outside it.</summary>
    public static float GetHeight(IReadOnlyList<Vector2> points, float x)
    {
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            if (from.X <= x && x <= to.X)
                return from.Y + (x - from.X) * (to.Y - from.Y) / (to.X - from.X);
        }
        Log.Error(OutsideTheCurve);
        return -1;
    }

    private List<BigNumber> CreatCostList(float proportion)
    {
        MaxCost = OriginPutIn * proportion * PriceShare;
        return [.. Enumerable.Range(1, ScaleSteps).Select(step => MaxCost * step / ScaleSteps)];
    }

    private void SetEnough(bool enough)
    {
        Enough = enough;
        EnoughChanged?.Invoke(enough);
    }
}
