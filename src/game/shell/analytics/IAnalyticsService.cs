/*
 * Analytics hands the game's events to whichever implementation it finds among the world's
 * services; without one, its calls do nothing.
 */
namespace Quenbury.Game.Shell;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public interface IAnalyticsService
{
    void Initialize();

    void ReportDesignEvent(string name);

    void ReportProgression(ProgressionStatus status, string stage, string step, int? score);

    void ReportSale(string currency, int cents, string goodsId);

    void ReportImpression(AdUnit unit);
}
