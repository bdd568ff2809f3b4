using Quenbury.Game.Island;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>The running game on farms of three ages, to photograph windows on.</summary>
internal static class StagedFarm
{
    public static void New(Simulation sim) => Show(sim, Farms.New);

    public static void Growing(Simulation sim) => Show(sim, Farms.Middle);

    /// <summary>With the last level unbought, for the largest prices.</summary>
    public static void Full(Simulation sim) => Show(sim, () => Farms.Full(unbought: 1));

    private static void Show(Simulation sim, Action farm)
    {
        farm();
        sim.Load();
        IslandShots.Frame(sim, IslandPlan.FirstSight);
    }
}
