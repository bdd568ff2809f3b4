using Modules.Network;
using PlatformUtils;
using Quenbury.Data;

namespace Quenbury.Game.Shell;

/// <summary>Gathers what the login says about the app and the device from those who know it.</summary>
internal sealed class DeviceFacts : IDeviceFacts
{
    public string PackageId => "com.orvane.quenbury";
    public string ApplicationId => NetworkConfigLoader.Instance.ApplicationId;
    public string AdvertisingId => Attribution?.AdvertisingId ?? "";
    public string DeviceId => Attribution?.DeviceId ?? "";
    public string Country => AndroidToolHelper.GetCountry();
    public string OsVersion => DeviceDescription.Current.OsVersion;
    public string Model => DeviceDescription.Current.Model;
    public string Name => DeviceDescription.Current.Name;

    private static IAttributionService? Attribution => World.Current.Services.Find<IAttributionService>();
}
