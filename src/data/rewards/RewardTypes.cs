namespace Quenbury.Data;

/// <summary>What a reward is. The shop and the calendars use the same numbers, for the boxes that hold such rewards.</summary>
public static class RewardTypes
{
    public const int ManagerLevels = 0;
    public const int Coins = 1;
    public const int Gems = 2;
    public const int BadgeExperience = 3;
    public const int Keys = 4;
}

public static class BoxQuality
{
    public const int Wood = 0;
    public const int Silver = 1;
    public const int Gold = 2;
}
