using Quenbury.Engine.Contacts;
using Quenbury.Engine.Input;
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Tweening;
using Quenbury.Engine.Ui;

namespace Quenbury.Engine;

/// <summary>
/// One running game, and the owner of everything that would otherwise be process-wide: the scene, the clocks, the
/// random source and the global instances. Dropping a world and making another is a relaunch.
/// </summary>
public sealed partial class World : IDisposable
{
    // Follows tasks and threads started by the game, and keeps tests that run side by side apart.
    private static readonly AsyncLocal<World?> Ambient = new();

    private int lastObjectId;

    /// <summary>Makes an empty world, which becomes <see cref="Current"/>.</summary>
    public World(WorldOptions options)
    {
        Ambient.Value = this;
        Options = options;
        Clock = options.Clock ?? throw new ArgumentException("A world needs a clock.", nameof(options));
        Random = new SeededRandom(options.Seed);
        Content = new ContentStore(options.ContentFolder);
        Root = SceneObject.NewRoot();
        Scenes = new SceneLoader(this);
        Input = new TouchInput(this);
    }

    public static World Current => Ambient.Value ?? throw new InvalidOperationException("No world is running.");

    public static World? CurrentOrNull => Ambient.Value;

    public WorldOptions Options { get; }

    /// <summary>The wall clock. Nothing else in the game may read the date.</summary>
    public TimeProvider Clock { get; }
    public GameTime Time { get; } = new();
    public SeededRandom Random { get; }
    public ContentStore Content { get; }
    public Services Services { get; } = new();
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>An object is in the scene, and its components run, while it hangs below this one.</summary>
    public SceneObject Root { get; }
    public SceneLoader Scenes { get; }
    public TouchInput Input { get; }
    public TweenRunner Tweens { get; } = new();
    public ContactSpace Contacts { get; } = new();
    public UiSystem Ui { get; } = new();
    public QualitySettings Quality { get; } = new();

    internal Stages Stages { get; } = new();

    /// <summary>Raised for every line of the log, on the thread that wrote it.</summary>
    public event Action<LogEntry>? MessageLogged;

    /// <summary>Forgets the world without telling its components; <see cref="Quit"/> is the orderly way out.</summary>
    public void Dispose()
    {
        Services.Dispose();
        if (Ambient.Value == this)
            Ambient.Value = null;
    }

    internal void Write(LogEntry entry) => MessageLogged?.Invoke(entry);

    internal int NextObjectId() => ++lastObjectId;
}
