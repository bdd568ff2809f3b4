/*
 * Shows each badge layout in front of the island's camera, measures its button on the screen and
 * taps it. Each tap adds an entry to Calls, so the final count shows that none was missed.
 */
using Quenbury.Engine.Ui;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class BadgeTests : ShellTest
{
    [Fact]
    public void Every_button_over_the_island_is_large_enough_and_takes_a_tap()
    {
        Template[] templates =
        [
            ButtonBadge.NoCrop,
            ButtonBadge.Hiring,
            DozeBadge.Layout,
            WorkBadge.Layout,
            VipBadge.Layout,
            MiniGameBadge.Layout,
        ];
        var camera = Ui.GetCamera(UILayer.DEFAULT).Object;
        foreach (var template in templates)
        {
            // Placed straight ahead at the rig's own distance, because the size on the screen is
            // what counts.
            var anchor = Sim.Spawn(new UIAnchor { _Target = template })
                .At(camera.Position + camera.Forward * SceneCameraRig.Distance);
            anchor.DoLock();
            var button = anchor.Reference!.FindAll<Button>().Single();
            button.Object.Active = true;
            Ui.BindBtnEvent(button, () => Calls.Add(anchor.Reference.Name));
            Sim.Run(1);

            var size = button.Node.ScreenRect.Size;
            Assert.True(Math.Min(size.X, size.Y) >= 110, $"{anchor.Reference.Name} measures {size}.");
            Sim.Tap(button);
            // All badges use the same spot, so each must go before the next one appears.
            anchor.Object.Destroy();
        }
        Assert.Equal(templates.Length, Calls.Count);
    }
}
