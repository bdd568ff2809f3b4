namespace Quenbury.Engine;

/// <summary>Lays out the children of a 3D object by their index, again whenever one comes or goes.</summary>
public sealed class Arrangement(Func<int, Vector3> placeOf) : Component, ILateUpdatable
{
    private (int Count, SceneObject? Last) arranged;

    public static Arrangement Line(Vector3 step) => new(i => step * i);

    /// <summary>Fills rows along x, then layers along z, and then stacks those up.</summary>
    public static Arrangement Stack(int columns, int rows, Vector3 pitch) =>
        new(i => new Vector3(i % columns, i / (columns * rows), i / columns % rows) * pitch);

    public static Arrangement Grid(int columns, Vector2 pitch) =>
        new(i => (new Vector2(i % columns, i / columns) * pitch).AtHeight(0));

    public static Arrangement Radial(float radius, float degreesApart) =>
        new(i => (Maths.Heading(i * degreesApart) * radius).AtHeight(0));

    public void LateUpdate(float seconds)
    {
        var children = Object.Children;
        var now = (children.Count, children.Count > 0 ? children[^1] : null);
        if (now == arranged)
            return;
        arranged = now;
        for (int i = 0; i < children.Count; i++)
            children[i].LocalPosition = placeOf(i);
    }
}
