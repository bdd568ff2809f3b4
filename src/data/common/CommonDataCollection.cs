namespace Data.DBCollection;

/// <summary>The loose values of the player's progress, wallet, calendars and preferences. Times are UTC seconds.</summary>
public sealed partial class CommonDataCollection : Singleton<BaseJsonCollection<Storage.PLAYER_PREFS>>
{
    private const int StartingCoins = 500;

    private static BaseJsonCollection<Storage.PLAYER_PREFS> Record => Instance;

    /// <summary>Writes what a first start begins with.</summary>
    public static void SetUpNewPlayer()
    {
        InstallVersion = AppVersion;
        InstallTimestamp = Now;
        IsNewUser = false;
        GameLv = 1;
        PlayerLv = 1;
        Coins = new BigNumber(StartingCoins);
    }

    private static void SetAndSave<T>(string key, T value)
    {
        Record.SetValue(key, value);
        Record.Save();
    }
}
