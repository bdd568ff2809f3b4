namespace Quenbury.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private bool isMatrixStale = true;

    // Kept with the world matrix, which they are stale with: moving things reads them every frame.
    private Quaternion worldRotation;
    private Matrix4x4 inverseWorldMatrix;
    private bool hasInverse;

    /// <summary>Raised when the object or an ancestor moves; once, until <see cref="WorldMatrix"/> is read again.</summary>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            _ = WorldMatrix;
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless a turned object lies below an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Maths.Facing(value);
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                if (Parent is null)
                    (worldMatrix, worldRotation) = (LocalMatrix, LocalRotation);
                else
                    // The parent's matrix, read first, brings its turn up to date.
                    (worldMatrix, worldRotation) = (
                        LocalMatrix * Parent.WorldMatrix,
                        Parent.worldRotation * LocalRotation
                    );
                isMatrixStale = hasInverse = false;
            }
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Of an object scaled to nothing, the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var world = ref WorldMatrix;
        if (!hasInverse)
        {
            // A matrix of zeros takes every point to the origin.
            if (!Matrix4x4.Invert(world, out inverseWorldMatrix))
                inverseWorldMatrix = default;
            hasInverse = true;
        }
        return Vector3.Transform(worldPoint, inverseWorldMatrix);
    }

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Euler(x, y, z));

    private protected bool Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return false;
        slot = value;
        MarkMoved();
        return true;
    }

    private void MarkMoved()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 inherited = Parent!.Scale;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }
}
