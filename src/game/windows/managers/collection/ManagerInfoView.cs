/*
 * Shows one manager on a large card, with skill bars, a title made of strength and quality, and a
 * line on the building bonus. Layout builds the empty window, and UpdateView fills it from the
 * static table row and the manager's record. Opening alone fills nothing: whoever shows the window
 * must call UpdateView with an id afterwards.
 */
using Data.AutoCSV;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>One manager in full: the card, the skills and the bonus at the building of the manager's strength.</summary>
public sealed class ManagerInfoView : GameView
{
    public static readonly IReadOnlyList<string> QualityNames = ["Elite", "Expert", "Guru"];

    public Button _BtnClose = null!;
    public ManagerCardItem _CardItem = null!;
    public ManagerSkills _Skills = null!;
    public Label _TxtSkill = null!;
    public Label _TxtIntro = null!;

    public ManagerCardItem Card => _CardItem;

    public static SceneObject Layout()
    {
        var view = new ManagerInfoView();
        return Popup(
            view,
            Dialog(
                    Ribbon("Manager"),
                    out view._BtnClose,
                    Tray()
                        .At(Place.TopBand(0, 500))
                        .Holding(
                            Group("Light")
                                .At(Place.Fill(6))
                                .With(new Clip())
                                .Holding(Shine(700).At(Place.Center(700, 700))),
                            ManagerCardItem
                                .Layout()
                                .At(Place.Center(ManagerCardItem.Width, 364))
                                .Scaled(1.2f)
                                .Into(out view._CardItem)
                        ),
                    Title("", TextSize.Large, Palette.Blue).At(Place.TopBand(520, 64)).Into(out view._TxtSkill),
                    ManagerSkills.Layout().At(Place.TopBand(606, 260, 54, 54)).Into(out view._Skills),
                    Well()
                        .At(Place.BottomBand(6, 150))
                        .Holding(
                            Body("", fit: TextFit.Wrap)
                                .At(Place.Fill(new Insets(30, 12, 30, 12)))
                                .Into(out view._TxtIntro)
                        )
                )
                .At(Place.Center(912, 1224).Moved(down: 24))
        );
    }

    /// <summary>A manager not hired yet shows at level 0.</summary>
    public void UpdateView(int managerId)
    {
        // An id missing from the table leaves the window with whatever it showed before.
        if (!Tables.ManagersCSVAutoModelDic.TryGetValue(managerId, out var row))
            return;
        var manager = Staff.GetManagerData(managerId);
        _CardItem.Show(manager);
        // Must follow Show, which locks a manager at level 0. Setting Normal lifts the black
        // portrait and the mask, so one not hired yet is seen clearly, with the tag Lv.0.
        _CardItem.State = ManagerCardState.Normal;
        _Skills.Show(manager);
        // Replaces the text that the skills' own Show has just written to the fourth bar, so it
        // has to come after that call.
        _Skills.Bars[3].Label!.Text = $"Slack Off +{manager.ManagementEffect:N0}";
        _TxtSkill.Text = $"{StrengthName(row.strength)} {QualityName(row.quality)}";
        // Indexed directly, unlike the manager's row above, so a StrengthBuilding without a row in
        // the building table throws.
        string building = Tables.BuildingCSVAutoModelDic[manager.StrengthBuilding].name;
        // StrengthEffect is a fraction: 0.25 is written as +25.0%.
        _TxtIntro.Text =
            $"Extra Bonus: boost profit at <color=green>{building}</color> for <color=red>+{manager.StrengthEffect * 100:F1}%</color>";
    }

    public override void OnWindowOpen() { }

    protected override void OnCreate() => UI.BindBtnEvent(_BtnClose, CloseWindow);

    private static string StrengthName(int strength) => ManagerSkills.Names.ElementAtOrDefault(strength) ?? "";

    /// <summary>
    /// Qualities count from 1 and the names from 0, so 2 gives Expert. Quality 0 asks for index -1,
    /// for which ElementAtOrDefault returns null, and the title then has no quality word.
    /// </summary>
    private static string QualityName(int quality) => QualityNames.ElementAtOrDefault(quality - 1) ?? "";
}
