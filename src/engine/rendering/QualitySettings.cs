namespace Quenbury.Engine.Rendering;

public enum ShadowQuality
{
    None,
    Hard,
    Soft,
}

/// <summary>What the picture may cost. Choosing a level sets the rest, which can then be changed one by one.</summary>
public sealed class QualitySettings
{
    public static readonly IReadOnlyList<string> LevelNames = ["Low", "Medium", "High"];

    public QualitySettings() => Level = LevelNames.Count - 1;

    public int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, LevelNames.Count - 1);
            (Shadows, AntiAliasing, DetailedWater) = field switch
            {
                0 => (ShadowQuality.None, 0, false),
                1 => (ShadowQuality.Hard, 2, true),
                _ => (ShadowQuality.Soft, 8, true),
            };
        }
    }

    public ShadowQuality Shadows { get; set; }

    /// <summary>The samples wanted per pixel of the 3D picture.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>Whether the sea has glints, wave marks and lines of foam.</summary>
    public bool DetailedWater { get; set; }

    /// <summary>Scales the pixels of the 3D picture; the interface stays sharp.</summary>
    public float ResolutionScale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Pixels of the 3D picture per pixel of the window, along each side. Four samples are the most taken.</summary>
    public float PixelScale => ResolutionScale * MathF.Sqrt(Math.Clamp(AntiAliasing, 1, 4));
}
