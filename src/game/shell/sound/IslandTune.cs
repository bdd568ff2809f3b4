/*
 * Builds one Score out of five sections, each eight bars of eight steps. Melodies are written out
 * note by note, while Strolling, Drifting and Tapping hand one-bar figures to Accompaniment.Over,
 * which lays them over the section's chords. A melody and its chord string must therefore cover
 * the same number of bars, and each chord name must be one that Accompaniment defines.
 */
using Quenbury.Engine.Audio;
using static Quenbury.Engine.Audio.Voices;
using static Quenbury.Game.Sound.Accompaniment;

namespace Quenbury.Game.Sound;

/// <summary>
/// An easy, lilting stroll. The theme asks and answers, a bridge opens out, the answer returns, and a quiet stretch
/// rests the ear before it all comes round.
/// </summary>
internal static class IslandTune
{
    private const string OpeningChords = "C | Em7 | F | C/E |";
    /// <summary>
    /// The closing bar line also keeps the last rest apart from the first note of whatever is
    /// appended, because a raw string ends without a line break.
    /// </summary>
    private const string Opening = """
        G4  C5  -   E5  G5! -   E5  -  | D5  -   E5  B4  -   -   .   .
        A4  C5  -   F5  A5! -   G5  F5 | G5  -   -   E5  -   -   .   .  |
        """;

    /// <summary>
    /// Melody and chords share their altered notes: the F#5 in bar 7 belongs to D7. Change one and
    /// the other has to follow.
    /// </summary>
    private const string QuestionChords = OpeningChords + "Dm7 | Am7 | D7 | Gsus G7";
    private const string Question =
        Opening
        + """
            F5  -   E5  D5  -   A4? C5  D5 | E5  -   D5  C5  -   A4  -   .
            A4  C5  -   D5  F#5 -   E5  -  | D5  -   -   -   -   -   .   .
            """;

    /// <summary>
    /// Fm6 in bar 6 carries the Ab5 of the melody, and the Ab4 of the undersong.
    /// </summary>
    private const string AnswerChords = OpeningChords + "F | Fm6 | C/G G7 | C";
    private const string Answer =
        Opening
        + """
            A5! -   G5  F5  -   C5? F5  G5 | Ab5 -   G5  F5  -   D5  -   .
            E5  G5  -   E5  D5  -   B4  D5 | C5  -   -   -   -   -   .   .
            """;

    /// <summary>Fills the breaths of the answer.</summary>
    private const string Echoes = """
        .   .   .   .   .   .   .   .  | .   .   .   .   .   G5? B5  -
        .   .   .   .   .   .   .   .  | .   .   .   .   .   G5? C6  -
        .   .   .   .   .   .   .   .  | .   .   .   .   .   .   C6? -
        .   .   .   .   .   .   .   .  | .   .   E5? G5  C6  -   -   .
        """;

    /// <summary>A slow line under the answer when it returns.</summary>
    private const string Undersong = """
        E4  -   -   -   -   -   G4  -  | G4  -   -   -   -   -   E4  -
        F4  -   -   -   C5  -   -   -  | C5  -   -   -   -   -   G4  -
        C5  -   -   -   A4  -   -   -  | C5  -   -   -   Ab4 -   -   -
        G4  -   -   -   F4  -   -   -  | E4  -   -   -   -   -   .   .
        """;

    /// <summary>
    /// E7 in bar 6 supports the melody's G#5, and D7 in the second half of bar 7 its F#5.
    /// </summary>
    private const string BridgeChords = "F | G | Em7 | Am7 | Dm7 | E7 | Am7 D7 | G G7";
    private const string Bridge = """
        A5  -   -   -   -   G5? A5  C6 | B5  -   -   G5  -   -   D5  -
        G5  -   -   -   -   E5? G5  B5 | A5  -   -   E5  -   -   C5  -
        F5  -   -   -   -   E5? F5  A5 | G#5 -   -   E5  -   -   D5  -
        C5  -   E5  A5  -   -   F#5 -  | G5  -   -   -   F5  -   D5  -
        """;

    private const string LullChords = "Fmaj7 | C/E | Dm7 | Am7 | Fmaj7 | Em7 | Dm7 | Gsus G7";
    /// <summary>
    /// Bar 2 opens with holds, so the E5 of bar 1 rings on across the bar line.
    /// </summary>
    private const string Lull = """
        .   .   A4  C5  E5  -   -   -  | -   -   D5  C5  G4  -   -   -
        .   .   F4  A4  D5  -   -   -  | C5  -   B4  C5  A4  -   -   -
        .   .   A4  C5  E5  -   -   G5 | -   -   E5  D5  B4  -   -   -
        .   .   A4  C5  F5  -   E5  -  | D5  -   -   -   B4  -   .   .
        """;

    /// <summary>
    /// Each inner list is a section, and its tracks sound together. Answer serves twice, first with
    /// Echoes and then with Undersong, so an edit to it must suit both. Tapping is left out of the
    /// first and last sections, which keeps them lighter.
    /// </summary>
    public static readonly Score Score = Score.Tune(
        beatsPerMinute: 96,
        [new(Marimba, Question), .. Strolling(QuestionChords)],
        [
            new(Marimba, Answer),
            new(Bell, Echoes, 0.3f, pan: 0.5f),
            .. Strolling(AnswerChords),
            .. Tapping(AnswerChords),
        ],
        [new(Vibraphone, Bridge, 0.92f), .. Drifting(BridgeChords), .. Tapping(BridgeChords)],
        [
            new(Marimba, Answer),
            new(Vibraphone, Undersong, 0.3f, pan: 0.4f),
            .. Strolling(AnswerChords),
            .. Tapping(AnswerChords),
        ],
        [new(Pluck, Lull, 0.95f, pan: 0.2f), .. Drifting(LullChords)]
    ) with
    {
        Swing = 0.2,
        Room = 0.3f,
        Loudness = Soundtrack.MusicLoudness,
    };

    /// <summary>
    /// Over C, whose notes are C3 G2 G3 C4 E4 G4, the figure 3+4+5 gives G3+C4+E4, and the bass
    /// plays C3, then G2.
    /// </summary>
    private static Track[] Strolling(string chords) =>
        [
            new(Pluck, Over(chords, "3? . 3+4+5 - . 4+5? 3+4+5 ."), 0.31f, pan: -0.35f),
            new(Bass, Over(chords, "1 - - . 2 - - ."), 0.62f),
            new(Shaker, Over(chords, "x? x? x x? x? x? x x?"), 0.15f, pan: 0.45f),
        ];

    /// <summary>
    /// Breaks the chord up instead of striking it: over Fmaj7 the pluck plays A3 C4 E4 A4 A3 E4 C4
    /// E4. The longer release lets these notes overlap.
    /// </summary>
    private static Track[] Drifting(string chords) =>
        [
            new(Pluck with { Release = 0.55f }, Over(chords, "3 4 5 6 3 5 4 5?"), 0.4f, pan: -0.35f),
            new(Bass, Over(chords, "1 - - - - - 2? -"), 0.62f),
            new(Shaker, Over(chords, ". . x . . . x x?"), 0.11f, pan: 0.45f),
        ];

    /// <summary>
    /// These figures hold no chord numbers, so the chords serve only to repeat them for the length
    /// of the section.
    /// </summary>
    private static Track[] Tapping(string chords) =>
        [
            new(Drum, Over(chords, "x . . . x? . . ."), 0.4f),
            new(Brush, Over(chords, ". . x . . . x ."), 0.13f, pan: -0.15f),
            new(WoodBlock, Over(chords, ". . . x? . . x ."), 0.12f, pan: 0.6f),
        ];
}
