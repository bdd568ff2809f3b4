/*
 * Keeps a visible stack of pooled crates in step with harvests and departures. Layout builds the
 * parent that arranges the crates, and Init must run to empty it and lay the first one. AddOnce
 * and MinusOnce then change CropCount and move crates between the parent and the shared pool.
 * CropCount may pass _MaxStacking, but no crates are added beyond it.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

public sealed class BarnBoxObject : PoolItem;

public sealed class BarnBoxObjectPool : ObjectPool<BarnBoxObject>
{
    public BarnBoxObjectPool() =>
        _Template = () => MeshRenderer.Loose(CropModels.Crates[0]).With(new BarnBoxObject()).Object;
}

/// <summary>One stack of crates in the barn's yard: it grows with each harvest, and shrinks as forklifts leave.</summary>
public sealed class BarnCropBoxController : Component
{
    public required SceneObject _BoxModelParent;

    /// <summary>The most crates that it grows by, on top of its first.</summary>
    public int _MaxStacking = 90;
    /// <summary>
    /// AddOnce counts whole steps up to this: 2.5 adds two, and anything below 1 adds none.
    /// </summary>
    public float _SingleBoxCount = 1;

    /// <summary>The field whose crop fills the crates.</summary>
    public int _Field;

    private const int Columns = 2;
    private const int Layers = 3;

    public int CropCount { get; private set; }

    private static BarnBoxObjectPool Pool => IslandFBXManager.Instance.BarnBoxOP;

    public static BarnCropBoxController Layout(int stack)
    {
        var pitch = CropModels.CratePitch;
        // Half a pitch back from the centre, so that the two columns and two rows lie evenly
        // around it.
        var crates = new SceneObject("Crates")
            .At((BarnPlan.Stack(stack).Center - pitch.OnGround() / 2).AtHeight(BarnPlan.PalletHeight))
            .With(Arrangement.Stack(Columns, Columns, pitch));
        // Two by two in three layers makes 12 crates; one is taken off because Init lays the first
        // uncounted.
        return crates.Add(
            new BarnCropBoxController
            {
                _BoxModelParent = crates,
                _MaxStacking = Columns * Columns * Layers - 1,
                _Field = stack * 2,
            }
        );
    }

    /// <summary>Starts again with one crate, whatever an earlier farm left.</summary>
    public void Init()
    {
        // Ends only because ReturnOne takes the crate out of Children.
        while (_BoxModelParent.Children.Count > 0)
            RemoveCrate();
        AddCrate();
        CropCount = 0;
    }

    public void AddOnce()
    {
        for (int step = 1; Object.IsActiveInScene && step <= _SingleBoxCount; step++)
            if (++CropCount <= _MaxStacking)
                AddCrate();
    }

    public void MinusOnce()
    {
        // The order matters: the count is lowered only when active and above zero, and a crate
        // must exist before RemoveCrate takes child 0.
        if (
            Object.IsActiveInScene
            && CropCount > 0
            && --CropCount <= _MaxStacking
            && _BoxModelParent.Children.Count > 0
        )
            RemoveCrate();
    }

    private void AddCrate()
    {
        var crops = Farm.Record(BuildingIds.Farmland).Crops;
        // Takes the last real crop among the fields up to _Field, so an empty field falls back on
        // an earlier one, and then on tomatoes.
        int crop = crops.Take(_Field + 1).LastOrDefault(CropIds.IsCrop, CropIds.Tomato);
        var crate = Pool.GetOne();
        // A crate from the pool may still show the crop of its last use.
        crate.Get<MeshRenderer>().Model = CropModels.Crates[Farm.CropIndex(crop)];
        crate.SetParent(_BoxModelParent, keepWorldPlacement: true);
    }

    private void RemoveCrate() => Pool.ReturnOne(_BoxModelParent.Children[0]);
}
