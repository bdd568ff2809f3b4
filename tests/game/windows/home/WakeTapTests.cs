using Quenbury.Engine.Ui;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class WakeTapTests : HomeTest
{
    /// <summary>A vehicle, a worker at a belt and a worker at a desk.</summary>
    [Theory]
    [InlineData(Barn)]
    [InlineData(Washer)]
    [InlineData(Office)]
    public void A_tap_anywhere_on_a_sleepers_bubble_wakes_it_and_opens_nothing_behind(int building)
    {
        Start(() => BuildUpTo(building, workers: 2));
        Sim.RunUntil(
            () => Island.HasSnoozingWorker() && Island.GetRandomSnoozingWorker().BuildingId == building,
            limitSeconds: 900
        );
        var (_, slot) = Island.GetRandomSnoozingWorker();
        var sleeper = Island.SiteOf(building).Workers[slot];
        var wake = sleeper switch
        {
            CommonWorker worker => worker._UIAnchor.Badge<DozeBadge>().Button,
            Drive vehicle => vehicle._UIAnchor.Badge<DozeBadge>().Button,
            _ => ((DeskWorker)sleeper).Badge.Wake,
        };
        Tap(Home._BtnSnooze);
        Sim.Run(UIManager.CameraMoveSeconds * 2);

        var bubble = wake.Object.FindAll<Image>().First(it => it.IsRunning).Node.ScreenRect;
        float[] steps = [0.04f, 0.25f, 0.5f, 0.75f, 0.96f];
        foreach (float x in steps)
        foreach (float y in steps)
        {
            var point = bubble.Min + bubble.Size * new Vector2(x, y);
            Assert.True(IsOn(Sim.World.Ui.HitTest(point), wake.Object), $"{point} on {bubble} misses the bubble.");
        }

        Sim.Tap(bubble.Min + bubble.Size * new Vector2(0.5f, 0.9f));
        Sim.Run(0.7);
        Assert.False(wake.Object.IsActiveInScene, "The sleeper sleeps on.");
        Assert.Equal(
            [WindowID.HomeView],
            Ui.OpenedWindowIds.Where(id => id != WindowID.HomeView).Prepend(WindowID.HomeView)
        );
    }

    private static bool IsOn(SceneObject? hit, SceneObject button)
    {
        for (var at = hit; at is not null; at = at.Parent)
            if (at == button)
                return true;
        return false;
    }
}
