namespace Quenbury.Game.Shell;

/// <summary>Judges the device by its hardware. The levels are also the indices of the picture's quality levels.</summary>
public static class DevicePerformanceUtil
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>The maker whose graphics are taken to be built into the processor.</summary>
    public const int IntegratedGraphicsVendor = 0x8086;

    public static int GetDevicePerformanceLevel() =>
        DeviceDescription.Current switch
        {
            { GraphicsVendorId: IntegratedGraphicsVendor } or { ProcessorCount: < 5 } => Low,
            { GraphicsMemoryMB: >= 6000, SystemMemoryMB: >= 8000 } => High,
            { GraphicsMemoryMB: >= 2000, SystemMemoryMB: >= 4000 } => Medium,
            _ => Low,
        };

    /// <summary>Applies a level's shadows, anti-aliasing and water. A level above the highest changes nothing.</summary>
    public static void SetQualitySettings(int qualityLevel)
    {
        if (qualityLevel < QualitySettings.LevelNames.Count)
            World.Current.Quality.Level = qualityLevel;
    }

    public static void ModifySettingsBasedOnPerformance(int lowQuality, int midQuality, int highQuality) =>
        World.Current.Quality.Level = GetDevicePerformanceLevel() switch
        {
            Low => lowQuality,
            Medium => midQuality,
            _ => highQuality,
        };

    public static void ModifySettingsBasedOnPerformance() => SetQualitySettings(GetDevicePerformanceLevel());
}
