namespace Quenbury.Engine.Ui;

/// <summary>
/// A scene object that is a rectangle of the interface, anchored to shares of its parent's rectangle. On a screen
/// canvas its world position is its screen position.
/// </summary>
public sealed class UiNode(string name = "") : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private float depth;

    /// <summary>The anchors as shares of the parent: a point gives a fixed size, a span stretches with the parent.</summary>
    public Rect Anchors
    {
        get;
        set => Reshape(ref field, value);
    } = new(Middle, Middle);

    /// <summary>The share of its own rectangle that it turns and scales about, and that its position means.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its size less the span of its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Whether its rectangle stops the pointer, so that nothing below gets it. Controls set this themselves.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>Whether a finger that goes down on it may still drag the scene below; its taps stop here all the same.</summary>
    public bool LetsDragsThrough { get; set; }

    /// <summary>Its share of the room that is left in a row or column; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Setting it keeps the anchored side in place: what hangs from the top grows downward.</summary>
    public Vector2 Size
    {
        get => ParentRect.Size * Anchors.Size + ExtraSize;
        set
        {
            Vector2 growth = value - Size;
            if (growth.LengthSquared() < 1e-4f)
                return;
            ExtraSize += growth;
            AnchoredPosition += growth * (Pivot - Anchors.Center);
        }
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>From the anchors' corners to its own corners.</summary>
    public Rect Offsets
    {
        get => new(AnchoredPosition - ExtraSize * Pivot, AnchoredPosition + ExtraSize * (Vector2.One - Pivot));
        set => (ExtraSize, AnchoredPosition) = (value.Size, value.At(Pivot));
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    /// <summary>From its own space to the screen.</summary>
    public Matrix3x2 ScreenMatrix =>
        Parent is not UiNode parent ? FlatMatrix
        : parent.Find<Canvas>() is { } canvas ? canvas.ScreenMatrixOf(this)
        : FlatMatrix * parent.ScreenMatrix;

    public Rect ScreenRect => Rect.Transformed(ScreenMatrix);

    /// <summary>The local placement as it looks from the front.</summary>
    internal Matrix3x2 FlatMatrix
    {
        get
        {
            var m = LocalMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentRect => Parent is UiNode parent ? parent.Rect : default;
    private Vector2 AnchorPoint => ParentRect.At(Anchors.At(Pivot));

    public Vector2 FromScreen(Vector2 screenPosition) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPosition, inverse) : Vector2.Zero;

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private void Reshape<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (!Change(ref slot, value))
            return;
        (Parent as UiNode)?.InvalidateLayout();
        InvalidateStretched();
    }

    private void InvalidateStretched()
    {
        InvalidateLayout();
        for (int i = 0; i < Children.Count; i++)
            if (Children[i] is UiNode child && child.Anchors.Size != Vector2.Zero)
                child.InvalidateStretched();
    }

    private void InvalidateLayout()
    {
        for (int i = 0; i < Components.Count; i++)
            if (Components[i] is ILayout layout)
                World.Ui.Invalidate(layout);
    }
}
