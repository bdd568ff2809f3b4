namespace Quenbury.Framework;

/// <summary>How the player's device writes and speaks. It shapes what is shown, never tables or saves.</summary>
public interface IDeviceLocale
{
    string DecimalSeparator { get; }
    string GroupSeparator { get; }

    /// <summary>The lower-case ISO 639-1 code, such as "de".</summary>
    string Language { get; }
}

/// <summary>A fixed locale; left as it is, the one that holds while none is bound.</summary>
public sealed record DeviceLocale(string DecimalSeparator = ".", string GroupSeparator = ",", string Language = "en")
    : IDeviceLocale
{
    private static readonly DeviceLocale Invariant = new();

    public static IDeviceLocale Current => World.CurrentOrNull?.Services.Find<IDeviceLocale>() ?? Invariant;
}
