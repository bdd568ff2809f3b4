/*
 * Draws the four skills of a manager as labelled bars. Layout makes one bar for each entry of
 * Names, and Show later writes a record into them by fixed index. Names, Tones and Bars therefore
 * share one order, which is also the numbering that IconOf expects.
 */
using Data.DBCollection;

namespace Quenbury.Game.Windows;

/// <summary>A manager's four skills as bars, two by two. Their order is that of the strengths.</summary>
public sealed class ManagerSkills : UiComponent
{
    public static readonly IReadOnlyList<string> Names = ["Mechanic", "Logistic", "Marketing", "Management"];

    // A skill of 0 fills this much, which leaves room for the bar's text.
    private const float LeastFill = 0.6f;
    private const float FullSkill = 100;

    private static readonly Tone[] Tones = [Palette.Red, Palette.Green, Palette.Purple, Palette.Blue];

    public ManagerPropItem[] Bars { get; private init; } = [];

    /// <summary>
    /// Takes a strength from 0 to 3 and throws outside that range; 1 gives the sprite
    /// strength_logistic.
    /// </summary>
    public static Sprite? IconOf(int strength) => Sprites.Menu($"strength_{Names[strength].ToLowerInvariant()}");

    public static ManagerSkills Layout()
    {
        const float BarWidth = 306;
        const float Pitch = 104;
        ManagerPropItem[] bars = [.. Names.Select(Bar)];
        return new UiNode("Skills").Holding(bars).Add(new ManagerSkills { Bars = bars });

        static ManagerPropItem Bar(string name, int i)
        {
            var bar = ManagerPropItem.Layout(IconOf(i), Tones[i]);
            bar.Name = name;
            // Integer division gives the line: bars 0 and 1 start at 48, bars 2 and 3 at 152. The
            // first 48 units hold the icon and name, which sit above their bar.
            float top = 48 + i / 2 * Pitch;
            return bar.At(i % 2 == 0 ? Place.TopLeft(0, top, BarWidth, 50) : Place.TopRight(0, top, BarWidth, 50));
        }
    }

    public void Show(ManagerData manager)
    {
        Show(Bars[0], manager.Mechanic, Percent(manager.MechanicEffect));
        Show(Bars[1], manager.Logistic, Percent(manager.LogisticEffect));
        Show(Bars[2], manager.Marketing, Percent(manager.MarketingEffect));
        Show(Bars[3], manager.Management, $"No Snooze +{manager.ManagementEffect:N0}");
    }

    private static string Percent(float effect) => $"+{effect * 100:F1}%";

    private static void Show(ProgressBar bar, int skill, string text)
    {
        bar.Label!.Text = text;
        // A skill of 50 fills 0.6 + 0.4 * 0.5 = 0.8 of the bar. Lerp does not clamp, so a skill
        // above 100 gives more than 1.
        bar.FillAmount = float.Lerp(LeastFill, 1, skill / FullSkill);
    }
}
