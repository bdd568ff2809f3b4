namespace Quenbury.Engine.Rendering;

/// <summary>Looks along its object's +z, and draws one render layer to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private readonly RenderTexture screenPicture = new(Screen.Size);

    // Where it looks from while held, which is where its object stood then.
    private (Vector3 Position, Quaternion Rotation)? held;

    /// <summary>From the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 40;
    public float Near { get; set; } = 1;
    public float Far { get; set; } = 400;
    public int VisibleLayer { get; set; }

    /// <summary>See <see cref="Ui.Canvas.Order"/>.</summary>
    public int Order { get; init; }

    /// <summary>Clear lets what was drawn before show around the objects.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>None draws to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Whether it looks from where its object stood when held, rather than from where it stands.</summary>
    public bool IsHeld => held is not null;

    public Vector3 Eye => held?.Position ?? Object.Position;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookTo(Eye, Forward, Up)
        * Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * Maths.Degree, Aspect, Near, Far);

    /// <summary>The direction that is rightward in the picture.</summary>
    public Vector3 Right => Vector3.Cross(Forward, Up);

    internal RenderTexture Picture => Target ?? screenPicture;
    internal Stage Stage => World.Stages.Of(VisibleLayer);

    private float Aspect => Picture.Size.X / Picture.Size.Y;
    private Quaternion Rotation => held?.Rotation ?? Object.Rotation;

    /// <summary>
    /// Goes on drawing, aiming and taking taps from where it stands now while its object moves on, as under a window
    /// that is coming in: what stands still then looks the same, and its kept picture still serves.
    /// </summary>
    public void Hold() => held ??= (Object.Position, Object.Rotation);

    /// <summary>Looks from where its object stands again.</summary>
    public void Release() => held = null;

    public Ray RayThrough(Vector2 screenPosition) => RayThroughViewport(screenPosition / Screen.Size);

    /// <param name="shares">Of the picture, from its lower left.</param>
    public Ray RayThroughViewport(Vector2 shares)
    {
        Vector2 slope = (shares - new Vector2(0.5f)) * ViewSizeAt(1);
        return new Ray(Eye, Vector3.Normalize(Forward + Right * slope.X + Up * slope.Y));
    }

    /// <summary>The screen position of a point, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - Eye, Quaternion.Conjugate(Rotation));
        return new Vector3(new Vector2(-seen.X, seen.Y) / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    /// <summary>How wide and high the picture is in the world, at a depth.</summary>
    public Vector2 ViewSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (2 * depth * MathF.Tan(FieldOfView * Maths.Degree / 2));

    protected override void OnActivate() => World.Stages.Add(this);

    protected override void OnDeactivate() => World.Stages.Remove(this);
}
