using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Modelling;

/// <summary>
/// Builds one mesh out of shapes, inside nested placements. A model stands on y = 0 and faces +z. Its corners, and
/// what is near the ground, are darkened when it is finished.
/// </summary>
public sealed partial class ModelKit(SeededRandom random)
{
    public static readonly IReadOnlyList<int> Sides = [-1, 1];

    private readonly List<Vector3> positions = [];
    private readonly List<Corner> corners = [];
    private readonly List<int> solidIndices = [];
    private readonly List<int> airyIndices = [];
    private Setting setting = new(Matrix4x4.Identity, IsAiry: false, IsShaded: true);

    /// <summary>Seeded by the model's name, so a model always comes out the same.</summary>
    public SeededRandom Random => random;

    /// <summary>For models that turn over or fly: keeps the undersides, and takes no shade from the ground.</summary>
    public bool IsFreeFloating { get; set; }

    /// <summary>For models that are never turned: the way to the eye. Shapes that cast no shadow lose their far sides.</summary>
    public Vector3 SeenFrom { get; set; }
    public int VertexCount => positions.Count;

    public static Model Model(string name, Action<ModelKit> recipe, Material? material = null) =>
        new(
            name,
            () =>
            {
                var kit = new ModelKit(SeededRandom.Named(name));
                recipe(kit);
                return kit.Finish(material ?? Material.Lit);
            },
            material
        );

    /// <summary>Places the shapes that follow, until the scope ends.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Maths.Euler(pitch, yaw, roll), scale);

    /// <summary>Places the shapes that follow at one point, with their +z towards another.</summary>
    public Scope Along(Vector3 from, Vector3 to) => At(from, Maths.Facing(to - from), 1);

    /// <summary>The shapes that follow are too slight to cast shadows, or to give or take baked shade.</summary>
    public Scope Airy() => Enter(setting with { IsAiry = true, IsShaded = false });

    /// <summary>The shapes that follow lie close on another: they take baked shade, but give none and cast no shadows.</summary>
    public Scope Relief() => Enter(setting with { IsAiry = true });

    /// <summary>The shapes that follow keep their colours clean, as faces must.</summary>
    public Scope Unshaded() => Enter(setting with { IsShaded = false });

    /// <summary>A little lighter or darker, so that boards and bricks can be told apart.</summary>
    public Paint Vary(Paint paint, float amount = 0.05f) => paint * Random.Range(1 - amount, 1 + amount * 0.6f);

    public int Vertex(Vector3 position, Vector3 normal, Paint paint)
    {
        positions.Add(Vector3.Transform(position, setting.Matrix));
        corners.Add(new Corner(Vector3.TransformNormal(normal, setting.Matrix).Unit(), paint, setting.IsShaded));
        return positions.Count - 1;
    }

    /// <summary>Faces the way that its vertices' normals point, whatever their order.</summary>
    public void Triangle(int a, int b, int c)
    {
        const float Underside = -0.8f;
        const float FarSide = -0.25f;
        Vector3 facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (facing.LengthSquared() < 1e-12f)
            return;
        if (Vector3.Dot(facing, corners[a].Normal + corners[b].Normal + corners[c].Normal) < 0)
            (b, c, facing) = (c, b, -facing);
        if (setting.IsAiry && Vector3.Dot(facing.Unit(), SeenFrom) < FarSide)
            return;
        if (IsFreeFloating || facing.Unit().Y > Underside)
            (setting.IsAiry ? airyIndices : solidIndices).AddRange(a, b, c);
    }

    /// <summary>A sheet through a grid of vertices, each made by <paramref name="vertexAt"/>.</summary>
    public void Surface(int columns, int rows, Func<int, int, int> vertexAt)
    {
        int[,] grid = new int[columns, rows];
        for (int i = 0; i < columns; i++)
        for (int j = 0; j < rows; j++)
        {
            grid[i, j] = vertexAt(i, j);
            if (i == 0 || j == 0)
                continue;
            Triangle(grid[i - 1, j - 1], grid[i, j - 1], grid[i, j]);
            Triangle(grid[i - 1, j - 1], grid[i, j], grid[i - 1, j]);
        }
    }

    /// <summary>Bends the normals since a vertex away from a point, so that a cluster is lit as one soft mass.</summary>
    public void RoundOff(int firstVertex, Vector3 centre, float strength = 0.9f)
    {
        centre = Vector3.Transform(centre, setting.Matrix);
        for (int i = firstVertex; i < corners.Count; i++)
            corners[i] = corners[i] with
            {
                Normal = (corners[i].Normal + (positions[i] - centre).Unit() * strength).Unit(),
            };
    }

    /// <summary>A vertex made earlier, in the model's own space, for putting things on a surface.</summary>
    public (Vector3 Position, Vector3 Normal, Paint Paint) VertexAt(int index) =>
        (positions[index], corners[index].Normal, corners[index].Paint);

    private Scope At(Vector3 position, Quaternion rotation, float scale)
    {
        var local = (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with
        {
            Translation = position,
        };
        return Enter(setting with { Matrix = local * setting.Matrix });
    }

    private Scope Enter(Setting inner)
    {
        var scope = new Scope(this);
        setting = inner;
        return scope;
    }

    private Mesh Finish(Material material)
    {
        const float Reach = 0.8f;
        const float OpenSky = 0.14f;
        const float Depth = 0.72f;

        bool bakes = material.Shading == Shading.Lit && solidIndices.Count > 0;
        var occlusion = bakes
            ? new Occlusion([.. solidIndices.Select(index => positions[index])], !IsFreeFloating)
            : null;
        var vertices = new List<Vertex>();
        var renumbered = new Dictionary<int, int>();
        int[] indices = [.. solidIndices.Concat(airyIndices).Select(Keep)];
        return new Mesh([.. vertices], indices, solidIndices.Count);

        // Only the vertices that a triangle uses are baked and kept.
        int Keep(int index)
        {
            if (!renumbered.TryAdd(index, vertices.Count))
                return renumbered[index];
            var (normal, (color, gloss), isShaded) = corners[index];
            if (isShaded && occlusion is not null)
                color = Occlusion.Darken(color, (occlusion.At(positions[index], normal, Reach) - OpenSky) * Depth);
            if (material.Shading != Shading.Flat)
                color = color.WithAlpha(gloss);
            vertices.Add(new Vertex(positions[index], Rendering.Vertex.PackNormal(normal), color.Pack()));
            return vertices.Count - 1;
        }
    }

    public readonly struct Scope(ModelKit kit) : IDisposable
    {
        private readonly Setting outer = kit.setting;

        public void Dispose() => kit.setting = outer;
    }

    private readonly record struct Setting(Matrix4x4 Matrix, bool IsAiry, bool IsShaded);

    private readonly record struct Corner(Vector3 Normal, Paint Paint, bool IsShaded);
}
