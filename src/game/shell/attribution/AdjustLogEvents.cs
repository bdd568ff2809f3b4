namespace Quenbury.Game.Shell;

/// <summary>The settings of Config/AttributionConfig.json, which the attribution service issues.</summary>
internal sealed record AttributionConfig(
    string AttributionAppToken = "",
    string Watch1Token = "",
    string Watch5Token = "",
    string Watch10Token = "",
    string Watch15Token = "",
    string Watch20Token = ""
);

/// <summary>The event tokens of the milestones of watched videos.</summary>
public static class AdjustLogEvents
{
    public static string watch_1 => Config.Watch1Token;
    public static string watch_5 => Config.Watch5Token;
    public static string watch_10 => Config.Watch10Token;
    public static string watch_15 => Config.Watch15Token;
    public static string watch_20 => Config.Watch20Token;

    private static AttributionConfig Config => AdjustHelper.Instance.Config;
}
