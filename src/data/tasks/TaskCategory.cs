namespace Quenbury.Data;

/// <summary>What a task measures. Those that count events start at 0 in every chapter.</summary>
public static class TaskCategory
{
    public const int MainLevel = 0;
    public const int Workplaces = 1;
    public const int SpeedLevel = 2;
    public const int Managers = 3;
    public const int Hires = 4;
    public const int Merges = 5;
    public const int Orders = 6;

    /// <summary>Announced at a chapter change. Nothing counts towards it, so no task may use it.</summary>
    public const int Chapter = 7;
    public const int Expansions = 8;
    public const int BadgeLevels = 9;
    public const int MiniGameWins = 10;
}
