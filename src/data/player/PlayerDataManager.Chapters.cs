using static Data.DBCollection.CommonDataCollection;

namespace Data.Manager;

public sealed partial class PlayerDataManager
{
    private const int StartingCoinsPerChapter = 1000;

    public bool HasNextChapter => Tables.ChapterCSVAutoModelDic.ContainsKey(GameChapter + 1);

    /// <summary>
    /// Starts the next farm from nothing, whatever the state of the tasks; in the last chapter it does nothing. Gems,
    /// keys, badges, managers and purchases carry over. The tutorial, which belongs to the first farm, ends.
    /// </summary>
    public void EnterNextChapter()
    {
        if (!HasNextChapter)
            return;

        var tasks = TaskDataManager.Instance;
        StopAllBuff();
        tasks.CheckCountByCategory(TaskCategory.Chapter);
        tasks.ClearAll();
        Coins = BigNumber.Zero;
        OrderDataManager.Instance.ClearAll();
        StaffDataManager.Instance.RevokeAllManagers();
        Buildings.ClearAll();
        GameChapter++;
        GuideStep = Math.Max(GuideStep, GuideOver);

        Island?.FarmLeft();
        CargoDataManager.Instance.ClearAll();
        Island?.FarmEntered();

        tasks.ResetTaskLine();
        var startingCoins = new BigNumber(StartingCoinsPerChapter * GameChapter);
        CurrencyDataManager.Instance.CoinsChange(startingCoins, isDeduction: false, sendMsg: true);
        Analytics?.ReportDesignEvent($"NextChapter:{GameChapter}");
    }
}
