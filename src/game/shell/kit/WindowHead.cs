namespace Quenbury.Game.Shell;

/// <summary>Marks a window's title ribbon or close button, which whatever is laid over the window leaves in sight.</summary>
public sealed class WindowHead : Component;
