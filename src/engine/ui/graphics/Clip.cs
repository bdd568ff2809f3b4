namespace Quenbury.Engine.Ui;

/// <summary>Keeps the drawing and the tapping of a node's children inside its rectangle.</summary>
public class Clip : UiComponent;

/// <summary>Clips a node's children to the shape of the graphic on that node.</summary>
public sealed class Mask : Clip
{
    public bool ShowsShape { get; init; }
}
