namespace Quenbury.Engine.Audio;

/// <summary>
/// Reads music written as words between spaces, one word to a step.
/// <code>
/// C4 F#5 Bb3   notes (C4 is middle C)      x        a hit, at the voice's own pitch
/// -            holds what came before      .        a rest
/// C4+E4+G4     a chord                     C4>G4    a slide
/// E5,D5        shares the step evenly      C4! C4?  louder, softer
/// </code>
/// A "|" or a line's end closes a bar, and all bars must be equally long.
/// </summary>
public static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private const string Octave = "C_D_EF_G_A_B";
    private const float Accented = 1.35f;
    private const float Soft = 0.55f;

    public static (IReadOnlyList<Note> Notes, int Steps) Read(string text, string hitPitch = "C4")
    {
        string[][] bars = Bars(text);
        if (bars.FirstOrDefault(bar => bar.Length != bars[0].Length) is { } odd)
            throw new FormatException($"The bar '{string.Join(' ', odd)}' should have {bars[0].Length} steps.");

        List<Note> notes = [];
        int step = 0;
        int firstHeld = 0;
        foreach (string word in bars.SelectMany(bar => bar))
        {
            string[] shares = word.Replace("x", hitPitch).Split(',');
            double length = 1.0 / shares.Length;
            foreach (var (index, share) in shares.Index())
            {
                if (share == "-")
                {
                    for (int held = firstHeld; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }
                firstHeld = notes.Count;
                if (share != ".")
                    AddChord(notes, share, step + index * length, length);
            }
            step++;
        }
        return (notes, step);
    }

    internal static string[][] Bars(string text) => [.. text.Split(['|', '\n'], Tidy).Select(Words)];

    internal static string[] Words(string bar) => bar.Split(' ', Tidy);

    private static void AddChord(List<Note> notes, string chord, double start, double length)
    {
        float force =
            chord.EndsWith('!') ? Accented
            : chord.EndsWith('?') ? Soft
            : 1;
        foreach (var (place, tone) in chord.TrimEnd('!', '?').Split('+').Index())
        {
            string[] slide = tone.Split('>', 2);
            notes.Add(new Note(start, length, Pitch(slide[0]), Pitch(slide[^1]), force, place));
        }
    }

    private static int Pitch(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"'{name}' is not a note.");
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return (name[^1] - '0' + 1) * Octave.Length + Octave.IndexOf(name[0]) + accidental;
    }
}
