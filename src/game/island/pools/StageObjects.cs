/*
 * Gives each stage's goods an item type and a pool type of their own, which CargoOPFactory fills
 * with templates. Only the packed goods act by themselves: touching a tagged collider changes the
 * model shown by the CargoCropObject beside them.
 */
using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Island;

public sealed class RawCropObject : PoolItem;

public sealed class RawCropObjectPool : ObjectPool<RawCropObject>, ICargoPool;

public sealed class PiledCropObject : PoolItem;

public sealed class PiledCropObjectPool : ObjectPool<PiledCropObject>, ICargoPool;

public sealed class SkinnedCropObject : PoolItem;

public sealed class SkinnedCropObjectPool : ObjectPool<SkinnedCropObject>, ICargoPool;

public sealed class CrushedCropObject : PoolItem;

public sealed class CrushedCropObjectPool : ObjectPool<CrushedCropObject>, ICargoPool;

public sealed class ExtractedCropObject : PoolItem;

public sealed class ExtractedCropObjectPool : ObjectPool<ExtractedCropObject>, ICargoPool;

public sealed class PackedCropObject : PoolItem, IContactListener
{
    public const string BlockTag = "Block";
    public const string SealerTag = "Packed";

    private const int PlainCarton = 8;

    // From a crop's bottle, jar or bag to its sealed carton.
    private const int SealedOffset = -8;

    /// <summary>
    /// A block shows the plain carton whatever came before. The sealer acts only on processed
    /// goods: with an offset of 17, model 19 becomes 11. As 11 is below 17, a second touch changes
    /// nothing.
    /// </summary>
    public void OnContact(Collider other)
    {
        var cargo = Object.Get<CargoCropObject>();
        if (other.Object.Tag == BlockTag)
            cargo.SetType(PlainCarton);
        else if (other.Object.Tag == SealerTag && cargo.CurIndex >= cargo._ProcessedOffset)
            cargo.SetType(cargo.CurIndex + SealedOffset);
    }
}

public sealed class PackedCropObjectPool : ObjectPool<PackedCropObject>, ICargoPool;

public sealed class ShippedCropObject : PoolItem;

public sealed class ShippedCropObjectPool : ObjectPool<ShippedCropObject>, ICargoPool;
