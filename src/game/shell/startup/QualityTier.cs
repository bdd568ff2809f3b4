/*
 * Turns a measured frame rate into picture settings. LoadingView passes its averaged score to For,
 * then calls ApplyTo on the result. The arms are tried from the top and the first match wins: a
 * Medium device scoring 50 gets 50 frames a second, but one scoring 20 still gets 45 through its
 * level.
 */
namespace Quenbury.Game.Shell;

/// <summary>What the picture may cost on a device.</summary>
public sealed record QualityTier(int FrameRate, float FixedStep, float Resolution, int Preset)
{
    private const int Low = DevicePerformanceUtil.Low;
    private const int High = DevicePerformanceUtil.High;

    /// <param name="score">Twice the frame rate that the loading screen reached.</param>
    public static QualityTier For(float score, int deviceLevel) =>
        (score, deviceLevel) switch
        {
            (>= 60, _) or (_, High) => new(60, 0.02f, 1, High),
            (>= 48, _) => new(50, 0.02f, 0.9f, High),
            (>= 42, _) => new(45, 0.02f, 0.85f, Low),
            (>= 36, _) or (_, DevicePerformanceUtil.Medium) => new(45, 0.02f, 0.8f, Low),
            (>= 30, _) => new(30, 0.03f, 0.7f, Low),
            _ => new(25, 0.03f, 0.6f, Low),
        };

    public void ApplyTo(World world)
    {
        DevicePerformanceUtil.SetQualitySettings(Preset);
        (world.Quality.TargetFrameRate, world.Quality.ResolutionScale) = (FrameRate, Resolution);
        world.Time.FixedStep = FixedStep;
    }
}
