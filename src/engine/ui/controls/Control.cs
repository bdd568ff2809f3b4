namespace Quenbury.Engine.Ui;

/// <summary>An interface component that takes the pointer over its whole rectangle.</summary>
public abstract class Control : UiComponent
{
    protected override void OnCreate() => Node.BlocksTaps = true;
}
