using Quenbury.Engine.Modelling;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>
/// The island's particle effects. Each call makes one on an object of its own, with its origin on the ground or at the
/// nozzle. Unless it says that it runs while shown, it waits to be played.
/// </summary>
public static partial class IslandEffects
{
    private static readonly Curve Popping = new((0, 0.3f), (0.12f, 1), (0.75f, 1), (1, 0.2f));
    private static readonly Curve Twinkling = new((0, 0), (0.3f, 1), (1, 0));
    private static readonly Curve Billowing = new((0, 0.3f), (0.25f, 0.8f), (0.6f, 1), (1, 0));
    private static readonly Vector3 Falling = new(0, -14, 0);

    private static readonly Model Puff = ModelKit.Model(
        "Puff",
        kit =>
        {
            kit.IsFreeFloating = true;
            using var _ = kit.Airy();
            kit.Ball(Vector3.Zero, 0.42f, Color.White, 9);
            kit.Ball(new(0.3f, 0.08f, 0), 0.28f, Color.White, 7);
            kit.Ball(new(-0.2f, -0.1f, 0.22f), 0.26f, Color.White, 7);
        },
        Material.Lit with
        {
            Glow = new Color(0.12f, 0.11f, 0.08f),
        }
    );

    /// <summary>Glints over an area for as long as it is shown.</summary>
    public static ParticleSystem Sparkles(Vector3 area, float rate = 4) =>
        WhileShown(nameof(Sparkles), Glints(area, rate));

    private static ParticleEffect Glints(Vector3 area, float rate) =>
        new()
        {
            Sprites = [Sprites.Kit("spark")!],
            Rate = rate,
            Area = area,
            Spread = 0,
            Speed = (0.3f, 0.9f),
            Life = (0.7f, 1.1f),
            Size = (0.6f, 1.1f),
            SizeOverLife = Twinkling,
        };

    /// <summary>Pictures that drift straight up out of an area.</summary>
    private static ParticleEffect Rising(Vector3 area, float rate, params IEnumerable<Sprite?> sprites) =>
        new()
        {
            Sprites = [.. sprites.Select(sprite => sprite!)],
            Rate = rate,
            Area = area,
            Spread = 6,
            Speed = (1.2f, 2),
            Life = (1.2f, 1.6f),
            Size = (0.8f, 1.1f),
            SizeOverLife = Popping,
        };

    /// <summary>Lit clouds, which hide behind what stands before them.</summary>
    private static ParticleEffect Clouds(params Color[] colors) =>
        new()
        {
            Model = Puff,
            Colors = colors,
            Spin = 50,
            SizeOverLife = Billowing,
        };

    /// <param name="lead">The longest-lived layer, which tells when the effect is over.</param>
    private static ParticleSystem Layered(string name, ParticleEffect lead, params IEnumerable<ParticleEffect> others)
    {
        ParticleSystem[] companions = [.. others.Select(effect => new ParticleSystem(effect))];
        return new SceneObject(name).With(companions).Add(new ParticleSystem(lead) { Companions = companions });
    }

    private static ParticleSystem WhileShown(string name, ParticleEffect effect) =>
        new SceneObject(name).Add(new ParticleSystem(effect) { PlaysWhenShown = true });
}
