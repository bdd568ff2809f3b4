namespace Quenbury.Data;

/// <summary>The buildings, in the order in which they are bought.</summary>
public static class BuildingIds
{
    public const int Farmland = 1001;
    public const int Barn = 1002;
    public const int Washer = 1003;
    public const int Crusher = 1004;
    public const int Packager = 1005;
    public const int Warehouse = 1006;
    public const int Office = 1007;
    public const int Research = 1008;
    public const int Trade = 1009;
    public const int Recycle = 1010;
}
