namespace Quenbury.Game.Shell;

/// <summary>The machine that the game runs on, as the host found it. What is not known is empty or 0.</summary>
public sealed record DeviceDescription
{
    private static readonly DeviceDescription Unknown = new();

    public static DeviceDescription Current => World.Current.Services.Find<DeviceDescription>() ?? Unknown;

    /// <summary>The country of the system's locale, such as "NZ".</summary>
    public string Region { get; init; } = "";
    public string OsVersion { get; init; } = "";
    public string Model { get; init; } = "";
    public string Name { get; init; } = "";
    public int ProcessorCount { get; init; }
    public int SystemMemoryMB { get; init; }

    /// <summary>The PCI id of the graphics device's maker.</summary>
    public int GraphicsVendorId { get; init; }
    public int GraphicsMemoryMB { get; init; }
}
