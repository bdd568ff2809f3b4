/*
 * Looks at the island as a scene: what stands on it after purchases, chapters and a relaunch, what
 * moves, what a frame allocates, and how its entrances take batteries. Most tests raise a farm,
 * load it and compare the running components with the expected ones. Scenery turns the visible
 * island into text, which can be compared between two worlds that share no objects.
 */
using Data.DBCollection;
using Modules.UIExt;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class IslandSceneTests : IslandTest
{
    [Fact]
    public void A_relaunch_restores_the_island_that_the_purchases_built()
    {
        Farms.Empty(chapter: 3);
        Sim.Load();
        var bare = Scenery();
        Farms.Middle();
        Sim.Step();
        var built = Scenery();

        Kill();
        Sim.Load();

        // Were the bare and the built island alike in Scenery, the comparison after the relaunch
        // would hold even if nothing had been restored.
        Assert.NotEqual(bare, built);
        Assert.Equal(built, Scenery());
    }

    [Fact]
    public void Nothing_that_casts_a_shadow_moves_or_is_switched_while_the_farm_works()
    {
        Farms.Full();
        Sim.Load();
        // Casters that are switched off at first are in the list as well, so one that is switched
        // on later is noticed.
        var casters = Sim.World.Root.FindAll<MeshRenderer>().Where(renderer => renderer.CastsShadow).ToList();
        var atFirst = Look();

        for (int second = 0; second < 70; second++, Sim.Run(1))
            Assert.Equal(atFirst, Look());

        List<(bool, Matrix4x4)> Look() => [.. casters.Select(caster => (caster.IsRunning, caster.Object.WorldMatrix))];
    }

    [Fact]
    public void A_frame_of_the_full_farm_allocates_nothing_while_the_clock_stands_still()
    {
        Farms.Full();
        Sim.Load();
        var frame = new Frame(Sim.World);
        // After 60 frames it goes on one by one until the frame is complete, and the sleep gives
        // real time that simulated steps don't.
        for (Run(60); !frame.IsComplete; Run(1))
            Thread.Sleep(20);
        Sim.World.Time.Scale = 0;
        // Thirty frames pass with the clock already standing still, so that what the change itself
        // allocates is not measured. The counter covers this thread only.
        Run(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Sim.Step();
                frame.Refill();
            }
        }
    }

    [Theory]
    [InlineData(1, 2, false, true)]
    [InlineData(2, 2, true, false)]
    [InlineData(2, 3, false, false)]
    [InlineData(3, 6, false, true)]
    [InlineData(4, 6, true, false)]
    [InlineData(5, 2, false, false)]
    [InlineData(8, 4, false, false)]
    public void The_next_pair_of_fields_has_a_lock_or_a_tip_by_the_chapter(
        int chapter,
        int fields,
        bool hasLock,
        bool hasTip
    )
    {
        BuildUpTo(Farmland, fields, chapter);
        Sim.Load();
        Sim.Step();

        Assert.Equal(
            hasLock ? [fields] : [],
            Running<BuildingLock>().Where(padlock => padlock._MatchSlot).Select(padlock => padlock._Slot)
        );
        Assert.Equal(hasTip, Running<ChapterTipBadge>().Count == 1);
    }

    /// <summary>
    /// Chapter 2 has one game open with the Barn built and two with the Washer, so buildings count
    /// as well as chapters. Chapter 8 still has the four of chapter 5.
    /// </summary>
    [Theory]
    [InlineData(1, Washer, 0)]
    [InlineData(2, Barn, 1)]
    [InlineData(2, Washer, 2)]
    [InlineData(4, Barn, 3)]
    [InlineData(5, Barn, 4)]
    [InlineData(8, Washer, 4)]
    public void The_chapters_open_the_mini_games_one_by_one(int chapter, int builtUpTo, int open)
    {
        BuildUpTo(builtUpTo, workers: 1, chapter);
        Sim.Load();
        Sim.Step();

        Assert.Equal(open, Running<MiniGameBadge>().Count);
    }

    [Fact]
    public void An_entrance_shows_and_takes_ten_batteries_once_and_refuses_nine()
    {
        Farms.Empty(chapter: 5);
        Sim.Load();
        StandIn(WindowID.TilesView, new LeanGUIWindow());
        CommonDataCollection.Keys = 19;
        Sim.Step();
        var badges = Running<MiniGameBadge>();
        Assert.Equal(TrainingPlan.Entrances, badges.Count);
        Assert.All(badges, badge => Assert.Equal(("10", true), (badge.Price.Text, badge.Price.IsRunning)));

        TapAt(Island.GetTrainingRoomCenter(2));
        // This second request comes while the first is under way. Only one may be charged: 19 less
        // 10 leaves 9, which is too few for the next try.
        Island.OnMiniGameUIBtnClick(1);
        Sim.Run(3);
        Assert.Equal((9, true), (CommonDataCollection.Keys, Ui.IsOpen(WindowID.TilesView)));

        Ui.CloseWindow(WindowID.TilesView);
        Island.OnMiniGameUIBtnClick(1);
        Sim.Run(0.5);
        Assert.Equal((9, "Sorry, you don't have enough batteries!"), (CommonDataCollection.Keys, ToastText));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(-12)]
    public void An_entrance_is_entered_at_any_zoom_but_not_past_what_the_camera_draws(float wheel)
    {
        Farms.Empty(chapter: 5);
        Sim.Load();
        StandIn(WindowID.TilesView, new LeanGUIWindow());
        CommonDataCollection.Keys = 30;
        var place = Island.GetTrainingRoomCenter(2);

        TapAt(place, wheel);
        Sim.Run(3);
        Assert.Equal((20, true), (CommonDataCollection.Keys, Ui.IsOpen(WindowID.TilesView)));

        Ui.CloseWindow(WindowID.TilesView);
        // The far plane is set at half the depth of the entrance along the camera's view, so the
        // entrance is no longer drawn. The tap must then leave the keys at 20.
        Camera.Far = Vector3.Dot(place - Camera.Object.Position, Camera.Object.Forward) / 2;
        TapNow(place);
        Sim.Run(3);
        Assert.Equal((20, false), (CommonDataCollection.Keys, Ui.IsOpen(WindowID.TilesView)));
    }

    [Fact]
    public void The_farmlands_centre_is_its_first_field_and_the_camera_shows_it_from_the_lane()
    {
        Sim.Load();
        var field = Island.GetBuildingFBXCenter(Farmland, 0);

        Assert.Equal(field, Island.GetBuildingFBXCenter(Farmland));
        var sight = Island.GetBuildingSight(Farmland);
        Assert.Equal(field.X, sight.X, tolerance: 0.01);
        // The sight lies midway between the first two fields. With fields at Z 0 and 4 it would be
        // 2, and 2 * 2 - 0 gives the second field again.
        Assert.Equal(Island.GetBuildingFBXCenter(Farmland, 1).Z, 2 * sight.Z - field.Z, tolerance: 0.01);
    }

    [Fact]
    public void A_centre_is_not_for_sale_before_its_chapter()
    {
        BuildUpTo(Office, workers: 1, chapter: 1);
        Sim.Load();

        Assert.Empty(Running<BuildingLock>());
    }

    /// <summary>
    /// Static renderers are listed with their positions, the working parts by their objects' text
    /// alone, since some of them move. The order of the tree is kept and counts in the comparison.
    /// </summary>
    private List<string> Scenery() =>
        [
            .. Running<MeshRenderer>().Where(it => it.IsStatic).Select(it => $"{it.Object} {it.Object.Position}"),
            .. Running<Component>()
                .Where(it =>
                    it is Drive or CommonWorker or DeskWorker or SuperVisior or BuildingLock or CropFbxController
                )
                .Select(it => it.Object.ToString()),
        ];
}
