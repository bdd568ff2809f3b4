namespace Quenbury.Engine.Contacts;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A component that hears of colliders entering the one on its own object.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}

public enum ContactRole
{
    /// <summary>Only rays hit it.</summary>
    None,

    /// <summary>Waits for movers.</summary>
    Trigger,

    /// <summary>Makes a contact with each trigger that it enters; the objects of both are told.</summary>
    Mover,
}

/// <summary>A shape for rays and contacts. It pushes nothing away.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; init; }
    public ContactRole Role { get; init; }

    /// <summary>The box along the world's axes that holds it.</summary>
    public Bounds Bounds => Volume.Bounds;

    internal abstract Volume Volume { get; }

    /// <summary>Whether the ray hits this collider, whatever lies before it. A hidden one is never hit.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        float distance = (IsRunning ? Volume.Entry(ray) : null) ?? float.NaN;
        hit = distance <= maxDistance ? new RayHit(this, ray.At(distance), distance) : default;
        return distance <= maxDistance;
    }

    protected override void OnActivate() => World.Contacts.Add(this);

    protected override void OnDeactivate() => World.Contacts.Remove(this);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; } = size;

    internal override Volume Volume =>
        new(Object.ToWorld(Center), Object.Rotation, Vector3.Abs(Size * Object.Scale) / 2, 0);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; } = radius;

    internal override Volume Volume =>
        new(Object.ToWorld(Center), Quaternion.Identity, Vector3.Zero, Radius * Math.Abs(Object.Scale.X));
}
