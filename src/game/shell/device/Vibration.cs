namespace Quenbury.Game.Shell;

public interface IVibrator
{
    void Vibrate(long milliseconds);
}

/// <summary>Haptic feedback. A device without a vibrator does nothing.</summary>
public static class Vibration
{
    public const long WEAK = 50;

    public static void Vibrate(long milliseconds) => World.Current.Services.Find<IVibrator>()?.Vibrate(milliseconds);
}
