using Quenbury.Desktop.Window;

namespace Quenbury.Playtest;

/// <summary>A picture's name, and how a new world gets to show it.</summary>
internal sealed record Shot(string Name, Action<Simulation> Stage)
{
    /// <summary>Shows the development tools, with a data folder of its own.</summary>
    public bool IsDev { get; init; }

    /// <summary>Is drawn once before its picture, for a page that reports on the last picture drawn.</summary>
    public bool ReportsDrawing { get; init; }
}

/// <summary>A group of pictures. Every class of this tool that implements it is found by itself.</summary>
internal interface IShotSet
{
    IEnumerable<Shot> All { get; }
}

internal static class ShotsCommand
{
    // A text may shrink a little below the smallest size, but not until it cannot be read.
    private const float SmallestReadableText = 22;

    private static IEnumerable<Shot> All =>
        typeof(IShotSet)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).All);

    public static void Run(Report report, string folder, string filter)
    {
        var shots = All.Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
            report.AddError($"No picture's name contains {filter}.");

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(Studio.WindowSize, waitsForDisplay: false);
        foreach (var shot in shots)
            if (Take(window, report, shot) is { } png)
                File.WriteAllBytes(Path.Combine(folder, $"{shot.Name}.png"), png);
        report.Set("shots", shots.Count);
    }

    /// <summary>The pictures of these names, in their order, as PNG files; a picture that fails is left out.</summary>
    public static IEnumerable<(string Name, byte[] Png)> Take(Report report, IEnumerable<string> names)
    {
        var shots = All.ToDictionary(shot => shot.Name);
        using var window = new GameWindow(Studio.WindowSize, waitsForDisplay: false);
        foreach (string name in names)
        {
            if (!shots.TryGetValue(name, out var shot))
                report.AddError($"There is no picture named {name}.");
            else if (Take(window, report, shot) is { } png)
                yield return (name, png);
        }
    }

    private static byte[]? Take(GameWindow window, Report report, Shot shot)
    {
        Console.Error.WriteLine(shot.Name);
        string? data = shot.IsDev ? Directory.CreateTempSubdirectory("shot").FullName : null;
        using var studio = new Studio(
            window,
            report,
            shot.Name,
            new WorldOptions { DataFolder = data, Dev = shot.IsDev }
        );
        try
        {
            shot.Stage(studio.Sim);
            if (shot.ReportsDrawing)
            {
                studio.DrawComplete();
                studio.Sim.Step();
            }
            var png = studio.Photograph();
            foreach (var label in studio.World.Root.FindAll<Label>())
                if (label.IsRunning && label.Text.Length > 0 && label.FittedSize < SmallestReadableText)
                    Log.Error($"'{label.Text}' shrinks to size {label.FittedSize} in {label.Object}.");
            return png;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
