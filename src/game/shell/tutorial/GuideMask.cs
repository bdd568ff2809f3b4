namespace Quenbury.Game.Shell;

/// <summary>Where a highlight falls, on the screen: around a control, or a round place on the island.</summary>
public readonly record struct Spot(Rect Area, bool IsRound)
{
    private const float ControlMargin = 18;
    private const float ScreenMargin = 6;

    /// <summary>False for a spot that is only to be looked at: no hand points at it.</summary>
    public bool IsPointed { get; init; } = true;

    /// <summary>
    /// True for a control that stands alone in its row, such as the one button of a dialog: the hand points at it from
    /// its right, which leaves the room above and below it for the dialogue.
    /// </summary>
    public bool IsPointedFromRight { get; init; }

    /// <summary>
    /// A button within a round place, such as the price of a plot for sale: the hand points at it from beside it, as at a
    /// control, so that it reads whole.
    /// </summary>
    public Rect? Button { get; init; }

    /// <summary>The title and close button of the window that holds the control, which are to stay in sight.</summary>
    public Rect? Head { get; init; }

    /// <summary>The same spot, with no hand.</summary>
    public static Spot? Shown(Spot? spot) => spot is { } it ? it with { IsPointed = false } : null;

    /// <summary>The same spot, with the hand on its right.</summary>
    public static Spot? FromRight(Spot? spot) => spot is { } it ? it with { IsPointedFromRight = true } : null;

    /// <summary>
    /// Around a control that is shown, with whatever of it stands out of its rectangle, such as a task card's title
    /// tag; none for one that is not.
    /// </summary>
    public static Spot? Around(ISceneMember? control) =>
        control is { Object: UiNode { IsActiveInScene: true } node }
            ? new Spot(OnScreen(Drawn(node).Inset(-ControlMargin)), IsRound: false) { Head = HeadOf(node) }
            : null;

    /// <summary>Around all of the controls that are shown, as one; none when none is.</summary>
    public static Spot? AroundAll(params ISceneMember?[] controls) =>
        controls.Select(Around).OfType<Spot>().ToList() is [var first, .. var others]
            ? others.Aggregate(
                first,
                (all, next) => all with { Area = all.Area.Including(next.Area.Min).Including(next.Area.Max) }
            )
            : null;

    // A frame by the screen's edge stays on the screen, where its ring is seen whole.
    private static Rect OnScreen(Rect area) => area.Intersect(Screen.Area.Inset(ScreenMargin));

    // The nearest holder of a ribbon or a close button is the window, or the dialog within it, that the control is in.
    private static Rect? HeadOf(UiNode control)
    {
        for (var holder = control.Parent as UiNode; holder is not null; holder = holder.Parent as UiNode)
        {
            Rect? head = null;
            foreach (var child in holder.Children)
                if (child is UiNode { IsActiveInScene: true } part && part.Find<WindowHead>() is not null)
                    head = head is { } found
                        ? found.Including(part.ScreenRect.Min).Including(part.ScreenRect.Max)
                        : part.ScreenRect;
            if (head is not null)
                return head;
        }
        return null;
    }

    // What is seen of the control: a part that a clip cuts, such as the rays behind a manager's portrait, counts only
    // as far as it is seen, and nothing counts beyond a list's view or the screen, so that the frame stays in its
    // window.
    private static Rect Drawn(UiNode control)
    {
        var area = control.ScreenRect;
        foreach (var graphic in control.FindAll<Graphic>())
            if (graphic.Node is { IsActiveInScene: true } node && Seen(node) is { IsEmpty: false } drawn)
                area = area.Including(drawn.Min).Including(drawn.Max);
        return Seen(control.Parent as UiNode, area);
    }

    private static Rect Seen(UiNode node) => Seen(node.Parent as UiNode, node.ScreenRect);

    private static Rect Seen(UiNode? holder, Rect area)
    {
        for (; holder is not null; holder = holder.Parent as UiNode)
            if (holder.Find<Clip>() is not null)
                area = area.Intersect(holder.ScreenRect);
        return area;
    }

    /// <summary>A circle about a point of the island, with a button in it that is shown, which the hand points at.</summary>
    public static Spot? At(Vector3 place, float radius, ISceneMember? button) =>
        At(place, radius) is { } spot && button is { Object: UiNode { IsActiveInScene: true } node }
            ? spot with
            {
                Button = Drawn(node).Inset(-ControlMargin),
            }
            : At(place, radius);

    /// <summary>A circle about a point of the island, as the scene camera sees it now.</summary>
    public static Spot? At(Vector3 place, float radius)
    {
        var camera = UIManager.Instance.GetCamera(UILayer.DEFAULT);
        Vector3 point = camera.WorldToScreen(place);
        var centre = point.AsVector2();
        if (point.Z <= 0 || !Screen.Area.Contains(centre))
            return null;
        return new Spot(new Rect(centre - new Vector2(radius), centre + new Vector2(radius)), IsRound: true);
    }
}

/// <summary>
/// One step's highlight: the screen darkened but for a hole over its spot, a ring around the hole and a hand that taps
/// at it. It looks for its spot in every frame, so it stays on a control that slides in or a place that the camera
/// passes. The shade is four bands around the hole and a frame in it that rounds its corners, so that it needs nothing
/// of the display but blending.
/// </summary>
public sealed class GuideMask : UiComponent, ILateUpdatable
{
    /// <summary>The shade in the hole's rectangle, clear in the rounded middle.</summary>
    public Image _CutoutMask = null!;

    /// <summary>Above, below, left and right of the hole.</summary>
    public UiNode[] _Bands = [];
    public Image _Ring = null!;
    public UiNode _Finger = null!;

    private const float HandReach = 150;

    /// <summary>
    /// Half of how far the hand's picture reaches left of where it is placed: placed this far right of a frame, it
    /// starts at the edge of the control in it.
    /// </summary>
    private const float HandInset = 18;
    private const float Edge = 12;

    private readonly List<Rect> inSight = [];

    /// <summary>Where the spot is now; none leaves the whole screen darkened.</summary>
    public Func<Spot?> Locate { get; init; } = () => null;

    /// <summary>On the screen, what is to stay in sight: the hole first, then the hand and the head of its window.</summary>
    public IReadOnlyList<Rect> InSight => inSight;

    /// <summary>The spot as it was found last.</summary>
    public Spot? Current { get; private set; }

    public void LateUpdate(float seconds) => Follow();

    protected override void OnActivate() => Follow();

    /// <summary>Finds the spot again, and moves the hole, the ring and the hand to it.</summary>
    public void Follow()
    {
        var spot = Current = Locate();
        inSight.Clear();
        (_CutoutMask.Object.Active, _Ring.Object.Active) = (spot is not null, spot is not null);
        _Finger.Active = spot?.IsPointed ?? false;
        var screen = new Rect(Node.FromScreen(Vector2.Zero), Node.FromScreen(Screen.Size));
        // Without a spot, the hole is a point below the screen, and the upper band covers it all.
        var hole = spot is { } found
            ? new Rect(Node.FromScreen(found.Area.Min), Node.FromScreen(found.Area.Max))
            : new Rect(screen.Min, screen.Min with { X = screen.Max.X });
        Place(_Bands[0], new Rect(screen.Min.X, hole.Max.Y, screen.Max.X, Math.Max(screen.Max.Y, hole.Max.Y)));
        Place(_Bands[1], new Rect(screen.Min.X, Math.Min(screen.Min.Y, hole.Min.Y), screen.Max.X, hole.Min.Y));
        Place(_Bands[2], new Rect(screen.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y));
        Place(_Bands[3], new Rect(hole.Max.X, hole.Min.Y, screen.Max.X, hole.Max.Y));
        if (spot is not { } shown)
            return;

        string shape = shown.IsRound ? "round" : "rect";
        (_CutoutMask.Sprite, _Ring.Sprite) = (Sprites.Kit($"spot_{shape}"), Sprites.Kit($"spot_ring_{shape}"));
        Place(_CutoutMask.Node, hole);
        Place(_Ring.Node, hole);
        PointAt(shown, hole, screen);
        KeepInSight(shown);
    }

    // A control is pointed at from beside it, so that the hand hides none of what it says: from below or, where the
    // screen ends, from above, or from its right where it asks for that and there is room. So is a button in a place of
    // the island; a place without one is pointed at in its middle.
    private void PointAt(Spot spot, Rect hole, Rect screen)
    {
        bool isPlace = spot.IsRound && spot.Button is null;
        if (spot is { IsRound: true, Button: { } button })
            hole = new Rect(Node.FromScreen(button.Min), Node.FromScreen(button.Max));
        bool isRight = !isPlace && spot.IsPointedFromRight && hole.Max.X + HandReach < screen.Max.X - Edge;
        bool isAbove = !isPlace && !isRight && hole.Min.Y - HandReach < screen.Min.Y + Edge;
        _Finger.LocalScale = new Vector3(1, isAbove ? -1 : 1, 1);
        _Finger.AnchoredPosition =
            isPlace ? hole.Center
            : isRight ? new Vector2(hole.Max.X + HandInset, hole.Center.Y)
            : new Vector2(
                Math.Clamp(
                    hole.Center.X + hole.Width * 0.25f,
                    screen.Min.X + Edge + HandInset * 2,
                    screen.Max.X - Edge - HandReach + HandInset * 2
                ),
                isAbove ? hole.Max.Y : hole.Min.Y
            );
    }

    private void KeepInSight(Spot spot)
    {
        inSight.Add(spot.Area);
        if (spot.IsPointed)
            foreach (var hand in _Finger.Children.OfType<UiNode>())
                inSight.Add(AtRest(hand));
        if (spot.Head is { } head)
            inSight.Add(head);
    }

    // Where the hand is between its taps: its pulse leaves it smaller, so that what is placed by it stays where it is.
    private static Rect AtRest(UiNode hand)
    {
        var drawn = hand.ScreenRect;
        var pivot = Vector2.Transform(Vector2.Zero, hand.ScreenMatrix);
        var scale = Vector2.Max(Vector2.Abs(hand.LocalScale.AsVector2()), new Vector2(0.01f));
        return new Rect(pivot + (drawn.Min - pivot) / scale, pivot + (drawn.Max - pivot) / scale);
    }

    private static void Place(UiNode node, Rect area) =>
        (node.AnchoredPosition, node.ExtraSize) = (area.Center, Vector2.Max(area.Size, Vector2.Zero));
}
