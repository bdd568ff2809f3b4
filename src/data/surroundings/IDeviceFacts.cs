namespace Quenbury.Data;

/// <summary>What only the host and the outside services know about the app and the device.</summary>
public interface IDeviceFacts
{
    string PackageId { get; }

    /// <summary>The application id of the network settings.</summary>
    string ApplicationId { get; }
    string AdvertisingId { get; }

    /// <summary>The attribution service's id for this device.</summary>
    string DeviceId { get; }
    string Country { get; }
    string OsVersion { get; }
    string Model { get; }
    string Name { get; }
}
