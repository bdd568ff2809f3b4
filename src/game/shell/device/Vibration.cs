namespace Quenbury.Game.Shell;

public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds of rest and of vibration in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1.</param>
    void Vibrate(IReadOnlyList<long> pattern, int repeat);

    void Cancel();
}

/// <summary>Haptic feedback, in milliseconds. A device without a vibrator does nothing.</summary>
public static class Vibration
{
    public const long WEAK = 50;
    public const long MEDIUM = 200;
    public const long LONG = 500;
    public const long EXTRA = 1000;

    private static IVibrator? Vibrator => World.Current.Services.Find<IVibrator>();

    public static void Vibrate(long milliseconds = MEDIUM) => Vibrator?.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => Vibrator?.Cancel();

    public static bool HasVibrator() => true;

    public static bool IsAndroid() => true;

    public static bool IsIOS() => false;
}
