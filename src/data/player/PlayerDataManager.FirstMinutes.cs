/*
 * Sends analytics events about building slots and both task lines at install and at each of the
 * next eight full minutes, driven by repeated calls.
 */
namespace Data.Manager;

public sealed partial class PlayerDataManager
{
    private const int ReportedMinutes = 9;

    private int userGameLifetimeCount;

    /// <summary>Reports the farm once for each of the first minutes after installing, one minute a call.</summary>
    public void UpdateUserLifetimeStats(float deltaTime)
    {
        long age = Now - CommonDataCollection.InstallTimestamp;
        // After 3 reports the next is due at 180 seconds. A late start catches up by one mark a
        // call, until the age passes 540 seconds.
        bool isDue = userGameLifetimeCount < ReportedMinutes && age >= userGameLifetimeCount * SecondsPerMinute;
        if (!isDue || age > ReportedMinutes * SecondsPerMinute)
            return;

        int mark = ++userGameLifetimeCount;
        for (int id = BuildingIds.Farmland; id <= BuildingIds.Office; id++)
            if (Buildings.GetBuildingData(id).Slots is > 0 and var slots)
                Analytics?.ReportDesignEvent($"UserLTBuilding:{mark}M:{id}:{slots}");
        Analytics?.ReportDesignEvent($"UserLTTask:{mark}M:Left:{CommonDataCollection.TaskLine1}");
        Analytics?.ReportDesignEvent($"UserLTTask:{mark}M:Right:{CommonDataCollection.TaskLine2}");
    }
}
