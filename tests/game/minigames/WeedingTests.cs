using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Data.Weeding;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

public sealed class WeedingTests : WindowTest
{
    private WeedingView View => WeedingHand.View;

    [Fact]
    public void Debug_draw()
    {
        Open(level: 1);
        var p = WeedingHand.ScreenOf(2);
        var ray = Ui.GetCamera(UILayer.OVERLAY_MODEL).RayThrough(p);
        bool hit = Sim.World.Contacts.Raycast(ray, 1000, out var h, UILayer.OVERLAY_MODEL);
        Assert.Fail($"{p} {hit} {h.Collider?.Object} {h.Collider?.Object.Tag} ui={Sim.World.Ui.HitTest(p)} arrow={View.Controller._ArrowParent.Children[13].Active} {View.Controller._ArrowParent.Children[13].Children[0].LocalRotation}");
    }

    private void Open(int level)
    {
        MiniGameDataCollection.WeedingGameLevel = level;
        CommonDataCollection.Keys = 40;
        Ui.OpenWindow(WindowID.WeedingView, UILayer.OVERLAY_UPPER);
        Sim.Run(1);
    }
}
