using Data.AutoCSV;
using Data.Manager;
using Quenbury.Game.Windows;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class ManagerShots : IShotSet
{
    public IEnumerable<Shot> All =>
        [
            Of<ManagerView>("", before: Hire),
            Of<ManagerView>("-logistic", (sim, view) => sim.Tap(view._SwitchBtns[2]), Hire),
            Of<ManagerView>("-scrolled", (sim, view) => sim.TurnWheel(Simulation.CentreOf(view._List), -50), Hire),
            Of<ManagerView>("-none", farm: New),
            Of<ManagerInfoView>("", (_, view) => view.UpdateView(1012), Hire),
            Of<ManagerInfoView>("-not-hired", (_, view) => view.UpdateView(1024), Hire),
            Of<RetrainingView>("", before: Hire),
            Of<RetrainingView>("-picked", Pick, Hire),
            Of<RetrainingView>("-none", farm: New),
            Of<RetrainingView>("-merged", (sim, view) => Merge(sim, view), Hire, seconds: 2.5),
        ];

    private static Shot Of<T>(
        string state,
        Action<Simulation, T>? then = null,
        Action? before = null,
        double seconds = 1,
        Action<Simulation>? farm = null
    )
        where T : GameView =>
        new(
            typeof(T).Name + state,
            sim =>
            {
                (farm ?? Growing)(sim);
                before?.Invoke();
                var view = UIManager.Instance.Show<T>(typeof(T).Name, UILayer.OVERLAY);
                sim.Run(0.5);
                then?.Invoke(sim, view);
                sim.Run(seconds);
            }
        );

    private static void Hire()
    {
        int[] levels = [16, 9, 12, 7, 5, 8, 4, 1, 3, 11, 2, 6, 20, 30];
        foreach (var (id, level) in AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic.Keys.Zip(levels))
            StaffDataManager.Instance.GrantLevels(id, level - StaffDataManager.Instance.GetManagerData(id).Level);
    }

    private static void Pick(Simulation sim, RetrainingView view)
    {
        for (int i = 0; i < 3; i++)
        {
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
