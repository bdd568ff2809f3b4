using System.Globalization;

namespace Quenbury.Game.Shell;

/// <summary>What the game tells the analytics service. Where none is bound, nothing is told.</summary>
public static class Analytics
{
    private static IAnalyticsService? Service => World.Current.Services.Find<IAnalyticsService>();

    /// <summary>Starts the service, and has every advertisement that is shown reported to it.</summary>
    public static void Initialize()
    {
        Service?.Initialize();
        World
            .Current.Services.Find<IAdvertisingService>()
            ?.Reported += report =>
            {
                if (report.Event == AdEvent.Displayed)
                    Service?.ReportImpression(report.Unit);
            };
    }

    /// <summary>A design event, named by its parts with colons between them.</summary>
    public static void Design(params object[] parts) =>
        Service?.ReportDesignEvent(string.Join(':', parts.Select(Text)));

    /// <param name="step">Such as a level's number.</param>
    public static void Progression(ProgressionStatus status, string stage, object? step = null, int? score = null) =>
        Service?.ReportProgression(status, stage, Text(step), score);

    public static void Sale(string currency, int cents, string goodsId) =>
        Service?.ReportSale(currency, cents, goodsId);

    private static string Text(object? part) => Convert.ToString(part, CultureInfo.InvariantCulture) ?? "";
}
