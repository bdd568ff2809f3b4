namespace Data.Manager;

public sealed class RawCropFactory() : CargoFactory(CargoType.RAW_CROP);

public sealed class PiledCropFactory() : CargoFactory(CargoType.PILED_CROP);

public sealed class SkinnedCropFactory() : CargoFactory(CargoType.SKINNED_CROP);

public sealed class CrushedCropFactory() : CargoFactory(CargoType.CRUSHED_CROP);

/// <summary>Has no building: what the crusher hands over goes straight on to the packager.</summary>
public sealed class ExtractedCropFactory() : CargoFactory(CargoType.EXTRACTED_CROP);

public sealed class PackedCropFactory() : CargoFactory(CargoType.PACKED_CROP);

public sealed class ShippedCropFactory() : CargoFactory(CargoType.SHIPPED_CROP);
