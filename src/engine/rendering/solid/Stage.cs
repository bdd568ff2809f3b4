using Quenbury.Engine.Particles;

namespace Quenbury.Engine.Rendering;

/// <summary>What one render layer holds. Only a host that draws ever asks it to do any work.</summary>
internal sealed class Stage
{
    private const float BatchCellSize = 24;

    private readonly Dictionary<(int X, int Z, Material Material), StaticBatch> batches = [];
    private Bounds changedShadows = Bounds.Empty;

    public HashSet<MeshRenderer> Renderers { get; } = [];
    public HashSet<OnSight> Sights { get; } = [];
    public List<ParticleSystem> Particles { get; } = [];
    public Dictionary<(int X, int Z, Material Material), StaticBatch>.ValueCollection Batches => batches.Values;
    public bool IsReady { get; private set; }

    /// <summary>Goes up whenever the static scenery, the light or the shadows on it may look different.</summary>
    public int Version { get; private set; }

    public Sunlight Light
    {
        get;
        set => (field, changedShadows, Version) = (value, value.ShadowArea ?? Bounds.Empty, Version + 1);
    } = Sunlight.Default;

    public void Add(MeshRenderer renderer)
    {
        Renderers.Add(renderer);
        renderer.IsStale = true;
    }

    public void Remove(MeshRenderer renderer)
    {
        Renderers.Remove(renderer);
        SetBounds(renderer, Bounds.Empty);
    }

    public void PrepareSights(in Frustum view)
    {
        foreach (var sight in Sights)
            sight.PrepareFor(view);
    }

    /// <summary>Takes in the renderers that came, moved or changed since the last picture.</summary>
    public void Refresh()
    {
        IsReady = true;
        foreach (var renderer in Renderers)
        {
            if (!renderer.IsStale)
                continue;
            bool isBuilt = renderer.Model.Prepare();
            IsReady &= isBuilt;
            renderer.IsStale = !isBuilt;
            SetBounds(
                renderer,
                isBuilt ? renderer.Model.Mesh.Bounds.Transformed(renderer.Object.WorldMatrix) : Bounds.Empty
            );
            if (isBuilt && renderer.IsStatic)
                BatchFor(renderer).Include(renderer);
        }
        foreach (var batch in batches.Values)
            batch.Refresh();
    }

    /// <summary>The part of the world whose shadows must be drawn again.</summary>
    public Bounds TakeChangedShadows()
    {
        // While models keep arriving, one drawing at the end serves them all.
        if (!IsReady)
            return Bounds.Empty;
        var changed = changedShadows;
        changedShadows = Bounds.Empty;
        if (!changed.IsEmpty)
            Version++;
        return changed;
    }

    private void SetBounds(MeshRenderer renderer, Bounds bounds)
    {
        if (renderer.CastsShadow)
            changedShadows = changedShadows.Including(renderer.Bounds).Including(bounds);
        if (renderer.IsStatic)
            Version++;
        renderer.Bounds = bounds;
    }

    private StaticBatch BatchFor(MeshRenderer renderer)
    {
        Vector3 cell = renderer.Object.Position / BatchCellSize;
        var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), renderer.Material);
        return batches.TryGetValue(key, out var batch) ? batch : batches[key] = new StaticBatch(renderer.Material);
    }
}
