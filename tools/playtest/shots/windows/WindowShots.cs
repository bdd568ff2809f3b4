using Quenbury.Game.Windows;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

/// <summary>Pictures of windows, each opened over a staged farm, used, and then left to run.</summary>
/// <param name="layer">Where the windows open.</param>
/// <param name="opening">How long a window has to open before it is used.</param>
/// <param name="stocking">What every farm is given, told which farm it is, before a picture's own set-up.</param>
internal sealed class WindowShots(
    int layer = UILayer.OVERLAY_UPPER,
    double opening = 0.5,
    Action<Action<Simulation>>? stocking = null
)
{
    /// <param name="state">Added to the window's name, to name the picture.</param>
    /// <param name="then">What is done in the open window.</param>
    /// <param name="before">What is set up before the window opens.</param>
    /// <param name="seconds">How long the window runs after that.</param>
    /// <param name="farm">By default a growing one.</param>
    public Shot Of<T>(
        string state,
        Action<Simulation, T>? then = null,
        Action? before = null,
        double seconds = 1,
        Action<Simulation>? farm = null
    )
        where T : GameView =>
        new(
            typeof(T).Name + state,
            sim =>
            {
                var staged = farm ?? Growing;
                staged(sim);
                stocking?.Invoke(staged);
                before?.Invoke();
                var view = UIManager.Instance.Show<T>(typeof(T).Name, layer);
                sim.Run(opening);
                then?.Invoke(sim, view);
                sim.Run(seconds);
            }
        );
}
