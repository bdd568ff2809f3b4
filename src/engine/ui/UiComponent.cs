namespace Quenbury.Engine.Ui;

/// <summary>A component that belongs on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public UiNode Node => (UiNode)Object;
}
