namespace Quenbury.Game.Shell;

/// <summary>
/// Where the tutorial's dialogue panel stands: clear of all that the step shows, which is its highlight, the hand and
/// the head of the window that it explains. It stands low with the speaker on top of it where there is room, else at
/// the top or in the nearest gap with the speaker seated inside it.
/// </summary>
public readonly record struct DialogPlacement(float Bottom, bool IsSeated, float Height = DialogPlacement.Tallest)
{
    public const float Width = 1032;
    public const float Tallest = 420;

    /// <summary>As short as a seated panel may be made to fit a gap: three lines of text still fit beside the speaker.</summary>
    public const float Shortest = 360;

    /// <summary>How far the speaker's name tag stands out of the panel's top.</summary>
    public const float TagRise = 40;

    /// <summary>The standing speaker's picture, from the panel's bottom.</summary>
    public const float SpeakerFoot = Tallest - 30;
    public const float SpeakerSize = 400;

    /// <summary>The panel's bottom where it stands by choice: low, over the bottom buttons, or high, below the counters.</summary>
    public const float Low = 150;
    public const float High = Screen.Height - 240 - Tallest;

    private const float Edge = 12;
    private const float Clearance = 16;

    public float CentreY => Bottom + Height / 2;
    public bool IsHigh => CentreY > Screen.Height / 2;

    /// <summary>The panel with its name tag, and the speaker when they stand on it.</summary>
    public IEnumerable<Rect> Covered(bool isSpeakerLeft)
    {
        float left = (Screen.Width - Width) / 2;
        yield return new Rect(left, Bottom, left + Width, Bottom + Height + TagRise);
        if (IsSeated)
            yield break;
        float speakerLeft = isSpeakerLeft ? left : left + Width - SpeakerSize;
        yield return new Rect(
            speakerLeft,
            Bottom + SpeakerFoot,
            speakerLeft + SpeakerSize,
            Bottom + SpeakerFoot + SpeakerSize
        );
    }

    public bool IsClearOf(IReadOnlyList<Rect> shown, bool isSpeakerLeft) =>
        !Covered(isSpeakerLeft).Any(area => shown.Any(part => !area.Intersect(part.Inset(-Clearance)).IsEmpty));

    /// <summary>The first place clear of what is shown; where none is, above a low highlight and below a high one.</summary>
    public static DialogPlacement Choose(IReadOnlyList<Rect> shown, bool isSpeakerLeft)
    {
        DialogPlacement[] preferred = [new(Low, IsSeated: false), new(Low, IsSeated: true), new(High, IsSeated: true)];
        foreach (var placement in preferred.Concat(InGaps(shown)))
            if (placement.IsClearOf(shown, isSpeakerLeft))
                return placement;
        bool isLow = shown.Count > 0 && shown[0].Center.Y < Screen.Height / 2;
        return new(isLow ? High : Low, IsSeated: isLow);
    }

    // A seated panel in each gap between what is shown that is tall enough for it: nearest the low place in the lowest
    // gap, which lies below the window that the step explains, then nearest the high place, from the top gap down.
    private static IEnumerable<DialogPlacement> InGaps(IReadOnlyList<Rect> shown)
    {
        List<(float From, float To)> gaps = [];
        float from = Edge;
        foreach (var (bottom, top) in shown.Select(part => (part.Min.Y, part.Max.Y)).OrderBy(span => span.Item1))
        {
            gaps.Add((from, bottom - Clearance));
            from = Math.Max(from, top + Clearance);
        }
        gaps.Add((from, Screen.Height - Edge));
        gaps.RemoveAll(gap => gap.To - gap.From < Shortest + TagRise);
        if (gaps.Count == 0)
            yield break;
        yield return InGap(gaps[0], Low);
        foreach (var gap in gaps.Skip(1).Reverse())
            yield return InGap(gap, High);
    }

    private static DialogPlacement InGap((float From, float To) gap, float near)
    {
        float height = Math.Min(Tallest, gap.To - gap.From - TagRise);
        return new(Math.Clamp(near, gap.From, gap.To - TagRise - height), IsSeated: true, height);
    }
}
