namespace Quenbury.Game.Shell;

/// <summary>The layers of the picture, from the back to the front. Each has a canvas and a camera.</summary>
public static class UILayer
{
    /// <summary>The island, seen by the scene camera.</summary>
    public const int DEFAULT = 0;
    public const int UI = 1;

    /// <summary>Main windows.</summary>
    public const int OVERLAY = 2;

    /// <summary>The weeding field.</summary>
    public const int OVERLAY_MODEL = 3;

    /// <summary>Pop-ups and the loading window.</summary>
    public const int OVERLAY_UPPER = 4;
    public const int OVERLAY_UPPER_MODEL = 5;

    /// <summary>The tutorial, the loading overlay, toasts and transitions.</summary>
    public const int UI_TOP = 6;
}
