/*
 * Pictures the pages of the kit sheet, a cutout, a toast and the screen transitions over the
 * island. All of them go through Over, which shows the island, runs the given action and then
 * waits; the cutout builds on the first sheet.
 */
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

internal sealed class KitShots : IShotSet
{
    private static readonly Vector2 Backdrop = IslandPlan.FirstSight;

    public IEnumerable<Shot> All =>
        [
            .. Enumerable
                .Range(0, KitSheet.Pages)
                .Select(page => new Shot($"Kit-{page + 1}", sim => ShowSheet(sim, page))),
            new("Kit-cutout", ShowCutout),
            new("Toast", sim => Over(sim, 1, ui => ui.ShowToast(ToastID.NETWORK_ERROR))),
            new("LeavesTransition-closing", sim => Over(sim, 0.33, ui => ui.DisplayTransition2(null, null))),
            new("LeavesTransition", sim => Over(sim, 0.7, ui => ui.DisplayTransition2(null, null))),
            new("CloudTransition", sim => Over(sim, 0.33, ui => ui.DisplayTransition(null, null))),
        ];

    /// <summary>
    /// The seconds pick the moment in the animation: the same leaves are taken at 0.33 and at 0.7.
    /// </summary>
    private static void Over(Simulation sim, double seconds, Action<UIManager> show)
    {
        IslandShots.Show(sim, Backdrop);
        show(UIManager.Instance);
        sim.Run(seconds);
    }

    private static void ShowSheet(Simulation sim, int page)
    {
        Over(sim, 0.5, _ => KitSheet.Open(sim.World, _ => { }).Pager.JumpToPanel(page));
        sim.Tap(KitSheet.CelebrateButton);
        // The last page is taken 0.3 seconds after the tap on the celebrate button, the others
        // after 3.
        sim.Run(page == KitSheet.Pages - 1 ? 0.3 : 3);
    }

    private static void ShowCutout(Simulation sim)
    {
        ShowSheet(sim, 0);
        // Twice the screen's size, since it hangs from a small panel away from the middle.
        var shade = Kit.Fill(Color.Black.WithAlpha(0.7f)).Sized(Screen.Width * 2, Screen.Height * 2);
        shade.IsCutout = true;
        UIManager
            .Instance.GetCanvas(UILayer.UI_TOP)
            .Holding(Kit.Skin("cells").At(Place.TopLeft(90, 440, 312, 140)).With(new Mask()).Holding(shade));
    }
}
