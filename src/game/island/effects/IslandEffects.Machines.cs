using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

// What machines and people give off.
public static partial class IslandEffects
{
    /// <summary>Dust that the drone's rotors blow along the ground, from being played until it is stopped.</summary>
    public static ParticleSystem DroneDust()
    {
        const int Gusts = 6;
        var gust = new ParticleEffect
        {
            Sprites = [Sprites.Island("dust")!],
            Rate = 5,
            Area = new Vector3(0.8f, 0, 0.8f),
            Spread = 22,
            Speed = (4, 5.5f),
            Drag = 1.8f,
            Life = (0.8f, 1.1f),
            Size = (1.1f, 1.6f),
            Spin = 60,
            SizeOverLife = Curve.Line(0.4f, 1),
            AlphaOverLife = new Curve((0, 0), (0.3f, 0.8f), (1, 0)),
        };
        ParticleEffect[] ring =
        [
            .. Enumerable
                .Range(0, Gusts)
                .Select(i => gust with { Direction = Maths.Heading(360f * i / Gusts).AtHeight(0.15f) }),
        ];
        return Layered(nameof(DroneDust), ring[0], ring[1..]);
    }

    /// <summary>Drops and bubbles, from being played until it is stopped.</summary>
    /// <param name="direction">Where the nozzle points; up for a splash.</param>
    public static ParticleSystem WasherSpray(Vector3 direction) =>
        Layered(
            nameof(WasherSpray),
            Rising(new Vector3(1, 0.3f, 1), rate: 5, Sprites.Island("soap_bubble")) with
            {
                Spread = 30,
                Speed = (0.5f, 1.1f),
                Size = (0.25f, 0.55f),
            },
            new ParticleEffect
            {
                Sprites = [Sprites.Island("drop")!],
                Rate = 36,
                Direction = direction,
                Spread = 26,
                Speed = (3.2f, 5.2f),
                Gravity = Falling * 0.7f,
                Life = (0.5f, 0.75f),
                Size = (0.24f, 0.4f),
                SizeOverLife = Popping,
            }
        );

    /// <summary>A vehicle's trail of puffs, which runs while it is shown.</summary>
    public static ParticleSystem Exhaust() =>
        WhileShown(
            nameof(Exhaust),
            Clouds(White, Steel.Light) with
            {
                Rate = 7,
                Spread = 18,
                Speed = (1.4f, 2),
                Life = (0.6f, 0.9f),
                Size = (0.42f, 0.62f),
            }
        );

    /// <summary>A plume that leans with the wind, which runs while it is shown.</summary>
    public static ParticleSystem ChimneySmoke(float size = 1) =>
        WhileShown(
            nameof(ChimneySmoke),
            Clouds(White, Steel.Light) with
            {
                Rate = 3,
                Spread = 10,
                Speed = (size * 1.5f, size * 1.8f),
                Gravity = new Vector3(0.3f, 0, -0.15f) * size,
                Life = (2.2f, 2.8f),
                Size = (size * 0.8f, size * 1.25f),
            }
        );

    /// <summary>A sleeper's Zs, which run while they are shown.</summary>
    public static ParticleSystem Snores() =>
        WhileShown(
            nameof(Snores),
            Rising(Vector3.Zero, rate: 1.4f, Sprites.Island("snore")) with
            {
                Direction = new Vector3(0.8f, 1, -0.4f),
                Speed = (0.8f, 0.8f),
                Life = (1.8f, 1.8f),
                Size = (0.7f, 0.7f),
                SizeOverLife = Curve.Line(0.35f, 1),
            }
        );
}
