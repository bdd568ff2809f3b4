/*
 * Turns a number of seconds into text for display. The three formats share one rounding step, then
 * take the largest unit from the span's total and the smaller ones from its components. Hours or
 * minutes therefore run on past a day or an hour instead of starting again at 0.
 */
using System.Globalization;
using Quenbury.Framework;

namespace Modules.Utilities;

public static partial class TimeUtils
{
    /// <summary>"27h 05m 09s" or "27:05:09"; a negative number of seconds shows as 0.</summary>
    public static string FormatDurationHMS(double timeSpan, bool withUnit = false)
    {
        var span = Duration(Math.Max(timeSpan, 0));
        // The total, since the Hours component starts again each day: 97509 seconds give 27 here,
        // where Hours would give 3.
        long hours = (long)span.TotalHours;
        return withUnit
            ? $"{hours:D2}h {span.Minutes:D2}m {span.Seconds:D2}s"
            : $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>"1,250h 5m".</summary>
    public static string FormatDurationHM(double timeSpan)
    {
        var span = Duration(timeSpan);
        // The invariant culture groups with a comma whatever the device's settings, so the
        // replacement below has a known sign to look for.
        string hours = ((long)span.TotalHours).ToString("N0", CultureInfo.InvariantCulture);
        return $"{hours.Replace(",", DeviceLocale.Current.GroupSeparator)}h {span.Minutes}m";
    }

    /// <summary>"65m:09s" or "65:09".</summary>
    public static string FormatDurationMS(double timeSpan, bool withUnit = false)
    {
        var span = Duration(timeSpan);
        long minutes = (long)span.TotalMinutes;
        return withUnit ? $"{minutes:D2}m:{span.Seconds:D2}s" : $"{minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>
    /// The components of a span are cut off, not rounded, so rounding to milliseconds comes first:
    /// 59.9996 seconds become 60000 ms and show as a full minute, not as 59 seconds.
    /// </summary>
    private static TimeSpan Duration(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
}
