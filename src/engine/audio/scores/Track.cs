namespace Quenbury.Engine.Audio;

/// <summary>What one voice plays, and where it sits in the mix.</summary>
public sealed class Track
{
    /// <param name="notes">In <see cref="Notation"/>.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track(Voice voice, string notes, float gain = 1, float pan = 0)
    {
        (Voice, Gain, Pan) = (voice, gain, pan);
        (Notes, Steps) = Notation.Read(notes, voice.HitPitch);
    }

    public Voice Voice { get; }
    public float Gain { get; }
    public float Pan { get; }
    public IReadOnlyList<Note> Notes { get; }
    public int Steps { get; }
}
