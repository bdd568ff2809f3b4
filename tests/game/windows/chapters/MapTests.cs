/*
 * Tests the map window, whose button on the current chapter's card moves the player to the next
 * farm. OpenMap builds an empty farm of the wanted chapter, loads it, finishes its tasks and shows
 * the map, so a test starts with the button in view.
 */
using Data.Manager;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Data.DBCollection.CommonDataCollection;

namespace Quenbury.Game.Tests;

public sealed class MapTests : IslandTest
{
    [Fact]
    public void A_finished_farm_leads_to_the_next_with_its_gems_and_the_new_crop()
    {
        var map = OpenMap(chapter: 1);
        int gems = Gems;

        Sim.Tap(map._MapItems[0].BtnAction);
        Sim.RunUntil(() => Ui.IsOpen(WindowID.NewCropView));
        Sim.Run(0.5);

        var crop = Ui.GetOpenedWindow(WindowID.NewCropView).Get<NewCropView>();
        Assert.Equal((2, gems + 50, false), (GameChapter, Gems, map.IsOpen));
        Assert.Equal("sprite_crop_pumpkin", crop._CropSprite.Sprite!.Name);
        Sim.Tap(crop._BtnClaim);
        Assert.False(crop.IsOpen);
    }

    [Fact]
    public void A_kill_behind_the_leaves_keeps_the_gems_with_the_move()
    {
        var map = OpenMap(chapter: 2);
        int gems = Gems;

        Sim.Tap(map._MapItems[1].BtnAction);
        // Stops as soon as the chapter number changes, before the new crop is shown, and kills the
        // game there. The reward of 80 must therefore be stored together with the move.
        Sim.RunUntil(() => GameChapter == 3);
        Kill();

        Assert.Equal((3, gems + 80), (GameChapter, Gems));
    }

    /// <summary>
    /// The first case has two tasks done, too few to move; the second has finished them all but is
    /// on the last farm.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(8, null)]
    public void The_button_does_nothing_with_tasks_left_or_on_the_last_farm(int chapter, int? done)
    {
        var map = OpenMap(chapter, done);
        int total = TaskDataManager.Instance.GetTaskCountPerChapter(chapter);

        Sim.Tap(map._MapItems[chapter - 1].BtnAction);
        Sim.Run(3);

        Assert.Equal((chapter, true), (GameChapter, map.IsOpen));
        Assert.Equal($"{done ?? total}/{total}", map._ChapterProgressNum.Text);
    }

    [Fact]
    public void The_map_opens_on_the_whole_current_card_which_alone_has_a_button()
    {
        var map = OpenMap(chapter: 1);
        foreach (var (index, card) in map._MapItems.Index())
        {
            // The map shows the current chapter as it opens, so it is closed and opened again
            // after each change.
            Sim.Tap(map._BtnClose);
            GameChapter = index + 1;
            Ui.OpenWindow(map.Id, UILayer.OVERLAY_UPPER);
            Sim.Run(0.5);

            var (seen, viewport) = (card.Node.ScreenRect, map._Scroller.Node.ScreenRect);
            // A top edge no lower than the viewport's bottom minus the card's height means that
            // the card is visible as a whole.
            Assert.InRange(seen.Min.Y, viewport.Min.Y, viewport.Max.Y - seen.Size.Y);
            Assert.Equal([card], map._MapItems.Where(it => it.BtnAction.IsRunning));
            Assert.Equal(index < 4, card._BuildingSprite.IsRunning);
        }
    }

    /// <summary>
    /// A null count finishes the chapter's tasks completely. They are finished after the load and
    /// before the map opens, so that the map shows them.
    /// </summary>
    private MapView OpenMap(int chapter, int? done = null)
    {
        Farms.Empty(chapter);
        Sim.Load();
        Farms.FinishTasks(done);
        var map = Ui.Show<MapView>(WindowID.MapView, UILayer.OVERLAY_UPPER);
        Sim.Run(0.5);
        return map;
    }
}
