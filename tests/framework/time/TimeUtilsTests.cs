/*
 * Checks the UTC day arithmetic, the link between the reported time and the simulated clock, and
 * the texts for durations. The first two tests move or run a simulation's clock and read the
 * effect through the static TimeUtils methods. The last one passes plain seconds and needs no
 * simulation.
 */
using static Modules.Utilities.TimeUtils;

namespace Quenbury.Framework.Tests;

public sealed class TimeUtilsTests
{
    [Fact]
    public void The_day_turns_at_midnight_utc()
    {
        using var sim = new Simulation();
        // A tenth of a second before midnight: the fraction is cut off, so tomorrow begins exactly
        // one second after the reported time.
        sim.Clock.Now = new DateTimeOffset(2030, 3, 5, 23, 59, 59, 900, TimeSpan.Zero);
        long evening = GetCurrentUTCSeconds();
        Assert.Equal((true, false, 20300305), (IsToday(evening), IsBeforeToday(evening), GetYMDDate(evening)));
        Assert.Equal(evening + 1, GetTomorrowUTCSeconds());
        Assert.Equal(evening, ToUTCSeconds(sim.Clock.Now.UtcDateTime));

        sim.Run(0.2);
        Assert.Equal((false, true), (IsToday(evening), IsBeforeToday(evening)));
        // Days are counted by the midnights between two times, so a single second across midnight
        // already gives 1.
        Assert.Equal((1, false), (GetDaysBetween(evening + 1, evening), IsNextDay(evening + 1, evening)));
    }

    [Fact]
    public void Now_follows_the_clock_ahead_but_goes_on_at_the_pace_of_the_frames_once_it_is_set_back()
    {
        using var sim = new Simulation();
        long start = GetCurrentUTCSeconds();
        sim.Clock.Now += TimeSpan.FromDays(3);
        long ahead = GetCurrentUTCSeconds();
        Assert.Equal(start + 3 * Day_Seconds, ahead);

        sim.Clock.Now -= TimeSpan.FromDays(3);
        Assert.Equal(ahead, GetCurrentUTCSeconds());
        sim.Run(60);
        Assert.Equal(ahead + 60, GetCurrentUTCSeconds());

        // This leaves the clock 30 seconds behind the reported time, which therefore holds still.
        // The two minutes added next put the clock 90 seconds ahead, and it leads again.
        sim.Clock.Now += TimeSpan.FromDays(3) - TimeSpan.FromSeconds(30);
        Assert.Equal(ahead + 60, GetCurrentUTCSeconds());
        sim.Clock.Now += TimeSpan.FromMinutes(2);
        Assert.Equal(sim.Clock.Now.ToUnixTimeSeconds(), GetCurrentUTCSeconds());

        ahead = GetCurrentUTCSeconds();
        HasSeen(ahead + Day_Seconds);
        Assert.Equal(ahead + Day_Seconds, GetCurrentUTCSeconds());
    }

    /// <summary>
    /// 59.9996 rounds up to a full minute while 59.9 is cut to 59. A negative duration shows as
    /// zero, except in minutes and seconds, where the sign stays.
    /// </summary>
    [Theory]
    [InlineData(90061, "25h 01m 01s", "25h 1m", "1501m:01s")]
    [InlineData(59.9996, "00h 01m 00s", "0h 1m", "01m:00s")]
    [InlineData(59.9, "00h 00m 59s", "0h 0m", "00m:59s")]
    [InlineData(4_500_000, "1250h 00m 00s", "1,250h 0m", "75000m:00s")]
    [InlineData(-5, "00h 00m 00s", "0h 0m", "00m:-05s")]
    public void Durations_fold_days_into_their_largest_unit(double seconds, string hms, string hm, string ms)
    {
        Assert.Equal(
            (hms, hm, ms),
            (FormatDurationHMS(seconds, true), FormatDurationHM(seconds), FormatDurationMS(seconds, true))
        );
        Assert.Equal(hms.Replace("h ", ":").Replace("m ", ":").TrimEnd('s'), FormatDurationHMS(seconds, false));
        Assert.Equal(ms.Replace("m", "").TrimEnd('s'), FormatDurationMS(seconds, false));
    }
}
