/*
 * Shows one plant through its stages and lets a harvester cut it. SetType takes stages 1 to 3
 * while the crop grows, Ripe when it may be cut and Cleared to start over. Only a ripe plant
 * answers a harvester's contact: OnContact hides it, shows dirt and gives the crop index to the
 * harvester's Drive. waitHarvest links the two, and stays set after the cut until Cleared.
 */
using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Island;

/// <summary>One crop's models, by stage of growth.</summary>
public sealed record CropIdAndType(IReadOnlyList<Model> Objs);

/// <summary>One plant of a field.</summary>
public sealed class SingleCrop : Component, IContactListener
{
    public const int Ripe = -1;
    public const int Cleared = 0;
    public const int Seedling = 1;
    public const int Grown = 3;
    public const string HarvesterTag = "Harvest";

    private const float GrowInSeconds = 1;
    private const float Reach = 0.3f;

    private static readonly CropIdAndType[] _CropIdTypes =
    [
        .. CropModels.Plants.Select(stages => new CropIdAndType(stages)),
    ];

    private readonly SceneObject _ObjCropFBX = new("Crop");
    private readonly MeshRenderer _ObjDirt = MeshRenderer.Loose(CropModels.Dirt).Hidden();
    private readonly MeshRenderer plant = MeshRenderer.Loose(_CropIdTypes[0].Objs[0]).Hidden();
    private Tween? growingIn;
    private bool waitHarvest;
    private int singleCropId;

    /// <summary>The model that stands in the field, if any.</summary>
    public Model? Shown => plant.IsRunning ? plant.Model : null;

    public static SingleCrop Layout()
    {
        var crop = new SingleCrop();
        new SceneObject("Plant")
            .With(crop, new SphereCollider(Reach) { Role = ContactRole.Trigger })
            .Holding(crop._ObjCropFBX.Holding(crop.plant), crop._ObjDirt);
        return crop;
    }

    /// <param name="cropId">The crop's index.</param>
    /// <param name="type">A stage from 1 to 3, <see cref="Ripe"/> or <see cref="Cleared"/>.</param>
    public void SetType(int cropId, int type)
    {
        // Kept at each call, because OnContact passes it on later. Stage 1 uses Objs[0]. Once the
        // plant is ripe further stages are ignored, so a tick that repeats stage 3 changes
        // nothing.
        singleCropId = cropId;
        if (type == Cleared)
        {
            // The plant and its parent are switched separately: a cut hides the parent, so
            // clearing hides the plant itself and shows the parent again, ready for the next
            // seedling.
            ClearAll();
            SetAllActive(true);
            waitHarvest = _ObjDirt.Object.Active = false;
        }
        else if (type == Ripe)
            waitHarvest = true;
        else if (!waitHarvest && _CropIdTypes[cropId].Objs[type - 1] is var model && model != Shown)
            Show(model, growsIn: type > Seedling);
    }

    public void ClearAll() => plant.Object.Active = false;

    public void SetAllActive(bool show) => _ObjCropFBX.Active = show;

    public void OnContact(Collider other)
    {
        if (!waitHarvest || other.Object.Tag != HarvesterTag)
            return;
        SetAllActive(false);
        IslandFBXManager.Instance.DirtEffectPool.ShowEffect(Object.Position);
        _ObjDirt.Object.Active = true;
        var harvester = other.Object.Get<Drive>();
        harvester.CreatCrop(singleCropId);
        harvester.StopWorking();
    }

    /// <summary>
    /// A seedling stands at full size at once; a later stage starts at scale 0 and grows to 1
    /// within a second. The kill keeps an unfinished growth from changing a seedling's size.
    /// </summary>
    private void Show(Model model, bool growsIn)
    {
        // Growing in is only seen, and plays what it owes when restarted or killed: the new size comes after.
        if (growsIn)
            (growingIn ??= plant.Object.TweenScale(1, GrowInSeconds).ForTheEye()).Restart();
        else
            growingIn?.Kill();
        plant.Model = model;
        plant.Object.Active = true;
        plant.Scaled(growsIn ? 0 : 1);
    }
}
