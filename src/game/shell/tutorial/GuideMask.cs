namespace Quenbury.Game.Shell;

/// <summary>Where a highlight falls, on the screen: around a control, or a round place on the island.</summary>
public readonly record struct Spot(Rect Area, bool IsRound)
{
    private const float ControlMargin = 18;

    /// <summary>Around a control that is shown; none for one that is not.</summary>
    public static Spot? Around(ISceneMember? control) =>
        control is { Object: UiNode { IsActiveInScene: true } node }
            ? new Spot(node.ScreenRect.Inset(-ControlMargin), IsRound: false)
            : null;

    /// <summary>A circle about a point of the island, as the scene camera sees it now.</summary>
    public static Spot? At(Vector3 place, float radius)
    {
        var camera = UIManager.Instance.GetCamera(UILayer.DEFAULT);
        Vector3 point = camera.WorldToScreen(place);
        if (point.Z <= 0)
            return null;
        var centre = point.AsVector2();
        return new Spot(new Rect(centre - new Vector2(radius), centre + new Vector2(radius)), IsRound: true);
    }
}

/// <summary>
/// One step's highlight: the screen darkened but for a hole over its spot, a ring around the hole and a hand that taps
/// at it. It looks for its spot in every frame, so it stays on a control that slides in or a place that the camera
/// passes.
/// </summary>
public sealed class GuideMask : UiComponent, ILateUpdatable
{
    /// <summary>The hole's shape, which a <see cref="Mask"/> on the same node cuts out of the shade below it.</summary>
    public Image _CutoutMask = null!;
    public Image _Ring = null!;
    public UiNode _Finger = null!;

    /// <summary>Where the spot is now; none leaves the whole screen darkened.</summary>
    public Func<Spot?> Locate { get; init; } = () => null;

    /// <summary>Where the spot was in the last frame.</summary>
    public Spot? Current { get; private set; }

    public void LateUpdate(float seconds) => Follow();

    protected override void OnActivate() => Follow();

    private void Follow()
    {
        Current = Locate();
        bool isShown = Current is not null;
        (_Ring.Object.Active, _Finger.Active) = (isShown, isShown && Current!.Value.Area.Height > 0);
        if (Current is not { } spot)
        {
            _CutoutMask.Node.ExtraSize = Vector2.Zero;
            return;
        }
        var shape = Sprites.Kit(spot.IsRound ? "spot_round" : "spot_rect");
        (_CutoutMask.Sprite, _Ring.Sprite) = (shape, Sprites.Kit(spot.IsRound ? "spot_ring_round" : "spot_ring_rect"));
        Vector2 centre = Node.FromScreen(spot.Area.Center);
        foreach (var node in new[] { _CutoutMask.Node, _Ring.Node })
            (node.AnchoredPosition, node.ExtraSize) = (centre, spot.Area.Size);
        _Finger.AnchoredPosition = centre + FingerOffset(spot);
    }

    // The hand points from the lower right, where it hides the least of a control.
    private static Vector2 FingerOffset(Spot spot) =>
        spot.IsRound ? Vector2.Zero : new Vector2(spot.Area.Width * 0.25f, -spot.Area.Height * 0.1f);
}
