namespace Data.Manager;

/// <summary>The stages that a crop passes on its way from the field to the customer.</summary>
public static class CargoType
{
    public const int RAW_CROP = 0;
    public const int PILED_CROP = 1;
    public const int SKINNED_CROP = 2;
    public const int CRUSHED_CROP = 3;
    public const int EXTRACTED_CROP = 4;
    public const int PACKED_CROP = 5;
    public const int SHIPPED_CROP = 6;
}

/// <summary>What carries cargo out of a stage.</summary>
public static class AnimType
{
    /// <summary>A vehicle.</summary>
    public const int DRIVE_BY_NAVE = 1;

    /// <summary>A conveyor.</summary>
    public const int MOVE_BY_PATH = 2;
}
