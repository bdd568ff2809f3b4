namespace Modules.Utilities;

/// <summary>
/// Timestamps are seconds since the Unix epoch, and a day runs from midnight UTC to midnight UTC. "Now" is the farm's
/// time, which never goes back when the device's clock does.
/// </summary>
public static partial class TimeUtils
{
    public const int Hour_To_Second = 3600;
    public const int Day_To_Second = 86400;
    public const long Day_Seconds = Day_To_Second;
    public const long Day_Milliseconds = Day_Seconds * 1000;

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private static TimeProvider Clock => World.Current.Clock;

    public static long GetCurrentUTCSeconds() => GetCurrentUTCMilliSeconds() / 1000;

    public static long GetCurrentUTCMilliSeconds()
    {
        var world = World.Current;
        return world.Services.GetOrCreate<FarmClock>().NowMilliSeconds(world);
    }

    /// <summary>Keeps "now" from going back before a moment that an earlier run of the farm has seen.</summary>
    public static void HasSeen(long seconds)
    {
        var world = World.Current;
        world.Services.GetOrCreate<FarmClock>().HasSeen(world, seconds);
    }

    /// <summary>The milliseconds from the epoch, as the device's clock showed it, to a local time.</summary>
    public static long GetUTCMilliSecondsByDateTime(DateTime time) =>
        (long)(time - TimeZoneInfo.ConvertTimeFromUtc(Epoch, Clock.LocalTimeZone)).TotalMilliseconds;

    public static long GetTomorrowUTCSeconds() => (DayNumber(GetCurrentUTCSeconds()) + 1) * Day_Seconds;

    /// <summary>A time that is not marked as UTC is taken as the device's local time.</summary>
    public static long ToUTCSeconds(DateTime dt)
    {
        var offset = dt.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.LocalTimeZone.GetUtcOffset(dt);
        return (long)(dt - Epoch - offset).TotalSeconds;
    }

    public static DateTime FromEpochSeconds(double totalSeconds) => Epoch.AddSeconds(totalSeconds);

    /// <summary>The date as the number yyyymmdd.</summary>
    public static int GetYMDDate(long totalSeconds)
    {
        var date = FromEpochSeconds(totalSeconds);
        return date.Year * 10000 + date.Month * 100 + date.Day;
    }

    public static long DayNumber(long timestamp) => timestamp / Day_Seconds;

    public static bool IsSameDay(long day1, long day2) => DayNumber(day1) == DayNumber(day2);

    public static bool IsToday(long dayToCompare) => IsSameDay(dayToCompare, GetCurrentUTCSeconds());

    public static bool IsBeforeToday(long dayToCompare) => IsNextDay(dayToCompare);

    public static int GetDaysBetween(long day1, long day2) => (int)Math.Abs(DayNumber(day1) - DayNumber(day2));

    public static double GetMinutesBetween(long day1, long day2) => Math.Abs(day1 - day2) / 60.0;

    /// <summary>Whether <paramref name="currentTime"/> lies on any later day.</summary>
    public static bool IsNextDay(long lastTime, long currentTime) => DayNumber(lastTime) < DayNumber(currentTime);

    public static bool IsNextDay(long lastTime) => IsNextDay(lastTime, GetCurrentUTCSeconds());

    public static long HourToSeconds(double hour) => (long)(hour * Hour_To_Second);

    public static int DayToSeconds(int day) => day * Day_To_Second;
}
