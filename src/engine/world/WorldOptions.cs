namespace Quenbury.Engine;

/// <summary>What the host decides before a world starts.</summary>
public sealed record WorldOptions
{
    public TimeProvider? Clock { get; init; }
    public int Seed { get; init; } = 1;
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the game may write; none for a world that must leave no files.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the development tools are shown.</summary>
    public bool Dev { get; init; }

    /// <summary>Values that replace packaged settings, by the setting's name.</summary>
    public IReadOnlyDictionary<string, string> SettingOverrides { get; init; } = new Dictionary<string, string>();

    public string Version { get; init; } = typeof(World).Assembly.GetName().Version!.ToString(3);
}
