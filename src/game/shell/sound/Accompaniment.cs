using Quenbury.Engine.Audio;

namespace Quenbury.Game.Sound;

/// <summary>The chords of both tunes.</summary>
internal static class Accompaniment
{
    /// <summary>Two bass notes, then four that lie close together under the melody.</summary>
    private static readonly Harmony Harmony = new(
        new Dictionary<string, string>
        {
            ["C"] = "C3 G2 G3 C4 E4 G4",
            ["C/E"] = "E2 G2 G3 C4 E4 G4",
            ["C/G"] = "G2 C3 G3 C4 E4 G4",
            ["C7"] = "C3 G2 G3 Bb3 E4 G4",
            ["Dm7"] = "D3 A2 A3 C4 F4 A4",
            ["D7"] = "D3 A2 A3 C4 F#4 A4",
            ["Em7"] = "E2 B2 G3 B3 D4 G4",
            ["E7"] = "E2 B2 G#3 B3 D4 E4",
            ["F"] = "F2 C3 A3 C4 F4 A4",
            ["Fmaj7"] = "F2 C3 A3 C4 E4 A4",
            ["Fm6"] = "F2 C3 Ab3 C4 D4 F4",
            ["G"] = "G2 D3 G3 B3 D4 G4",
            ["G7"] = "G2 B2 G3 B3 D4 F4",
            ["Gsus"] = "G2 D3 G3 C4 D4 G4",
            ["Am7"] = "A2 E2 G3 C4 E4 A4",
        }
    );

    /// <summary>In the figure, 1 and 2 are a chord's bass notes and 3 to 6 its upper ones.</summary>
    public static string Over(string chords, string figure) => Harmony.Repeat(figure, chords);
}
