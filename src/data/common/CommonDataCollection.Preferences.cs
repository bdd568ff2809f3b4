/*
 * Holds the sound and vibration switches, the music choice, the advert counters and the network
 * country. The setters call SetValue alone, without the Save that SetAndSave adds, so a value that
 * must be saved at once needs a Save call of its own.
 */
namespace Data.DBCollection;

// Values that are in no hurry to be saved.
public sealed partial class CommonDataCollection
{
    /// <summary>
    /// This switch and the next two read as on until a value is stored.
    /// </summary>
    public static bool MusicOn
    {
        get => Record.GetValue(CommonDataKey.MusicOn, true);
        set => Record.SetValue(CommonDataKey.MusicOn, value);
    }

    public static bool SoundOn
    {
        get => Record.GetValue(CommonDataKey.SoundOn, true);
        set => Record.SetValue(CommonDataKey.SoundOn, value);
    }

    public static bool VibrationOn
    {
        get => Record.GetValue(CommonDataKey.VibrationOn, true);
        set => Record.SetValue(CommonDataKey.VibrationOn, value);
    }

    public static int MusicClip
    {
        get => Record.GetValue(CommonDataKey.MusicClip, 0);
        set => Record.SetValue(CommonDataKey.MusicClip, value);
    }

    /// <summary>
    /// Raising it is a read followed by a write, starting from 0.
    /// </summary>
    public static int WatchVideoCount
    {
        get => Record.GetValue(CommonDataKey.WatchVideoCount, 0);
        set => Record.SetValue(CommonDataKey.WatchVideoCount, value);
    }

    public static int WatchInterCount
    {
        get => Record.GetValue(CommonDataKey.WatchInterCount, 0);
        set => Record.SetValue(CommonDataKey.WatchInterCount, value);
    }

    public static string NetworkCountry
    {
        get => Record.GetValue(CommonDataKey.NetworkCountry, "");
        set => Record.SetValue(CommonDataKey.NetworkCountry, value);
    }
}
