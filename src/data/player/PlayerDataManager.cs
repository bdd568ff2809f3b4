namespace Data.Manager;

/// <summary>
/// The rules around the farm: boosts, marketing, time away, rewards, daily counts and chapters. Each topic has a
/// file of its own.
/// </summary>
public sealed partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    private const int SecondsPerMinute = 60;

    private static PlayerDataCollection Record => PlayerDataCollection.Instance;
    private static BuildingDataManager Buildings => BuildingDataManager.Instance;

    private static float BadgeMulti(int badgeId) => BadgeDataManager.Instance.GetBadgeMulti(badgeId);
}
