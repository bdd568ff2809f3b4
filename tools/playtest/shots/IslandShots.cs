/*
 * Pictures the whole island from chosen spots, and its wild plants on Gallery's meadow. Show
 * launches the shell, sets up the still island and then calls Frame, which aims the camera and
 * lets a second pass. Frame does not build anything, so it needs a scene that is already there;
 * KitShots uses Show for its backdrop.
 */
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using Quenbury.Staging;

namespace Quenbury.Playtest;

internal sealed class IslandShots : IShotSet
{
    private static Model[] Wildlife =>
        [
            Trees.Oak,
            Trees.Apple,
            Trees.Cherry,
            Trees.Maple,
            Trees.Fir,
            Seaside.Rocks,
            .. Plants.Bushes,
            .. Plants.Flowers,
        ];

    public IEnumerable<Shot> All =>
        [
            new("island-landing", sim => Show(sim, IslandPlan.FirstSight)),
            new(
                "model-plants",
                sim =>
                    Gallery.Show(
                        sim,
                        1.4f,
                        Gallery.InRows(3, new Vector2(4, 5), Wildlife.Select(MeshRenderer.Standing))
                    )
            ),
            new("island-close", sim => Show(sim, Sites.PierHead, wheel: 4)),
            new("island-far", sim => Show(sim, new Vector2(-12, -22), wheel: -8)),
            new(
                "island-low-quality",
                sim =>
                {
                    // Set before Show, so that the island is already set up at this quality.
                    sim.World.Quality.Level = 0;
                    Show(sim, IslandPlan.FirstSight);
                }
            ),
        ];

    public static void Show(Simulation sim, Vector2 centre, float wheel = 0)
    {
        Launch.Shell(sim.World);
        IslandScene.ShowStill();
        Frame(sim, centre, wheel);
    }

    /// <summary>
    /// A wheel of 0 keeps the zoom; the close shot passes 4 and the far one -8.
    /// </summary>
    public static void Frame(Simulation sim, Vector2 centre, float wheel = 0)
    {
        sim.LookAt(centre.AtHeight(0));
        sim.TurnWheel(Screen.Area.Center, wheel);
        sim.Run(1);
    }
}
