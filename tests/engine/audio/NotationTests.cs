using Quenbury.Engine.Audio;

namespace Quenbury.Engine.Tests;

public sealed class NotationTests
{
    [Fact]
    public void Holds_rests_chords_slides_and_shared_steps_are_read()
    {
        var (notes, steps) = Notation.Read("C4+Eb4 - -,F#5! . | - x? A4>A5 -", hitPitch: "C2");

        Assert.Equal(8, steps);
        Assert.Equal(
            [(0, 2.5, 60, 60), (0, 2.5, 63, 63), (2.5, 0.5, 78, 78), (5, 1, 36, 36), (6, 2, 69, 81)],
            notes.Select(note => (note.Start, note.Length, note.Pitch, note.EndPitch))
        );
        Assert.Equal([0, 0, 1, -1, 0], notes.Select(note => Math.Sign(note.Force - 1)));
    }

    [Theory]
    [InlineData("C4 D4 | E4", "'E4'")]
    [InlineData("C4 D4\nE4 F4 G4", "'E4 F4 G4'")]
    [InlineData("H4", "'H4'")]
    [InlineData("C4+E", "'E'")]
    [InlineData("C44", "'C44'")]
    public void A_slip_of_the_pen_is_pointed_out(string text, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<FormatException>(() => Notation.Read(text)).Message);

    [Fact]
    public void The_tracks_of_a_section_must_be_equally_long() =>
        Assert.Throws<ArgumentException>(() =>
            Score.Tune(120, [new Track(Voices.Bass, "C2 -"), new Track(Voices.Bell, "C5")])
        );

    [Fact]
    public void A_figure_follows_chords_that_change_within_a_bar()
    {
        var harmony = new Harmony(new Dictionary<string, string> { ["C"] = "C3 E4", ["G"] = "G2 B3" });

        Assert.Equal("C3 - C3+E4! x | C3 - G2+B3! x", harmony.Repeat("1 - 1+2! x", "C | C G"));
    }
}
