/*
 * Stores the install details, the login session and the user's ids in the shared common record.
 * Each getter supplies a default when its key is absent, and each setter writes and then calls
 * Save through SetAndSave. SetUpNewPlayer fills in the install values on a first start.
 */
namespace Data.DBCollection;

// The installation, and who the server knows it as.
public sealed partial class CommonDataCollection
{
    /// <summary>
    /// An absent key reads as true, so an empty record counts as a new user until SetUpNewPlayer
    /// writes false.
    /// </summary>
    public static bool IsNewUser
    {
        get => Record.GetValue(CommonDataKey.IsNewUser, true);
        set => SetAndSave(CommonDataKey.IsNewUser, value);
    }

    public static string? InstallVersion
    {
        // The type is spelled out because a bare null gives the compiler nothing to infer it from.
        get => Record.GetValue<string?>(CommonDataKey.InstallVersion, null);
        set => SetAndSave(CommonDataKey.InstallVersion, value);
    }

    /// <summary>
    /// In UTC seconds, unlike the server time below, so the two can't be compared without scaling
    /// by 1000.
    /// </summary>
    public static long InstallTimestamp
    {
        get => Record.GetValue(CommonDataKey.InstallTimestamp, 0L);
        set => SetAndSave(CommonDataKey.InstallTimestamp, value);
    }

    public static string? SessionToken
    {
        get => Record.GetValue<string?>(CommonDataKey.SessionToken, null);
        set => SetAndSave(CommonDataKey.SessionToken, value);
    }

    /// <summary>The server's time at the last login, in milliseconds.</summary>
    public static long LastServerTimestampMS
    {
        get => Record.GetValue(CommonDataKey.LastServerTimestampMS, 0L);
        set => SetAndSave(CommonDataKey.LastServerTimestampMS, value);
    }

    /// <summary>The advertising id.</summary>
    public static string GAID
    {
        get => Record.GetValue(CommonDataKey.GAID, "");
        set => SetAndSave(CommonDataKey.GAID, value);
    }

    public static string? UserId
    {
        get => Record.GetValue<string?>(CommonDataKey.UserId, null);
        set => SetAndSave(CommonDataKey.UserId, value);
    }

    public static string? UserRId
    {
        get => Record.GetValue<string?>(CommonDataKey.UserRId, null);
        set => SetAndSave(CommonDataKey.UserRId, value);
    }

    public static int UserValue
    {
        get => Record.GetValue(CommonDataKey.UserValue, 0);
        set => SetAndSave(CommonDataKey.UserValue, value);
    }
}
