namespace Quenbury.Engine.Audio;

/// <summary>A written note. Times are in steps, pitches in semitones with middle C at 60.</summary>
/// <param name="EndPitch">Where the pitch slides to while the note is held.</param>
/// <param name="PlaceInChord">How many notes of the same chord are written before it.</param>
public readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, float Force, int PlaceInChord)
{
    private const int ConcertPitch = 69;
    private const double ConcertHertz = 440;

    public static double Hertz(double pitch) => ConcertHertz * Math.Pow(2, (pitch - ConcertPitch) / 12);
}
