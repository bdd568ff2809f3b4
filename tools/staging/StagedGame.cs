using Quenbury.Game.Island;

namespace Quenbury.Staging;

public static class StagedGame
{
    /// <summary>Starts the game on the world's records, and runs it to the end of its loading screen.</summary>
    public static void Load(this Simulation sim)
    {
        Launch.Game(sim.World);
        sim.Step();
        sim.RunUntil(() => !UIManager.Instance.IsOpen(WindowID.LoadingView));
    }

    /// <summary>Runs the game for a player who wakes every vehicle that dozes off.</summary>
    public static void RunAttended(this Simulation sim, int seconds)
    {
        var vehicles = sim.World.Root.FindAll<Drive>().ToList();
        for (int second = 0; second < seconds; second++)
        {
            sim.Run(1);
            vehicles.ForEach(vehicle => vehicle.OnBtnClick());
        }
    }

    /// <summary>Lets the camera glide to a place on the island.</summary>
    public static void LookAt(this Simulation sim, System.Numerics.Vector3 place)
    {
        UIManager.Instance.SceneCameraMoveTo(place);
        sim.Run(4);
    }
}
