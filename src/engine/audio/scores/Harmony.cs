namespace Quenbury.Engine.Audio;

/// <summary>Named chords, over which one-bar figures become whole accompaniments.</summary>
/// <param name="voicings">The notes of each chord, by its name.</param>
public sealed class Harmony(IReadOnlyDictionary<string, string> voicings)
{
    /// <summary>
    /// Writes the figure out once for each bar. It is in <see cref="Notation"/>, with digits for notes: 1 is the first
    /// note of the chord of the moment.
    /// </summary>
    /// <param name="chords">Bars of chord names; several in one bar share it evenly.</param>
    public string Repeat(string figure, string chords)
    {
        string[] steps = Notation.Words(figure);
        return string.Join(" | ", Notation.Bars(chords).Select(WriteBar));

        string WriteBar(string[] bar) =>
            string.Join(' ', steps.Select((step, index) => Spell(step, bar[index * bar.Length / steps.Length])));
    }

    private string Spell(string step, string chord)
    {
        string[] notes = Notation.Words(voicings[chord]);
        return string.Concat(step.Select(sign => char.IsAsciiDigit(sign) ? notes[sign - '1'] : sign.ToString()));
    }
}
