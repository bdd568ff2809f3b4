/*
 * Owns a pool for each stage's goods and one for tourists, and attaches them with itself to one
 * scene object in Layout. PoolOf finds a pool by stage number through byStage. Once created, it
 * listens for ChapterChange and answers with ReturnAll, which empties the stage pools and then the
 * tourists.
 */
using Messages;
using Modules.MessageBus;
using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Island;

/// <summary>The pools of everything that a chapter change sweeps off the island.</summary>
public sealed class CargoOPFactory : MonoSingleton<CargoOPFactory>
{
    /// <summary>
    /// How far Process moves the model index: crop 2 becomes model 10.
    /// </summary>
    private const int CrushedForms = 8;
    /// <summary>
    /// PackedCropObject also reads this, as the lowest index that it will seal.
    /// </summary>
    private const int PackedForms = 17;

    private readonly ICargoPool[] byStage;

    /// <summary>
    /// The position is the stage number, from 0 for RawOP to 6 for ShippedOP. The properties are
    /// already set when this body runs.
    /// </summary>
    public CargoOPFactory() => byStage = [RawOP, PiledOP, SKinnedOP, CrushedOP, ExtractedOP, PackedOP, ShippedOP];

    public RawCropObjectPool RawOP { get; } = new() { _Template = Plain<RawCropObject> };
    public PiledCropObjectPool PiledOP { get; } = new() { _Template = Plain<PiledCropObject> };
    public SkinnedCropObjectPool SKinnedOP { get; } =
        new() { _Template = () => CargoCropObject.Layout(new SkinnedCropObject(), CargoModels.Washer) };
    public CrushedCropObjectPool CrushedOP { get; } =
        new() { _Template = () => CargoCropObject.Layout(new CrushedCropObject(), CargoModels.Crusher, CrushedForms) };
    public ExtractedCropObjectPool ExtractedOP { get; } = new() { _Template = Plain<ExtractedCropObject> };
    /// <summary>
    /// The collider lets a packed item take part in contacts, on which its changes of model depend.
    /// </summary>
    public PackedCropObjectPool PackedOP { get; } =
        new()
        {
            _Template = () =>
                CargoCropObject
                    .Layout(new PackedCropObject(), CargoModels.Packager, PackedForms)
                    .With(new SphereCollider(0.25f) { Role = ContactRole.Mover }),
        };
    public ShippedCropObjectPool ShippedOP { get; } = new() { _Template = Plain<ShippedCropObject> };
    public TouristObjectPool TouristOP { get; } = new() { _Template = Tourist.Layout };

    public static SceneObject Layout()
    {
        var pools = new CargoOPFactory();
        return new SceneObject(nameof(CargoOPFactory)).With([
            pools,
            pools.TouristOP,
            .. pools.byStage.Cast<Component>(),
        ]);
    }

    /// <summary>
    /// As an unsigned number -1 becomes huge, so one comparison turns away negative stages as well
    /// as those past the end.
    /// </summary>
    public ICargoPool? PoolOf(int stage) => (uint)stage < byStage.Length ? byStage[stage] : null;

    public void ReturnAll()
    {
        foreach (var pool in byStage)
            pool.ReturnAll();
        TouristOP.ReturnAll();
    }

    protected override void OnCreate() => MessageBus.Instance.Subscribe<ChapterChange>(this, (_, _) => ReturnAll());

    private static SceneObject Plain<T>()
        where T : PoolItem, new() => MeshRenderer.Loose(CropModels.Crates[0]).With(new T()).Object;
}
