namespace Quenbury.Game.Shell;

/// <summary>Covers the screen and clears it again.</summary>
public interface ITransition
{
    /// <param name="onComplete">Runs when the screen is clear again.</param>
    /// <param name="onInterval">Runs while the screen is covered.</param>
    void Display(Action? onComplete, Action? onInterval);
}
