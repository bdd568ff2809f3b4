namespace Quenbury.Engine.Ui;

/// <summary>Switches for a node and everything below it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore the pointer but still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group at and above an object lets its controls work.</summary>
    public static bool AllowsInput(SceneObject? it) =>
        it is null || (it.Find<CanvasGroup>() is not { Interactable: false } && AllowsInput(it.Parent));
}
