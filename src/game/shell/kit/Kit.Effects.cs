using Quenbury.Engine.Particles;

namespace Quenbury.Game.Shell;

// What makes a reward feel like one.
public static partial class Kit
{
    private static readonly Curve Twinkling = new((0, 0), (0.25f, 1), (1, 0));

    /// <summary>A glow with slowly turning rays, to go behind a prize.</summary>
    public static Image Shine(float size) => Icon(Sprites.Kit("glow"), size).Holding(Rays(size));

    /// <summary>A tray lit from behind by a shine, with twinkles as high as given, for a prize to stand in.</summary>
    public static Image ShiningTray(float twinklesHeight) =>
        Tray()
            .Holding(
                Group("Light")
                    .At(Place.Fill(6))
                    .With(new Clip())
                    .Holding(Shine(760).At(Place.Center(760, 760)), Twinkles(720, twinklesHeight))
            );

    public static Image Rays(float size) =>
        Icon(Sprites.Kit("rays"), size).With(TweenAnimation.Spin(new Vector3(0, 0, -20)));

    /// <summary>A hand that keeps tapping at the node's position.</summary>
    public static UiNode PointingFinger() =>
        new UiNode("Finger").Holding(
            Icon(Sprites.Menu("icon_hand"), 0)
                .At(Place.TopLeft(-36, -6, 144, 144))
                .With(
                    new TweenAnimation(hand => hand.PunchScale(new Vector3(-0.18f), seconds: 0.6f, swings: 1).Looped())
                    {
                        IsPlaying = true,
                    }
                )
        );

    /// <summary>Sparks that come and go over an area for as long as it is shown.</summary>
    public static ParticleSystem Twinkles(float width, float height) =>
        Emitter(
            new ParticleEffect
            {
                Sprites = [Sprites.Kit("spark")!],
                Rate = 6,
                Area = new Vector3(width, height, 0),
                Life = (0.7f, 1.2f),
                Size = (30, 64),
                SizeOverLife = Twinkling,
            },
            playsWhenShown: true
        );

    /// <summary>A quick burst of stars, for an upgrade or a claim. Play it with <see cref="ParticleSystem.Restart"/>.</summary>
    public static ParticleSystem StarBurst() =>
        Emitter(
            new ParticleEffect
            {
                Sprites = [Sprites.Kit("star_small")!, Sprites.Kit("spark")!],
                Burst = 14,
                Speed = (350, 900),
                Drag = 5,
                Gravity = new Vector3(0, -300, 0),
                Life = (0.45f, 0.8f),
                Size = (36, 64),
                Spin = 240,
                SizeOverLife = Twinkling,
            }
        );

    /// <summary>A shower of paper thrown upward, for a win. Play it with <see cref="ParticleSystem.Restart"/>.</summary>
    public static ParticleSystem Confetti() =>
        Emitter(
            new ParticleEffect
            {
                Sprites = [Sprites.Kit("confetti")!],
                Colors =
                [
                    Palette.Red.Base,
                    Palette.Gold.Base,
                    Palette.Green.Base,
                    Palette.Blue.Base,
                    Palette.Purple.Base,
                    Palette.Pink.Base,
                ],
                Burst = 70,
                Spread = 55,
                Speed = (700, 2400),
                Drag = 3,
                Gravity = new Vector3(0, -600, 0),
                Life = (1.4f, 2.2f),
                Size = (26, 44),
                Spin = 540,
            }
        );

    /// <summary>Icons that burst from a point of the screen and fly into a counter. Put it over what they must cover.</summary>
    public static CollectingEffectController FlyingIcons(Sprite? icon, ISceneMember counter)
    {
        var origin = new UiNode("PopPosition");
        return Group("FlyingIcons")
            .Holding(origin)
            .Add(
                new CollectingEffectController
                {
                    _ItemReceiver = counter.Object,
                    _PopPosition = origin,
                    _ItemPrefab = Item,
                }
            );

        SceneObject Item()
        {
            var image = Icon(icon, 108);
            return image
                .With(
                    new CollectingAnimation
                    {
                        _Image = image,
                        _MoveHorizontalFactor = 60,
                        _MoveUpFactor = 54,
                        _ScaleDiminutionFactor = 1.5f,
                    }
                )
                .Object;
        }
    }

    /// <summary>Amounts that rise from points of the screen, each after an icon.</summary>
    public static FloatingText RisingTexts(Sprite? icon) =>
        Group("RisingTexts")
            .Add(
                new FloatingText
                {
                    _Template = () =>
                        Title("", fit: TextFit.OwnWidth)
                            .With(new CanvasGroup())
                            .Holding(Icon(icon, 64).At(Place.Left(-74, 64, 64)))
                            .Object,
                    _Speed = new Vector3(0, 130, 0),
                    _AlphaCurve = new Curve((0.7f, 1), (1, 0)),
                }
            );

    public static ParticleSystem Emitter(ParticleEffect effect, bool playsWhenShown = false) =>
        new UiNode("Particles").Add(new ParticleSystem(effect) { PlaysWhenShown = playsWhenShown });
}
