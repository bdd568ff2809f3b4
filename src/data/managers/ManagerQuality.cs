namespace Quenbury.Data;

/// <summary>The player knows them as Elite, Expert and Guru.</summary>
public static class ManagerQuality
{
    public const int Elite = 1;
    public const int Epic = 2;
    public const int Legend = 3;
}
