namespace Modules.Utilities;

/// <summary>
/// The time that the farm goes by. It follows the wall clock forward, but never back: once the clock is set back, it goes
/// on from the latest moment that it has seen at the pace of the frames, so that no time is counted twice.
/// </summary>
public sealed class FarmClock
{
    private readonly Lock gate = new();
    private long latestMs = long.MinValue;
    private double framesAtLatest;

    /// <summary>The latest moment seen, in milliseconds since the epoch.</summary>
    public long NowMilliSeconds(World world)
    {
        long wallMs = world.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        double frames = world.Time.RealNow;
        lock (gate)
        {
            if (wallMs >= latestMs)
                (latestMs, framesAtLatest) = (wallMs, frames);
            else
            {
                long playedMs = (long)((frames - framesAtLatest) * 1000);
                latestMs += Math.Max(0, playedMs);
                framesAtLatest += Math.Max(0, playedMs) / 1000.0;
            }
            return latestMs;
        }
    }

    /// <summary>Tells the clock of a moment that an earlier run of the farm reached, so that it never goes back before it.</summary>
    public void HasSeen(World world, long seconds)
    {
        long ms = seconds * 1000;
        lock (gate)
        {
            if (ms > latestMs)
                (latestMs, framesAtLatest) = (ms, world.Time.RealNow);
        }
    }
}
