using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>The land around the sites, from every corner and edge of the camera's range.</summary>
internal sealed class CountrysideShots : IShotSet
{
    private const float Wheel = -7;
    private static readonly float[] Shares = [0.12f, 0.5f, 0.88f];

    public IEnumerable<Shot> All =>
        Shares
            .SelectMany(down => Shares.Select(across => IslandPlan.CameraRange.At(new(across, down))))
            .Select(
                (centre, i) =>
                    new Shot($"countryside-{i + 1}", sim => SiteShots.Show(sim, () => Farms.Full(), centre, Wheel))
            );
}
