/*
 * Builds the one-off effects of the island by layering particle descriptions, most of them shared
 * templates adjusted through with expressions. Layers either throw their particles in a burst or,
 * as in LevelUp, emit at a rate for a limited Duration, which is what lets an effect end. The
 * first layer handed to Layered must be the longest-lived, because it tells when the whole effect
 * is over. In LevelUp the arrows last up to 0.7 + 1.3 = 2.0 seconds and the glints 0.8 + 1.1 =
 * 1.9, so lengthening the glints may call for another lead.
 */
using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

// What happens once and ends by itself.
public static partial class IslandEffects
{
    /// <summary>A fountain of coins, over within a second.</summary>
    public static ParticleSystem Cash() =>
        Layered(
            nameof(Cash),
            new ParticleEffect
            {
                Sprites = [Sprites.Island("coin")!, Sprites.Island("coin_turned")!],
                Burst = 6,
                Spread = 24,
                Speed = (5, 7.5f),
                Gravity = Falling,
                Life = (0.7f, 0.9f),
                Size = (0.55f, 0.72f),
                Spin = 200,
                SizeOverLife = Popping,
            },
            Glints(Vector3.One, rate: 0) with
            {
                Burst = 3,
                Speed = (1.5f, 4),
                Spread = 35,
                Life = (0.4f, 0.7f),
            }
        );

    /// <summary>Clods and leaves from a plant that is harvested.</summary>
    public static ParticleSystem Dirt()
    {
        // Holds what leaves and clods have in common. Each with expression below works on a copy,
        // so a layer's own settings do not reach the other, while a change here reaches both.
        var thrown = new ParticleEffect
        {
            Area = new Vector3(0.6f, 0.2f, 0.6f),
            Spread = 35,
            Speed = (3.5f, 5.5f),
            Spin = 300,
            SizeOverLife = Popping,
        };
        // The leaves lead because they live up to 0.9 seconds, against 0.7 for clods and dust. A
        // fifth of the gravity and a drag of 3 let them float, while the clods drop at the full
        // 14.
        return Layered(
            nameof(Dirt),
            thrown with
            {
                Sprites = [Sprites.Island("leaf")!],
                Burst = 4,
                Drag = 3,
                Gravity = Falling / 5,
                Life = (0.8f, 0.9f),
                Size = (0.35f, 0.5f),
            },
            thrown with
            {
                Sprites = [Sprites.Island("clod")!],
                Burst = 6,
                Gravity = Falling,
                Life = (0.5f, 0.7f),
                Size = (0.2f, 0.36f),
            },
            Clouds(Wood.Light, Sand.Dark) with
            {
                Burst = 4,
                Spread = 80,
                Speed = (1.5f, 2.5f),
                Drag = 3,
                Life = (0.45f, 0.7f),
                Size = (0.45f, 0.7f),
            }
        );
    }

    /// <summary>A cloud of building dust with stars and confetti, for a plot that is bought.</summary>
    public static ParticleSystem Unlock() =>
        Layered(
            nameof(Unlock),
            new ParticleEffect
            {
                Sprites = [Sprites.Kit("confetti")!],
                Colors = [Red.Base, Gold.Base, Blue.Base, Purple.Base, Pink.Base, White],
                Burst = 60,
                Area = new Vector3(2, 0, 2),
                Spread = 45,
                Speed = (10, 26),
                Drag = 3,
                Gravity = Falling / 4,
                Life = (1.5f, 2.1f),
                Size = (0.4f, 0.6f),
                Spin = 500,
            },
            Clouds(White, Sand.Light) with
            {
                Burst = 26,
                Area = new Vector3(4, 0.5f, 4),
                Spread = 90,
                Speed = (4, 10),
                Drag = 3.5f,
                Life = (0.7f, 1.2f),
                Size = (1.5f, 2.5f),
            },
            Stars(count: 12)
        );

    /// <summary>Arrows and stars that rise all over a building or a field.</summary>
    /// <param name="footprint">In x and z.</param>
    public static ParticleSystem LevelUp(Vector2 footprint) =>
        Layered(
            nameof(LevelUp),
            Rising(footprint.AtHeight(1), rate: 16, Sprites.Island("arrow_up")) with
            {
                Duration = 0.7f,
                Spread = 0,
                Speed = (4, 6),
                Life = (1, 1.3f),
                Size = (1, 1.6f),
            },
            Glints(footprint.AtHeight(3), rate: 30) with
            {
                Duration = 0.8f,
                Speed = (2, 4),
                Size = (0.9f, 1.6f),
            },
            Stars(count: 10)
        );

    /// <summary>
    /// Shared by Unlock and LevelUp, which differ in the count. The stars live up to 1.2 seconds,
    /// less than the lead of either effect (2.1 and 2.0), so they must stay a companion there
    /// unless their life grows. The high speed and the drag make them shoot out and then slow down,
    /// and a third of the gravity pulls them down gently.
    /// </summary>
    private static ParticleEffect Stars(int count) =>
        new()
        {
            Sprites = [Sprites.Kit("star_small")!],
            Burst = count,
            Spread = 60,
            Speed = (12, 20),
            Drag = 3,
            Gravity = Falling / 3,
            Life = (0.8f, 1.2f),
            Size = (0.7f, 1.2f),
            Spin = 240,
            SizeOverLife = Popping,
        };
}
