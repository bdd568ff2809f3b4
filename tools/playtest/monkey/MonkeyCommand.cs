namespace Quenbury.Playtest;

/// <summary>Shares the actions out among the stages, and reports each kind of fault once, with how often it came.</summary>
internal static class MonkeyCommand
{
    private const int ProgressEvery = 1000;

    public static void Run(Report report, int seed, int actions)
    {
        Dictionary<string, (string Full, int Times)> faults = [];
        int done = 0;
        HashSet<string> windows = [];
        int longestOpen = 0;
        foreach (var (index, stage) in MonkeyStage.All.Index())
        {
            int share = actions / MonkeyStage.All.Count + (index < actions % MonkeyStage.All.Count ? 1 : 0);
            using var monkey = new Monkey(stage, seed, fault => Count(faults, fault));
            monkey.Start();
            for (int i = 0; i < share; i++)
            {
                monkey.Act();
                if (++done % ProgressEvery == 0)
                    Console.Error.WriteLine($"{done} of {actions} actions, {faults.Count} kinds of fault");
            }
            windows.UnionWith(monkey.WindowsSeen);
            longestOpen = Math.Max(longestOpen, monkey.LongestOpen);
        }
        report.Set("actions", done);
        report.Set("seed", seed);
        report.Set("windows_seen", windows.Count);
        report.Set("longest_open_actions", longestOpen);
        Console.Error.WriteLine($"Windows seen: {string.Join(' ', windows.Order())}");
        foreach (var (full, times) in faults.Values)
            report.AddError(times == 1 ? full : $"({times} times) {full}");
    }

    // The same fault differs only in where it came: the part before the first line is its kind.
    private static void Count(Dictionary<string, (string, int)> faults, string fault)
    {
        string what = fault.Split('\n')[0];
        string kind = what[(what.IndexOf(": ", StringComparison.Ordinal) + 2)..];
        faults[kind] = faults.TryGetValue(kind, out var seen) ? (seen.Item1, seen.Item2 + 1) : (fault, 1);
    }
}
