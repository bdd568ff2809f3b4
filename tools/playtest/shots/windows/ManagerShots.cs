/*
 * Photographs the manager list, the manager details and the retraining window. Most shots use Hire
 * to give a spread of managers their levels, while the "-none" shots leave it out and use the new
 * farm. Pick and Merge then work the retraining window by taps, Merge building on Pick.
 */
using Data.AutoCSV;
using Data.Manager;
using Quenbury.Game.Windows;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class ManagerShots : IShotSet
{
    private static readonly WindowShots Windows = new(UILayer.OVERLAY);

    public IEnumerable<Shot> All =>
        [
            Windows.Of<ManagerView>("", before: Hire),
            Windows.Of<ManagerView>("-logistic", (sim, view) => sim.Tap(view._SwitchBtns[2]), Hire),
            Windows.Of<ManagerView>(
                "-scrolled",
                (sim, view) => sim.TurnWheel(Simulation.CentreOf(view._List), -50),
                Hire
            ),
            Windows.Of<ManagerView>("-none", farm: New),
            Windows.Of<ManagerInfoView>("", (_, view) => view.UpdateView(1012), Hire),
            Windows.Of<ManagerInfoView>("-not-hired", (_, view) => view.UpdateView(1024), Hire),
            Windows.Of<RetrainingView>("", before: Hire),
            Windows.Of<RetrainingView>("-picked", Pick, Hire),
            Windows.Of<RetrainingView>("-none", farm: New),
            Windows.Of<RetrainingView>("-merged", (sim, view) => Merge(sim, view), Hire, seconds: 2.5),
        ];

    private static void Hire()
    {
        int[] levels = [16, 9, 12, 7, 5, 8, 4, 1, 3, 11, 2, 6, 20, 30];
        // Zip stops at the shorter side, so at most the first 14 managers of the table get a
        // level. GrantLevels takes a difference, not a target: reaching 16 from level 1 grants 15.
        foreach (var (id, level) in AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic.Keys.Zip(levels))
            StaffDataManager.Instance.GrantLevels(id, level - StaffDataManager.Instance.GetManagerData(id).Level);
    }

    private static void Pick(Simulation sim, RetrainingView view)
    {
        for (int i = 0; i < 3; i++)
        {
            // Taps whatever comes first in the unselected grid at that moment, and the pause after
            // each tap gives the grid time to change before it is read again.
            sim.Tap(view._GridUnselected.Children[0]);
            sim.Run(0.3);
        }
    }

    private static void Merge(Simulation sim, RetrainingView view)
    {
        Pick(sim, view);
        sim.Tap(view._BtnStart);
    }
}
