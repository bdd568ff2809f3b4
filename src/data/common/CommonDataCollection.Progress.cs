namespace Data.DBCollection;

// How far the player has come.
public sealed partial class CommonDataCollection
{
    /// <summary>The tutorial's step once it is over.</summary>
    public const int GuideOver = 28;

    /// <summary>The tutorial step being shown, or the next one to show.</summary>
    public static int GuideStep
    {
        get => Record.GetValue(CommonDataKey.GuideStep, 0);
        set => SetAndSave(CommonDataKey.GuideStep, value);
    }

    public static int GameChapter
    {
        get => Record.GetValue(CommonDataKey.GameChapter, 1);
        set => SetAndSave(CommonDataKey.GameChapter, value);
    }

    /// <summary>The current task of the left line.</summary>
    public static int TaskLine1
    {
        get => Record.GetValue(CommonDataKey.TaskLine1, 10001);
        set => SetAndSave(CommonDataKey.TaskLine1, value);
    }

    /// <summary>The current task of the right line.</summary>
    public static int TaskLine2
    {
        get => Record.GetValue(CommonDataKey.TaskLine2, 20001);
        set => SetAndSave(CommonDataKey.TaskLine2, value);
    }

    public static int GameLv
    {
        get => Record.GetValue(CommonDataKey.GameLv, 1);
        set => SetAndSave(CommonDataKey.GameLv, value);
    }

    public static int GameUnlockLv
    {
        get => Record.GetValue(CommonDataKey.GameUnlockLv, 1);
        set => SetAndSave(CommonDataKey.GameUnlockLv, value);
    }

    public static int PlayerLv
    {
        get => Record.GetValue(CommonDataKey.PlayerLv, 1);
        set => SetAndSave(CommonDataKey.PlayerLv, value);
    }

    public static long PlayerExp
    {
        get => Record.GetValue(CommonDataKey.PlayerExp, 0L);
        set => SetAndSave(CommonDataKey.PlayerExp, value);
    }

    public static int MysteryBoxProgress
    {
        get => Record.GetValue(CommonDataKey.MysteryBoxProgress, 0);
        set => SetAndSave(CommonDataKey.MysteryBoxProgress, value);
    }
}
