/*
 * Writes a tune as text: constants hold the chords and melodies, and Score sets them out in five
 * sections. The tracks of a section share one chord string. Its melody is written out, while
 * Dancing, Tiptoeing, Hooves and Descant lay one-bar patterns over the chords. Melodies and
 * patterns have eight cells to a bar, and each section has eight bars, so an edit must keep both
 * counts. Soundtrack.MusicClips wraps Score as the second clip.
 */
using Quenbury.Engine.Audio;
using static Quenbury.Engine.Audio.Voices;
using static Quenbury.Game.Sound.Accompaniment;

namespace Quenbury.Game.Sound;

/// <summary>
/// A brisk barn dance. The theme asks and answers, a bridge tiptoes through the minor, the answer returns, and two
/// voices trade calls until it starts again.
/// </summary>
internal static class MiniGameTune
{
    /// <summary>
    /// The closing bar line parts G from the first chord that QuestionChords and AnswerChords
    /// append.
    /// </summary>
    private const string OpeningChords = "C | Am7 | Dm7 | G |";
    /// <summary>
    /// A raw string has no line break after its last line, so it ends in a bar line. Without that,
    /// the last rest would fuse with the first note appended, as in .C5!
    /// </summary>
    private const string Opening = """
        C5! .   E5  G5  .   E5? G5  A5  | C6! .   A5  .   E5  -   .   .
        D5! .   F5  A5  .   F5? E5  D5  | B4  .   D5  .   G5  -   .   .  |
        """;

    private const string QuestionChords = OpeningChords + "C | E7 | Am7 D7 | G G7";
    /// <summary>
    /// Notes joined by a comma share one cell. The last bar counts eight that way: G5, a rest, the
    /// pair D5,E5?, D5, G4 and three rests.
    /// </summary>
    private const string Question =
        Opening
        + """
            C5! .   E5  G5  .   E5? G5  A5  | B5! .   G#5 .   E5  .   F#5 G#5
            A5! .   E5  C5  D5  .   F#5 A5  | G5! .   D5,E5? D5 G4 .  .   .
            """;

    private const string AnswerChords = OpeningChords + "C7 | F | C/G G7 | C";
    private const string Answer =
        Opening
        + """
            E5! .   G5  Bb5 .   G5? E5  G5  | A5! .   C6  A5  .   F5? G5  A5
            G5! .   E5  C5  D5  .   G5  B4  | C5! .   G4  .   C5  .   .   .
            """;

    private const string BridgeChords = "Am7 | E7 | Am7 | C7 | F | C/E | D7 | G7";
    /// <summary>
    /// The first bar starts its notes on cells 1, 4, 7 and 8; the bass of Tiptoeing plays on the
    /// first three of these.
    /// </summary>
    private const string Bridge = """
        E5  -   -   C5  -   -   A4  C5  | B4  -   -   G#4 -   -   E4  .
        E5  -   -   C5  -   -   A4  C5  | E5  -   -   G5  -   -   Bb4 .
        A4  C5  F5  -   -   E5? F5  A5  | G5  -   -   E5  -   -   C5  .
        F#5 -   -   D5  -   -   A4  C5  | B4  .   D5  .   F5  .   G5,F5 E5,D5
        """;

    private const string TradeChords = "F | C/E | Dm7 | C | F | C/E | D7 | Gsus G7";
    private const string Calls = """
        A4  C5  A4  F5! -   C5  A4  .   | .   .   .   .   .   .   .   .
        F4  A4  F4  D5! -   A4  F4  .   | .   .   .   .   .   .   .   .
        A4  C5  F5  A5! -   F5  C5  .   | .   .   .   .   .   .   .   .
        F#4 A4  C5  D5! -   F#5 A5  .   | G5! .   .   .   G4  .   A4  B4
        """;
    /// <summary>
    /// Rests where Calls plays. Only in the last bar do both sound, and there they interleave: D6
    /// C6 G5 take cells 2 to 4, between the G5 and the G4 of Calls.
    /// </summary>
    private const string Replies = """
        .   .   .   .   .   .   .   .   | G5  C6  G5  E5  -   G5  -   .
        .   .   .   .   .   .   .   .   | E5  G5  E5  C5  -   E5  -   .
        .   .   .   .   .   .   .   .   | G5  C6  E6  C6  -   G5  -   .
        .   .   .   .   .   .   .   .   | .   D6  C6  G5  .   .   .   .
        """;

    /// <summary>
    /// A melody and the helpers beside it must be given the same progression, or the accompaniment
    /// drifts from the tune.
    /// </summary>
    public static readonly Score Score = Score.Tune(
        beatsPerMinute: 132,
        [new(Xylophone, Question), .. Dancing(QuestionChords)],
        [new(Xylophone, Answer), .. Dancing(AnswerChords), Hooves(AnswerChords)],
        [new(Pluck, Bridge, 1.15f, pan: 0.15f), .. Tiptoeing(BridgeChords)],
        [new(Xylophone, Answer), Descant(AnswerChords), .. Dancing(AnswerChords), Hooves(AnswerChords)],
        [
            new(Marimba, Calls, 0.8f, pan: -0.3f),
            new(Bell, Replies, 0.5f, pan: 0.4f),
            .. Tiptoeing(TradeChords),
            Hooves(TradeChords),
        ]
    ) with
    {
        Swing = 0.05,
        Loudness = Soundtrack.MusicLoudness,
    };

    /// <summary>
    /// Bass and plucked chords alternate: the bass takes cells 1, 3, 5 and 7, the chords 2, 4, 6
    /// and 8, each cut short by the rest after its comma.
    /// </summary>
    private static Track[] Dancing(string chords) =>
        [
            new(
                Pluck with
                {
                    Release = 0.06f,
                    Strum = 0.006f,
                },
                Over(chords, ". 3+4+5,. . 3+4+5,. . 3+4+5,. . 4+5+6,."),
                0.3f,
                pan: -0.35f
            ),
            new(Bass, Over(chords, "1 . 2 . 1 . 2 ."), 0.7f),
            new(Drum, Over(chords, "x . . . x . . ."), 0.45f),
            new(Brush, Over(chords, ". . x . . . x ."), 0.17f, pan: -0.15f),
            new(Shaker, Over(chords, "x? x x? x x? x x? x,x?"), 0.14f, pan: 0.45f),
        ];

    private static Track[] Tiptoeing(string chords) =>
        [
            new(Marimba with { Release = 0.12f }, Over(chords, ". 3? 4+5 . 3? 4+5 . 4?"), 0.26f, pan: -0.35f),
            new(Bass, Over(chords, "1 - . 1 . . 2 ."), 0.7f),
            new(Drum, Over(chords, "x . . x? . . . ."), 0.45f),
            new(Shaker, Over(chords, "x x? x? x x? x? x x?"), 0.14f, pan: 0.45f),
        ];

    private static Track Hooves(string chords) => new(WoodBlock, Over(chords, ". . x . . x? x ."), 0.16f, pan: 0.6f);

    private static Track Descant(string chords) => new(Vibraphone, Over(chords, "6 - - - 5 - - -"), 0.28f, pan: 0.4f);
}
