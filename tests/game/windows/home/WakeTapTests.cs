/*
 * Tests the bubble over a sleeping worker as a target for taps, both while it stands and just
 * after it has gone. Each test builds up to one building, waits for a sleeper there, and lets the
 * home window's snooze button bring the camera to one. Only after the camera has come to rest is
 * the bubble's screen rectangle measured, since the tapped points are taken from it.
 * WakeOfASleeper finds a bubble that is showing, and IsOn decides whether a hit belongs to a
 * button.
 */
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
        // HasSnoozingWorker is asked first, so a worker is picked only when there is one to pick.
        // The picked one may sleep in another building, and then the wait goes on.
        Sim.RunUntil(
            () => Island.HasSnoozingWorker() && Island.GetRandomSnoozingWorker().BuildingId == building,
            limitSeconds: 900
        );
        var (_, slot) = Island.GetRandomSnoozingWorker();
        var sleeper = Island.SiteOf(building).Workers[slot];
        // The three kinds of worker keep their wake button in different places. The cast makes any
        // further kind fail here instead of going untested.
        var wake = sleeper switch
        {
            CommonWorker worker => worker._UIAnchor.Badge<DozeBadge>().Button,
            Drive vehicle => vehicle._UIAnchor.Badge<DozeBadge>().Button,
            _ => ((DeskWorker)sleeper).Badge.Wake,
        };
        Tap(Home._BtnSnooze);
        Sim.Run(UIManager.CameraMoveSeconds * 2);

        var bubble = wake.Object.FindAll<Image>().First(it => it.IsRunning).Node.ScreenRect;
        // Five steps each way give 25 points, from 4 to 96 percent of the width and height, so the
        // rim of the bubble is tried as well as its middle.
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
        // The home window is taken out and put back in front, so its place in the list does not
        // matter. Any other open window makes the lists differ.
        Assert.Equal(
            [WindowID.HomeView],
            Ui.OpenedWindowIds.Where(id => id != WindowID.HomeView).Prepend(WindowID.HomeView)
        );
    }

    /// <summary>A worker at a belt and a worker at a desk, who both wake by themselves.</summary>
    [Theory]
    [InlineData(Washer, WindowID.BuildingView)]
    [InlineData(Office, WindowID.OfficeView)]
    public void A_tap_where_a_bubble_went_a_moment_ago_opens_nothing_behind_it_and_a_later_one_does(
        int building,
        string behind
    )
    {
        Start(() => BuildUpTo(building, workers: 2));
        Sim.RunUntil(
            () => Island.HasSnoozingWorker() && Island.GetRandomSnoozingWorker().BuildingId == building,
            limitSeconds: 900
        );
        Tap(Home._BtnSnooze);
        Sim.Run(UIManager.CameraMoveSeconds * 2);
        // These workers also wake by themselves, so the one the camera was led to may be up
        // already. Any sleeper in the building whose bubble is showing will do.
        Sim.RunUntil(() => WakeOfASleeper(building) is not null, limitSeconds: 120);
        var wake = WakeOfASleeper(building)!;
        var bubble = wake.Object.FindAll<Image>().First(it => it.IsRunning).Node.ScreenRect;
        // The point is fixed while the bubble still stands, because both later taps must land
        // where it was.
        var middle = bubble.Min + bubble.Size * new Vector2(0.5f, 0.6f);
        Assert.True(Screen.Area.Contains(middle));

        // Nobody taps the bubble here; the worker wakes unaided, and the tap on the next line
        // follows at once, within the grace time.
        Sim.RunUntil(() => !wake.Object.IsActiveInScene, limitSeconds: 60);
        Sim.Tap(middle);
        Sim.Run(0.7);
        Assert.Equal([WindowID.HomeView], Ui.OpenedWindowIds);

        // Once TapGrace.Seconds have passed, the same point reaches the building. This also proves
        // that the first tap was held back and had not simply missed.
        Sim.Run(TapGrace.Seconds);
        Sim.Tap(middle);
        Sim.Run(0.7);
        Assert.Contains(behind, Ui.OpenedWindowIds);
    }

    /// <summary>
    /// Gives null while no bubble is showing, which the caller waits on. Vehicles count as having
    /// none, as only belt and desk workers are looked for.
    /// </summary>
    private Button? WakeOfASleeper(int building) =>
        Island
            .SiteOf(building)
            .Workers.Select(worker =>
                worker switch
                {
                    CommonWorker belt => belt._UIAnchor.Badge<DozeBadge>().Button,
                    DeskWorker desk => desk.Badge.Wake,
                    _ => null,
                }
            )
            .FirstOrDefault(button => button is { Object.IsActiveInScene: true });

    private static bool IsOn(SceneObject? hit, SceneObject button)
    {
        // A hit usually lands on a picture inside the button, so its parents are climbed until the
        // button is met. A hit on nothing gives false.
        for (var at = hit; at is not null; at = at.Parent)
            if (at == button)
                return true;
        return false;
    }
}
