namespace Quenbury.Game.Shell;

/// <summary>Shows the picture of a render-texture rig in a window.</summary>
public sealed class ThreeDImage : RawImage;
