namespace Quenbury.Engine.Audio;

/// <summary>A piece of sound in writing: sections that follow each other, each of tracks that play together.</summary>
public sealed record Score
{
    /// <summary>The time that an effect leaves its room to die away.</summary>
    internal const double TailSeconds = 0.1;

    private const int StepsPerBeat = 2;

    private readonly double stepSeconds;
    private readonly Track[][] sections;

    private Score(double stepSeconds, Track[][] sections, bool loops)
    {
        (this.stepSeconds, this.sections, Loops) = (stepSeconds, sections, loops);
        Seconds = loops
            ? sections.Sum(section => section[0].Steps) * stepSeconds
            : Strokes().Max(stroke => stroke.Start + stroke.Held + stroke.Track.Voice.Release) + TailSeconds;
    }

    public double Seconds { get; }

    /// <summary>Whether what rings on at the end is heard at the start.</summary>
    public bool Loops { get; }

    /// <summary>The share of a step by which every second step of a tune comes late.</summary>
    public double Swing { get; init; }

    /// <summary>How much of the room is heard, from 0 to about 1.</summary>
    public float Room { get; init; } = 0.2f;

    /// <summary>The level that the loudest moment is brought to, in decibels below full scale, as the ear hears it.</summary>
    public float Loudness { get; init; } = -18;

    /// <summary>A seamless loop whose steps are half beats.</summary>
    public static Score Tune(double beatsPerMinute, params Track[][] sections)
    {
        int uneven = Array.FindIndex(sections, section => section.Any(track => track.Steps != section[0].Steps));
        if (uneven >= 0)
            throw new ArgumentException($"The tracks of section {uneven + 1} differ in length.", nameof(sections));
        return new Score(60 / beatsPerMinute / StepsPerBeat, sections, loops: true);
    }

    /// <summary>A sound that lasts until its last note has died away.</summary>
    public static Score Effect(double stepSeconds, params Track[] tracks) => new(stepSeconds, [tracks], loops: false);

    /// <summary>Every note, with its times in seconds.</summary>
    internal IEnumerable<(Track Track, Note Note, double Start, double Held)> Strokes()
    {
        int firstStep = 0;
        foreach (var section in sections)
        {
            foreach (var track in section)
            foreach (var note in track.Notes)
            {
                double start = TimeOf(firstStep + note.Start);
                double held = TimeOf(firstStep + note.Start + note.Length) - start;
                yield return (track, note, start + note.PlaceInChord * track.Voice.Strum, held);
            }
            firstStep += section[0].Steps;
        }
    }

    private double TimeOf(double step) => (step + Swing * (1 - Math.Abs(step % StepsPerBeat - 1))) * stepSeconds;
}
