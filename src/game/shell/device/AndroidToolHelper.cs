namespace PlatformUtils;

public interface IShareSheet
{
    void Share(string text, string subject);
}

/// <summary>What a phone can tell and do. A desktop has no SIM and feels no shake, so its region stands for every country.</summary>
public static class AndroidToolHelper
{
    public static string GetCountry() => DeviceDescription.Current.Region.ToUpperInvariant();

    public static string GetNetworkCountry() => GetCountry();

    public static string GetSimCountry() => GetCountry();

    public static int GetTimezone() => 0;

    public static bool IsEmulator() => false;

    public static void OpenShake(int time) { }

    public static void CloseShake() { }

    public static void Share(string shareText, string subject) =>
        World.Current.Services.Find<IShareSheet>()?.Share(shareText, subject);
}
