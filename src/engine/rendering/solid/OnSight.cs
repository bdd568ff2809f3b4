namespace Quenbury.Engine.Rendering;

/// <summary>
/// Work that only serves the eye, done just before each picture that may show its object. Off the screen, and in a
/// game without a display, it costs nothing.
/// </summary>
/// <param name="prepare">May move things, but must not show or hide any that carry an <see cref="OnSight"/>.</param>
/// <param name="reach">How far from its object the work may show.</param>
public sealed class OnSight(Action prepare, float reach) : Component
{
    private Stage? stage;

    internal void PrepareFor(in Frustum view)
    {
        if (view.Sees(Bounds.Around(Object.Position, new Vector3(2 * reach))))
            Guarded.Run(static it => it(), prepare);
    }

    protected override void OnActivate() => (stage = World.Stages.Of(Object.Layer)).Sights.Add(this);

    protected override void OnDeactivate() => stage?.Sights.Remove(this);

    private protected override void OnRelocate()
    {
        OnDeactivate();
        OnActivate();
    }
}
