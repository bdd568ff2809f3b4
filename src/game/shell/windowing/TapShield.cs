namespace Quenbury.Game.Shell;

/// <summary>
/// Covers the home window and the island for a moment after a tap closes a window, so that the second tap of a quick
/// double tap falls on nothing, not on whatever lay under the button. Windows that open meanwhile lie over it, and a
/// drag that begins on it still moves the island.
/// </summary>
public sealed class TapShield : UiComponent, IUpdatable
{
    /// <summary>Longer than a window takes to vanish, with the pause of a quick double tap after it.</summary>
    public const float Seconds = WindowToggle.HideSeconds + 0.3f;

    private float left;

    public bool IsUp => left > 0;

    /// <summary>Raises it if a finger is lifting, that is if the window closes on a tap.</summary>
    public void RaiseOnTap() => Raise(World.Input.IsLifting ? Seconds : 0);

    /// <summary>Raises it for a while, however the window closed.</summary>
    public void Raise(float seconds)
    {
        left = Math.Max(left, seconds);
        Node.BlocksTaps = IsUp;
    }

    public void Update(float seconds)
    {
        if (!IsUp)
            return;
        left -= World.Time.RealDelta;
        Node.BlocksTaps = IsUp;
    }
}
