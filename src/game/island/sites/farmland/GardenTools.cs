/*
 * Draws small watering props into the caller's kit at a given foot, so that they become part of
 * whichever model is being built.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class GardenTools
{
    public static void WateringCan(ModelKit kit, Vector3 foot, Color color)
    {
        using var _ = kit.At(foot, yaw: 20);
        kit.Cylinder(Vector3.Zero, 0.22f, 0.42f, color.Shiny(), 8);
        kit.Pipe(0.05f, color, new(0.15f, 0.1f, 0), new(0.5f, 0.48f, 0));
        kit.Ball(new(0.52f, 0.5f, 0), 0.09f, Gold.Base, 5);
        kit.Pipe(0.035f, White, new(0.05f, 0.4f, 0), new(-0.15f, 0.65f, 0), new(-0.42f, 0.4f, 0), new(-0.2f, 0.1f, 0));
    }

    public static void Pail(ModelKit kit, Vector3 foot, Color color)
    {
        kit.Lathe(foot, color.Shiny(), 8, (0.16f, 0), (0.24f, 0.36f), (0.19f, 0.36f));
        // The water at 0.35 lies just under the rim, and its radius of 0.2 reaches beneath the
        // lip's inner 0.19.
        kit.Lathe(foot, Sea.Light, 8, (0.2f, 0.35f), (0, 0.35f));
    }
}
