using Quenbury.Engine.Tweening;

namespace Quenbury.Engine.Ui;

public enum WindowEntrance
{
    /// <summary>There at once, and gone at once.</summary>
    None,
    Spring,
    SlideUp,
    Fade,
}

/// <summary>Turns a window on and off by its canvas group. An off window stays active, so its routines go on.</summary>
public sealed class WindowToggle : UiComponent, IUpdatable
{
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.12f;

    private const float SmallestScale = 0.78f;
    private const float SlideDistance = 420;

    // The fade is over early, because the layers of a half-faded panel show through each other.
    private const float FadeShare = 0.4f;

    private float shown;

    public WindowEntrance Entrance { get; init; }

    /// <summary>The full-screen node that makes the entrance; the rest of the window only fades.</summary>
    public UiNode? Body { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show(Entrance == WindowEntrance.None ? Goal : shown);
        }
    }

    /// <summary>On, and past its entrance.</summary>
    public bool IsFullyShown => IsOn && shown == 1;

    /// <summary>Whether, once fully shown, it hides all that lies under it, which then need not be drawn.</summary>
    public bool CoversScreen { get; init; }

    internal float Opacity => Object.Get<CanvasGroup>().Alpha;

    private float Goal => IsOn ? 1 : 0;

    public void Update(float seconds)
    {
        if (shown != Goal)
            Show(Maths.Clamp01(shown + World.Time.RealDelta / (IsOn ? ShowSeconds : -HideSeconds)));
    }

    protected override void OnCreate() => Show(shown);

    protected override void OnActivate()
    {
        if (CoversScreen)
            World.Ui.Covers.Add(this);
    }

    protected override void OnDeactivate() => World.Ui.Covers.Remove(this);

    private void Show(float share)
    {
        shown = share;
        Object.Get<CanvasGroup>().Alpha = IsOn ? Maths.Progress(0, FadeShare, share) : share;
        if (Entrance == WindowEntrance.Spring)
            Body?.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, Ease.OutBack.At(share)));
        else if (Entrance == WindowEntrance.SlideUp)
            Body?.AnchoredPosition = new Vector2(0, (Ease.OutCubic.At(share) - 1) * SlideDistance);
    }
}
