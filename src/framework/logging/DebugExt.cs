namespace Quenbury.Framework;

/// <summary>Named log channels, each with a colour of its own. Two of them are switched off.</summary>
public static class DebugExt
{
    public static void Network(string logStr) => Write("C71585", "Network", logStr);

    public static void Temp(string logStr) => Write("60D499", "Temp", logStr);

    public static void Config(string logStr) { }

    public static void Ads(string logStr) { }

    private static void Write(string color, string tag, string text) =>
        Log.Info($"<color=#{color}>【{tag}】{text}</color>");
}
