using Quenbury.Engine.Audio;
using Runtime;
using static Quenbury.Engine.Audio.Voices;

namespace Quenbury.Game.Sound;

/// <summary>
/// The effects keep to C, D, E, G and A, which sit well over both tunes. The more often one is heard, the shorter and
/// plainer it is.
/// </summary>
internal static class EffectScores
{
    private const double Quick = 0.045;
    private const double Lively = 0.07;
    private const double Stately = 0.11;

    private const float Usual = -16;

    /// <summary>For what sounds at every turn, for long, or without the player's doing.</summary>
    private const float Discreet = -20;

    /// <summary>For what goes on all day.</summary>
    private const float Distant = -23;

    private static readonly Voice Crackle = Brush with { Decay = 0.01f, Attack = 0.001f };
    private static readonly Voice Boom = Brush with { Decay = 0.16f, Release = 0.3f };
    private static readonly Voice Rotor = Wind with
    {
        Attack = 0.35f,
        Release = 0.6f,
        Flutter = new(Hertz: 15, Depth: 1),
    };
    private static readonly Voice Turbine = Reed with
    {
        Attack = 0.35f,
        Release = 0.6f,
        Flutter = new(Hertz: 15, Depth: 0.7f),
    };
    private static readonly Voice Piston = Bass with { Release = 0.05f, Scoop = 5 };
    private static readonly Voice Growl = Reed with { Flutter = new(Hertz: 32, Depth: 0.55f) };

    public static readonly IReadOnlyDictionary<Effects, Score> All = new Dictionary<Effects, Score>
    {
        // A wooden tick-tock.
        [Effects.TAB_SWITCH] = Effect(Discreet, Quick, new Track(WoodBlock, "G5? C6")),

        // Change dropped into a palm.
        [Effects.COIN] = Effect(Usual, Quick, new(Clink, "G6 E6? A6 C7 - -"), new(Crackle, "C8 . C8?", 0.15f)),

        // A bright chime of thanks.
        [Effects.CLAIM] = Effect(Usual, Lively, new(Bell, "E5 G5 C6+E6 - -"), new(Marimba, "C5 . G4+C5", 0.6f)),

        // Three quick steps up.
        [Effects.UPGRADE] = Effect(Usual, Quick, new(Xylophone, "C5 G5 C6"), new(Whistle, "C4>C5 -", 0.35f)),

        // Three hammer blows, and there it stands.
        [Effects.BUILD] = Effect(
            Usual,
            Lively,
            new(WoodBlock, "G4 . . G4 . . A4!", 1.8f),
            new(Crackle, "G6 . . G6 . . A6", 0.7f),
            new(Drum, "C3 . . C3 . . C3 . . C2!", 0.7f),
            new(Marimba, ". . . . . . . . . C4+G4+C5+E5 - -", 0.4f),
            new(Bell, ". . . . . . . . . G5 C6 -", 0.35f)
        ),

        // Chopping blades that pass by.
        [Effects.HELICOPTER] = Effect(
            Discreet,
            Stately,
            new(Rotor, "C4>A4 - - - - - - - -"),
            new(Rotor, "C6>G6 - - - - - - - -", 0.2f),
            new(Turbine, "G2>C3 - - - - - - - -", 0.7f)
        ),

        // A swish, a pop and a glitter.
        [Effects.BOX_CLAIM] = Effect(
            Usual,
            Quick,
            new(Wind, "C5>C7 - -", 0.4f),
            new(Drum, ". . . G3"),
            new(Vibraphone, ". . . C5+G5+E6 - - - -", 0.5f),
            new(Clink, ". . . . G6 A6 C7 E7?", 0.22f, pan: 0.3f)
        ),

        // A ratchet that gathers speed and runs down.
        [Effects.SPINNER] = Effect(
            Discreet,
            Stately,
            new(
                WoodBlock,
                "C5 . D5 . E5 G5 A5 C6,G5 C6,G5 C6,A5 D6,A5 D6,A5 E6,C6 E6,C6 E6,C6 D6,A5 D6,A5 C6,G5 C6 A5 G5 .,E5 . D5 . . C5"
            ),
            new(Wind with { Attack = 1, Release = 1 }, "C4>C6 - - - - - - - - - - - - -", 0.05f)
        ),

        // A run up the strings into a ringing chord.
        [Effects.LEVEL_UP] = Effect(
            Usual,
            Quick,
            new(Pluck, "C4 E4 G4 C5 D5 E5 G5 A5", pan: -0.2f),
            new(Bell, ". . . . . . . . C6+E6+G6 - - - - - - - -", 0.4f, pan: 0.2f),
            new(Brass, ". . . . . . . . E4+G4+C5 - - - - - - -", 0.4f)
        ),

        // A whistle, a burst and falling sparks.
        [Effects.FIREWORK] = Effect(
            Usual,
            Lively,
            new(Whistle with { Attack = 0.1f }, "G5>G6 - - - -", 0.2f),
            new(Wind, "C6>C8 - - - -", 0.08f),
            new(Drum, ". . . . . . G2!"),
            new(Boom, ". . . . . . G5>C3 - - - -", 1.3f),
            new(Crackle, ". . . . . . x! . x,A7? .,G7 x? E7,x? . A7? .,x? . G7?", 0.45f, pan: -0.4f),
            new(Clink, ". . . . . . . . C7 . A6 G6 . E6? . C6?", 0.2f, pan: 0.4f)
        ),

        // One rising tone.
        [Effects.TONE_UP] = Effect(Usual, Quick, new(Whistle, "G4>G5 - - -", 0.6f), new(Bell, ". . . . G5+D6", 0.5f)),

        // A herald's call.
        [Effects.TRUMPET] = Effect(Usual, Stately, new Track(Brass, "G4,. G4,. C5 -,. G4,. C5,. E5! - - -")),

        // Three bubbles, one for each tile, and a ping.
        [Effects.BINGO] = Effect(
            Usual,
            Lively,
            new(Whistle, "G4>E5,. C5>G5,. E5>A5,."),
            new(Bell, ". . . C6+G6", 0.55f)
        ),

        // A fanfare for the whole band.
        [Effects.MINIGAME_WIN] = Effect(
            Usual,
            Stately,
            new(Brass, "E4+G4 E4+C5 G4+E5 -,. A4+D5 A4+E5 C5+G5 -,. D5+A5 -,. G4+E5+C6 - - - -", 0.6f),
            new(Bass, "C3 - . . A2 - E3 - G2 - C3 - - - -", 0.7f),
            new(Brush, "x . x . x . x . x?,x? x,x x!", 0.2f, pan: -0.3f),
            new(Bell, ". . . . . . . . . . C6,E6 G6,C7 -", 0.3f, pan: 0.3f)
        ),

        // A grumbled "huh? hmph!"
        [Effects.ANGRY] = Effect(Usual, Lively, new(Reed, "G3>D4 - ."), new(Growl, ". . . E4>G3! - -")),

        // An engine that catches and chugs away.
        [Effects.TRACTOR] = Effect(
            Distant,
            Stately,
            new(Piston, "G2?,. .,G2 . A2,. C3,. C3,. C3,. C3,. C3,. C3?,. C3?,."),
            new(Brush with { Decay = 0.025f, HitPitch = "C5" }, "x? .,x . x x x x x x? x? x?", 0.55f)
        ),

        // Two oinks, a crack and spilling coins.
        [Effects.PIGGY_CLAIM] = Effect(
            Usual,
            Lively,
            new(Growl, "A3>E4 E4>C4 . C4>G4 G4>D4"),
            new(Brush, ". . . . . . G7! E7?", 0.6f),
            new(Clink, ". . . . . . C7 G6,A6 E6 C7,G6? A6 E6?,G6? C7?", 0.5f, pan: 0.2f)
        ),
    };

    private static Score Effect(float loudness, double stepSeconds, params Track[] tracks) =>
        Score.Effect(stepSeconds, tracks) with
        {
            Loudness = loudness,
        };
}
