using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>A gauge of five multipliers with a needle that swings over them until it is halted.</summary>
internal static class Needle
{
    public const float Width = 400;
    public const float Height = 416;

    // From the gauge's bottom edge to the hub that the needle turns on.
    private const float HubHeight = 24;
    private const float Reach = 400;
    private const float LabelRadius = 318;
    private const float SectorDegrees = 12;

    // Its tip stops short of the labels.
    private const float NeedleLength = 300;

    public static SpinnerBtn Layout(IReadOnlyList<int> multipliers)
    {
        var spinner = new SpinnerBtn { _Speed = 40 };
        var labels = multipliers.Select(Label).ToList();
        spinner._Options = [.. labels.Select(label => label.Object)];
        spinner._Arrow = Spoke(0)
            .Holding(
                Icon(Sprites.Reward("needle"), 0)
                    .At(Place.Bottom(Reach - NeedleLength * 24 / 208, NeedleLength * 48 / 208, NeedleLength))
            );
        new UiNode("Needle")
            .Sized(Width, Height)
            .Holding(Skin(Sprites.Reward("needle_dial")))
            .Holding(labels.Select((label, i) => Spoke(OptionAngle(i)).Holding(label)))
            .Holding(spinner._Arrow)
            .Add(spinner);
        return spinner;

        static Label Label(int multiplier, int _) =>
            Title($"x{multiplier}", TextSize.Body).At(Place.Top(Reach - LabelRadius - 26, 72, 52));
    }

    // The first option lies at the needle's most negative angle.
    private static float OptionAngle(int option) => -30 + SectorDegrees * (option + 0.5f);

    private static UiNode Spoke(float degrees) =>
        new UiNode("Spoke").At(Place.Bottom(HubHeight - Reach, 2 * Reach, 2 * Reach)).Turned(z: degrees);
}
