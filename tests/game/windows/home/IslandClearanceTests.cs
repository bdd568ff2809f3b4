using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Engine.Ui;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

/// <summary>What floats over the first farm, where its tasks, its buildings and the resting view send the camera.</summary>
public sealed class IslandClearanceTests : HomeTest
{
    private const int TrainingTask = 20008;

    /// <summary>A kind of view, and the building bought last, the building looked at or the mini-games open.</summary>
    public static TheoryData<string, int> Views =>
        [
            ("rest", 0),
            ("rest", Farmland),
            ("farmland", Farmland),
            .. Enumerable.Range(Barn, Office - Barn + 1).SelectMany(id => new[] { ("lock", id), ("hire", id) }),
            ("games", 1),
            ("games", TrainingPlan.Entrances),
        ];

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_badge_of_a_building_in_its_view_stands_clear_of_the_home_window(string view, int id)
    {
        int bought = view switch
        {
            "rest" => id,
            "farmland" => Farmland,
            "lock" => id - 1,
            "hire" => id,
            _ => Crusher,
        };
        Start(() =>
        {
            Farms.Empty(chapter: 1);
            for (int building = Farmland; building <= bought; building++)
                Farms.Raise(building, slots: 2, workers: 1);
            CommonDataCollection.TaskLine2 = TrainingTask;
        });
        Island.ShowMiniGameFBXs(view == "games" ? id : 1);
        ShowEveryButton();
        var (look, site) = Sight(view, id);
        Sim.LookAt(look);

        var badges = Badges(site).ToList();
        Assert.NotEmpty(badges);
        var buttons = Home.Object.FindAll<Button>().Where(it => it.Object.IsActiveInScene).ToList();
        foreach (var (name, area) in badges)
        {
            Assert.True(
                Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max),
                $"{name} is cut off at {area}."
            );
            foreach (var button in buttons)
                Assert.True(
                    button.Node.ScreenRect.Intersect(area).IsEmpty,
                    $"{button.Object.Name} covers {name} at {area}."
                );
        }
    }

    /// <summary>Where the camera looks, and whose badges are seen there.</summary>
    private static (Vector3 Look, SitePlan Site) Sight(string view, int id) =>
        view switch
        {
            "rest" => (IslandPlan.FirstSight.AtHeight(0), FarmlandPlan.Site),
            "lock" or "hire" => (Island.GetBuildingSight(id), Sites.PlanOf(id)),
            "games" => (Island.GetTrainingRoomCenter(0), TrainingPlan.Site),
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

    /// <summary>Each badge over the site, by what it shows: its words and pictures without the glow behind them.</summary>
    private IEnumerable<(string Name, Rect Area)> Badges(SitePlan site)
    {
        var lot = site.ToWorld(site.Lot);
        var glows = new[] { Sprites.Kit("glow"), Sprites.Kit("rays") };
        foreach (var anchor in Running<UIAnchor>())
        {
            if (
                anchor.Reference is not UiNode badge
                || !badge.IsActiveInScene
                || !lot.Contains(anchor.Object.Position.OnGround())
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
