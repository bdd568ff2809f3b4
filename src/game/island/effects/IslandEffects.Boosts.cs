using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

// What shows, from being played until it is stopped, that a boost or the farm pass is at work. A footprint is in x and z.
public static partial class IslandEffects
{
    /// <summary>Coins and burning price tags.</summary>
    public static ParticleSystem HotSale(Vector2 footprint) =>
        Layered(
            nameof(HotSale),
            Rising(footprint.AtHeight(1), rate: 2.5f, Sprites.Island("hot_tag")) with
            {
                Size = (1.3f, 1.7f),
                Life = (1.6f, 2),
            },
            Rising(footprint.AtHeight(1), rate: 6, Sprites.Island("coin"), Sprites.Island("coin_turned")) with
            {
                Size = (0.55f, 0.8f),
                Speed = (2, 3),
                Spin = 120,
            },
            Glints(footprint.AtHeight(2), rate: 5)
        );

    /// <summary>Golden ears and glints over one field.</summary>
    public static ParticleSystem HarvestSeason(Vector2 footprint) =>
        Layered(
            nameof(HarvestSeason),
            Rising(footprint.AtHeight(0.5f), rate: 3, Sprites.Island("wheat_ear")) with
            {
                Size = (1, 1.3f),
            },
            Glints(footprint.AtHeight(1.5f), rate: 8)
        );

    /// <summary>Bolts of energy over one building's workers.</summary>
    public static ParticleSystem WorkHard(Vector2 footprint) =>
        Layered(
            nameof(WorkHard),
            Rising(footprint.AtHeight(1), rate: 4, Sprites.Island("bolt")) with
            {
                Speed = (2.5f, 3.5f),
                Life = (0.9f, 1.2f),
            },
            Glints(footprint.AtHeight(2), rate: 4) with
            {
                Colors = [Blue.Light, White],
            }
        );

    /// <summary>Glints and coins that whirl off the sails. Its origin is their hub.</summary>
    public static ParticleSystem Windmill() =>
        Layered(
            nameof(Windmill),
            Rising(new Vector3(2), rate: 2, Sprites.Island("coin"), Sprites.Island("coin_turned")) with
            {
                Spread = 60,
                Size = (0.5f, 0.7f),
                Spin = 120,
            },
            Glints(new Vector3(3.5f), rate: 9) with
            {
                Spread = 180,
            }
        );
}
