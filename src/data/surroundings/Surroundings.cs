namespace Quenbury.Data;

/// <summary>What every rule has at hand. The interfaces are null until start-up binds them, and the rules run without.</summary>
internal static class Surroundings
{
    /// <summary>UTC seconds, like every saved time.</summary>
    public static long Now => TimeUtils.GetCurrentUTCSeconds();
    public static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
    public static MessageBus Bus => MessageBus.Instance;

    public static IEconomyIsland? Island => World.Current.Services.Find<IEconomyIsland>();
    public static IEconomyWindows? Windows => World.Current.Services.Find<IEconomyWindows>();
    public static IEconomySounds? Sounds => World.Current.Services.Find<IEconomySounds>();
    public static IEconomyAnalytics? Analytics => World.Current.Services.Find<IEconomyAnalytics>();
    public static IEconomyAdvertising? Advertising => World.Current.Services.Find<IEconomyAdvertising>();
    public static IDeviceFacts? Device => World.Current.Services.Find<IDeviceFacts>();
}
