namespace Quenbury.Data;

/// <summary>What the rules tell the analytics service.</summary>
public interface IEconomyAnalytics
{
    void ReportDesignEvent(string name);

    void ReportProgressionComplete(string stage, string step, int score);

    void ReportSale(string currency, int cents, string goodsId);
}
