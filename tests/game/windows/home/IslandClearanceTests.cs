using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Engine.Ui;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

/// <summary>
/// What floats over the first farm, where its tasks, its buildings, the sleeper button, the tutorial and the resting view
/// send the camera.
/// </summary>
public sealed class IslandClearanceTests : HomeTest
{
    private const int TrainingTask = 20008;

    /// <summary>
    /// A kind of view, and the building bought last, the building looked at, the mini-games open or the chapter, which
    /// opens as many.
    /// </summary>
    public static TheoryData<string, int> Views =>
        [
            ("rest", 0),
            ("rest", Farmland),
            ("rest", Office),
            ("farmland", Farmland),
            ("field", Farmland),
            .. Enumerable.Range(Barn, Office - Barn + 1).SelectMany(id => new[] { ("lock", id), ("hire", id) }),
            ("workers", Barn),
            ("games", 1),
            ("games", TrainingPlan.Entrances),
            ("entrance", 1),
            ("later games", 2),
            ("later games", 3),
        ];

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_badge_of_a_building_in_its_view_stands_clear_of_the_home_window(string view, int id)
    {
        int bought = view switch
        {
            "rest" => id,
            "farmland" or "field" => Farmland,
            "lock" => id - 1,
            "hire" or "workers" => id,
            "later games" => Office,
            _ => Crusher,
        };
        Start(() =>
        {
            Farms.Empty(chapter: view == "later games" ? id : 1);
            for (int building = Farmland; building <= bought; building++)
                Farms.Raise(building, slots: view == "field" ? 1 : 2, workers: 1);
            CommonDataCollection.TaskLine2 = TrainingTask;
        });
        Island.ShowMiniGameFBXs(view is "games" or "later games" ? id : 1);
        ShowEveryButton();
        var (look, site) = Sight(view, id);
        Sim.LookAt(look);

        var badges = Badges(site.ToWorld(site.Lot).Contains).ToList();
        Assert.NotEmpty(badges);
        foreach (var (name, area) in badges)
        {
            AssertWhollyOnScreen(name, area);
            AssertUncovered(name, area);
        }
        // Whatever else on screen is there to be tapped, such as the next plot for sale or a building's hiring, may
        // be cut by the screen's edge but never lies under the window.
        foreach (var (name, area) in Badges(_ => true, isTapped: true))
            if (!area.Intersect(Screen.Area).IsEmpty)
                AssertUncovered(name, area);
    }

    /// <summary>The farm opens where its next fields are sold, with what floats over the farmland clear of the window.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_later_farm_opens_on_the_lock_of_its_next_fields(int chapter)
    {
        int fields = (chapter - 1) * 2;
        Start(() =>
        {
            Farms.Empty(chapter);
            Farms.Raise(Farmland, slots: fields, workers: 0);
            for (int building = Barn; building <= Office; building++)
                Farms.Raise(building, slots: 2, workers: 1);
            Farms.Sow(fields - 1);
            CommonDataCollection.TaskLine2 = TrainingTask;
        });
        ShowEveryButton();

        var farmland = FarmlandPlan.Site;
        var badges = Badges(farmland.ToWorld(farmland.Lot).Contains, isTapped: true).ToList();
        var (lockName, padlock) = Assert.Single(
            badges,
            it => it.Name.StartsWith("LockBadge", StringComparison.Ordinal)
        );
        AssertWhollyOnScreen(lockName, padlock);
        Assert.Contains(badges, it => it.Name == $"ButtonBadge of Field{fields - 1}");
        foreach (var (name, area) in badges)
            AssertUncovered(name, area);
    }

    /// <summary>Where the camera looks, and whose badges are seen there.</summary>
    private static (Vector3 Look, SitePlan Site) Sight(string view, int id) =>
        view switch
        {
            "rest" => (IslandPlan.FirstSight.AtHeight(0), FarmlandPlan.Site),
            "lock" or "hire" => (Island.GetBuildingSight(id), Sites.PlanOf(id)),
            "workers" => (Island.GetWorkerSight(id), Sites.PlanOf(id)),
            "games" or "later games" => (Island.GetTrainingRoomSight(), TrainingPlan.Site),
            "entrance" => (Island.GetTrainingRoomCenter(id), TrainingPlan.Site),
            "field" => (Island.GetBuildingFBXCenter(Farmland, 0), FarmlandPlan.Site),
            _ => (Island.GetBuildingSight(Farmland), FarmlandPlan.Site),
        };

    // Every button that the home window may show round its edges, the boosts' too.
    private void ShowEveryButton()
    {
        foreach (var button in Home.Object.FindAll<Button>().Where(it => it != Home._BtnGM))
            button.Object.Active = true;
        foreach (var boost in Home._ObjBuff)
            boost.Object.Active = true;
        Sim.Step();
    }

    private static void AssertWhollyOnScreen(string name, Rect area) =>
        Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max), $"{name} is cut off at {area}.");

    /// <summary>The task cards and every button that the home window shows.</summary>
    private void AssertUncovered(string name, Rect area)
    {
        var covers = Home
            .Object.FindAll<Button>()
            .Where(it => it.Object.IsActiveInScene)
            .Select(it => (it.Object.Name, it.Node.ScreenRect))
            .Concat(
                new[] { Home._SingleTask1, Home._SingleTask2 }.Select(it =>
                    ("a task card", ((UiNode)it.Object).ScreenRect)
                )
            );
        foreach (var (cover, rect) in covers)
            Assert.True(rect.Intersect(area).IsEmpty, $"{cover} covers {name} at {area}.");
    }

    /// <summary>
    /// Each badge over a place, by what it shows: its words and pictures without the glow behind them; or only the
    /// locks for sale and the buttons that hire or sow.
    /// </summary>
    private IEnumerable<(string Name, Rect Area)> Badges(Func<Vector2, bool> isOver, bool isTapped = false)
    {
        var glows = new[] { Sprites.Kit("glow"), Sprites.Kit("rays") };
        foreach (var anchor in Running<UIAnchor>())
        {
            if (
                anchor.Reference is not UiNode badge
                || !badge.IsActiveInScene
                || !isOver(anchor.Object.Position.OnGround())
                || (isTapped && badge.Find<LockBadge>() is null && badge.Find<ButtonBadge>() is null)
            )
                continue;
            Rect[] parts =
            [
                .. badge
                    .FindAll<Image>()
                    .Where(it => it.IsRunning && !glows.Contains(it.Sprite))
                    .Select(it => it.Node.ScreenRect),
                .. badge.FindAll<Label>().Where(it => it.IsRunning).Select(it => it.Node.ScreenRect),
            ];
            if (parts.Length > 0)
                yield return (
                    $"{badge.Name} of {anchor.Object.Parent?.Name}",
                    parts.Aggregate((a, b) => a.Including(b.Min).Including(b.Max))
                );
        }
    }
}
