namespace Quenbury.Harness;

/// <summary>A world without a display, stepped by hand on a clock of its own.</summary>
public sealed partial class Simulation : IDisposable
{
    private readonly List<LogEntry> log = [];

    public Simulation(WorldOptions? options = null)
    {
        Clock = options?.Clock as ManualClock ?? new ManualClock();
        World = new World((options ?? new WorldOptions()) with { Clock = Clock });
        World.MessageLogged += entry =>
        {
            lock (log)
                log.Add(entry);
        };
    }

    public World World { get; }
    public ManualClock Clock { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public IReadOnlyList<LogEntry> Errors => [.. Log.Where(entry => entry.Level >= LogLevel.Error)];

    /// <summary>The texts of the errors logged so far. Errors that nobody takes fail <see cref="Dispose"/>.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (log)
        {
            string[] texts = [.. Errors.Select(entry => entry.Message)];
            log.RemoveAll(entry => entry.Level >= LogLevel.Error);
            return texts;
        }
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        World.Root.Holding(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            World.Step(FrameSeconds);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    public double RunUntil(
        Func<bool> condition,
        double limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        double seconds = 0;
        for (; !condition(); seconds += FrameSeconds)
        {
            if (seconds > limitSeconds)
                throw new TimeoutException($"Still false after {limitSeconds} s: {description}");
            Step();
        }
        return seconds;
    }

    /// <summary>Drops the world as a kill would, and throws when it logged an error that nobody took.</summary>
    public void Dispose()
    {
        World.Dispose();
        if (Errors is [_, ..] errors)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors)}");
    }
}
