namespace Data.Manager;

/// <summary>The books of the production line's seven stages. The island moves the loads and keeps these up to date.</summary>
public sealed class CargoDataManager : Singleton<CargoDataManager>
{
    private static readonly (int Stage, int? BuildingId, int LoadsPerSlot, int Mover)[] Stages =
    [
        (CargoType.RAW_CROP, BuildingIds.Farmland, 1, AnimType.DRIVE_BY_NAVE),
        (CargoType.PILED_CROP, BuildingIds.Barn, 1, AnimType.DRIVE_BY_NAVE),
        (CargoType.SKINNED_CROP, BuildingIds.Washer, 4, AnimType.MOVE_BY_PATH),
        (CargoType.CRUSHED_CROP, BuildingIds.Crusher, 4, AnimType.MOVE_BY_PATH),
        (CargoType.EXTRACTED_CROP, null, 4, AnimType.MOVE_BY_PATH),
        (CargoType.PACKED_CROP, BuildingIds.Packager, 2, AnimType.MOVE_BY_PATH),
        (CargoType.SHIPPED_CROP, BuildingIds.Warehouse, 1, AnimType.DRIVE_BY_NAVE),
    ];

    public CargoDataManager()
    {
        AllFactoryList =
        [
            RawCropFactory,
            PiledCropFactory,
            SkinnedCropFactory,
            CrushedCropFactory,
            ExtractedCropFactory,
            PackedCropFactory,
            ShippedCropFactory,
        ];
        foreach (int buildingId in FactoryNumberBuildingIdDic.Values)
            UpdateSlot(buildingId);
    }

    public RawCropFactory RawCropFactory { get; } = new();
    public PiledCropFactory PiledCropFactory { get; } = new();
    public SkinnedCropFactory SkinnedCropFactory { get; } = new();
    public CrushedCropFactory CrushedCropFactory { get; } = new();
    public ExtractedCropFactory ExtractedCropFactory { get; } = new();
    public PackedCropFactory PackedCropFactory { get; } = new();
    public ShippedCropFactory ShippedCropFactory { get; } = new();

    /// <summary>Indexed by stage.</summary>
    public IReadOnlyList<CargoFactory> AllFactoryList { get; }

    /// <summary>The building of each stage that has one.</summary>
    public IReadOnlyDictionary<int, int> FactoryNumberBuildingIdDic { get; } =
        Stages.Where(it => it.BuildingId is not null).ToDictionary(it => it.Stage, it => it.BuildingId!.Value);

    /// <summary>The most loads in one queue of each stage.</summary>
    public IReadOnlyDictionary<int, int> FactorySingleSlotMaxDic { get; } =
        Stages.ToDictionary(it => it.Stage, it => it.LoadsPerSlot);

    /// <summary>The <see cref="AnimType"/> of each stage.</summary>
    public IReadOnlyDictionary<int, int> FactoryAnimTypeDic { get; } =
        Stages.ToDictionary(it => it.Stage, it => it.Mover);

    /// <summary>Gives the building's stage, if it has one, a queue for each hired worker.</summary>
    public void UpdateSlot(int buildingId)
    {
        foreach (var it in Stages.Where(it => it.BuildingId == buildingId))
            AllFactoryList[it.Stage].SetSlot(BuildingDataManager.Instance.GetBuildingData(buildingId).StaffNum);
    }

    /// <summary>Adds a finished load to the stock that orders are filled from.</summary>
    public void DeliverCargo(BaseCargoData datum) => OrderDataManager.Instance.AddStock(datum.CropId, datum.Unit);

    public void ClearAll()
    {
        foreach (var stage in AllFactoryList)
            stage.Clear();
    }
}
