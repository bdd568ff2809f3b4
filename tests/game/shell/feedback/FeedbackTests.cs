/*
 * Runs the screen's feedback elements in simulated time: icons that fly to a counter, texts that
 * rise, and a button that follows an object in the scene. The tests look at positions and child
 * counts after short runs, so they cover both the motion and the reuse of the objects.
 */
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class FeedbackTests : ShellTest
{
    [Fact]
    public void Icons_land_on_the_counter_after_a_second_each_adding_a_step_and_are_reused()
    {
        var counter = Shown(Kit.Counter(Sprites.Gem, CashReceiverUnitType.Int).At(Place.TopLeft(0, 0, 330, 72)));
        var icons = Shown(Kit.FlyingIcons(Sprites.Gem, counter));
        counter.SetNumber(995);
        // Five icons at 2 each take 995 to 1005, which the counter shows as "1,005".
        counter.SetDelta(2);

        icons.CollectItemAtPosition(5, new Vector3(500, 500, 0));
        Assert.InRange(Sim.RunUntil(() => counter._Text!.Text == "1,005"), 1, 1.15);
        Assert.All(
            icons._PopPosition.Children,
            icon => Assert.True(Vector3.Distance(icon.Position, counter.Object.Position) < 1)
        );

        // A flight takes about a second and bursts come 0.6 seconds apart, so two bursts of five
        // overlap: ten icons suffice, where making new ones each time would leave over 150.
        for (int burst = 0; burst < 30; burst++)
        {
            icons.CollectItem(5);
            Sim.Run(0.6);
        }
        Assert.InRange(icons._PopPosition.Children.Count, 5, 10);
    }

    [Fact]
    public void At_most_ten_texts_rise_at_once_apart_from_each_other_and_their_labels_are_reused()
    {
        var texts = Shown(Kit.RisingTexts(Sprites.Coin));
        for (int round = 0; round < 2; round++)
        {
            // One more than the limit; the second round must manage with the same ten children.
            for (int i = 0; i < 11; i++)
                texts.PopUp($"{i}", new Vector3(100, 100, 0), isLocal: false);
            var starts = texts.Object.Children.ToDictionary(text => text, text => text.Position.Y);
            Sim.Run(0.5);
            Assert.Equal(10, texts.Object.Children.Count);
            Assert.All(texts.Object.Children, text => Assert.True(text.Active && text.Position.Y > starts[text] + 50));
            var heights = texts.Object.Children.Select(text => text.Position.Y).Order().ToList();
            // Sorted heights paired with their successors give the gaps between neighbours.
            Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First > 30));
            Sim.Run(0.6);
            Assert.DoesNotContain(texts.Object.Children, text => text.Active);
        }
    }

    [Fact]
    public void An_anchored_button_can_be_tapped_over_its_moving_object_and_shares_its_fate()
    {
        var anchor = Sim.Spawn(new UIAnchor { _Target = () => Kit.PlusButton().Object, _AutoStart = true });
        anchor.OnStart += () => Ui.BindBtnEvent(anchor.Reference!.Get<Button>(), () => Calls.Add("clicked"));
        var camera = Ui.GetCamera(UILayer.DEFAULT);
        var onScreen = new Vector2(300, 1200);
        Sim.Step();
        // Any point on this ray projects back to the same screen position, so the tap there must
        // hit the button once a step has let it follow.
        anchor.Object.Position = camera.RayThrough(onScreen).AtHeight(2);
        Sim.Step();

        Sim.Tap(onScreen);
        anchor.Enabled = false;
        Sim.Tap(onScreen);
        Assert.Single(Calls);

        anchor.Object.Destroy();
        Sim.Step();
        Assert.True(anchor.Reference!.IsDestroyed);
    }
}
