/*
 * Opens the windows of one table in turn on a staged farm and reports what each costs. Run first
 * starts the warm-up work and waits for it, since work still going on would fall into the figures,
 * and times plain frames as a baseline. Each pass then times one opening, counts the painting done
 * meanwhile, times frames with the window open and closes it.
 */
using Quenbury.Data;
using Quenbury.Desktop.Pictures;
using Quenbury.Desktop.Startup;
using Quenbury.Desktop.Window;
using Quenbury.Game.Windows;

namespace Quenbury.Playtest;

/// <summary>
/// Times the first opening of each window: the call, and the frame that first shows it, at the quality that the game
/// chooses for the machine as it loads. It must run before anything else has shown a window in this process.
/// </summary>
internal static class WindowBench
{
    /// <summary>
    /// The id names the report's keys and is also what Run closes, so it must belong to the window
    /// that its action opens, or that window stays open under the next ones. What two windows share
    /// and keep counts against the earlier one, so a new order can give new figures.
    /// </summary>
    private static readonly (string Id, Action<UIManager> Open)[] Openers =
    [
        (WindowID.FarmlandView, ui => ui.ShowBuilding(BuildingIds.Farmland)),
        (WindowID.BuildingView, ui => ui.ShowBuilding(BuildingIds.Barn)),
        (WindowID.OfficeView, ui => ui.ShowBuilding(BuildingIds.Office)),
        (WindowID.AuxBuildingView, ui => ui.ShowSideBuilding(BuildingIds.Barn)),
        (WindowID.ManagerSelectView, _ => ManagerSelectView.OpenFor(BuildingIds.Barn)),
        (WindowID.BuildingListView, ui => ui.OpenWindow(WindowID.BuildingListView, UILayer.OVERLAY_UPPER)),
        .. new[]
        {
            WindowID.MapView,
            WindowID.OrderView,
            WindowID.SettingView,
            WindowID.RateUsView,
            WindowID.StoryView,
            WindowID.DailyCheckView,
            WindowID.EnergyView,
            WindowID.AirdropView,
            WindowID.BonusCashView,
            WindowID.BadgeView,
            WindowID.OfflineView,
        }.Select(Plain),
        (WindowID.ManagerView, ui => ui.OpenWindow(WindowID.ManagerView, UILayer.OVERLAY)),
        (WindowID.RetrainingView, ui => ui.OpenWindow(WindowID.RetrainingView, UILayer.OVERLAY)),
        (
            WindowID.ManagerInfoView,
            ui => ui.Show<ManagerInfoView>(WindowID.ManagerInfoView, UILayer.OVERLAY_UPPER).UpdateView(1012)
        ),
        (WindowID.VIPView, ui => ui.Show<VIPView>(WindowID.VIPView, UILayer.OVERLAY_UPPER).SetAvatar(0)),
        (
            WindowID.NewCropView,
            ui => ui.Show<NewCropView>(WindowID.NewCropView, UILayer.OVERLAY_UPPER).UpdateView(CropIds.Corn)
        ),
        (
            WindowID.TaskInfoView,
            ui => ui.Show<TaskInfoView>(WindowID.TaskInfoView, UILayer.OVERLAY).UpdateView(10001, 0)
        ),
        (WindowID.BuffInfoView, ui => ui.Show<BuffInfoView>(WindowID.BuffInfoView, UILayer.OVERLAY).UpdateView(0)),
        (WindowID.ShopView, ui => ui.ShowStoreAndSwitchTab(0)),
        (WindowID.NoAdsPromotionView, ui => ui.OpenWindow(WindowID.NoAdsPromotionView, UILayer.OVERLAY_UPPER)),
        (WindowID.BoosterPackView, ui => ui.OpenWindow(WindowID.BoosterPackView, UILayer.OVERLAY_UPPER)),
        (WindowID.PiggyBankView, ui => ui.OpenWindow(WindowID.PiggyBankView, UILayer.OVERLAY)),
        (WindowID.FarmPassPromotionView, ui => ui.OpenWindow(WindowID.FarmPassPromotionView, UILayer.OVERLAY_UPPER)),
    ];

    /// <summary>
    /// For windows that open by id alone on the upper overlay; one that needs a value or another
    /// layer gets its own action above.
    /// </summary>
    private static (string, Action<UIManager>) Plain(string id) => (id, ui => ui.OpenWindow(id, UILayer.OVERLAY_UPPER));

    public static void Run(Report report, GameWindow window)
    {
        using var studio = new Studio(window, report, "window bench");
        LetterWarmUp.Start();
        var scenery = SceneryWarmUp.Start();
        // Called by hand, and before scenery.Work is waited for, as no game loop runs here to
        // report a first frame.
        scenery.FirstFrameShown();
        Task.WaitAll(SpritePainter.WarmUp(studio.World.Content), scenery.Work);
        // The loading window asks for the pictures of the first windows, as in the game.
        StagedFarm.Growing(studio.Sim);
        studio.DrawComplete();
        // The game paints these letters and pictures while its loading window shows, which lasts longer than that.
        AtlasWork.Ahead.Wait();
        report.Set("frame_before_windows_ms", BenchCommand.Median(RunFrame));

        foreach (var (id, open) in Openers)
        {
            // The count is read again right after the opening and before the repeated frames, so
            // going from 120 to 134 is reported as 14 and later painting is left out.
            int paintedBefore = AtlasWork.Painted;
            report.Set(
                $"open_{id}_ms",
                BenchCommand.Milliseconds(() =>
                {
                    open(UIManager.Instance);
                    RunFrame();
                })
            );
            report.Set($"painted_{id}", AtlasWork.Painted - paintedBefore);
            report.Set($"frame_with_{id}_ms", BenchCommand.Median(RunFrame));
            UIManager.Instance.CloseWindow(id);
            // Steps the farm after the close, so that what the close sets off is not timed with
            // the next opening.
            studio.Sim.Run(1);
        }

        // The step comes first, so that the drawing shows what the step changed.
        void RunFrame()
        {
            studio.Sim.Step();
            studio.Draw();
        }
    }
}
