using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>The island under the home window where the first farm's tasks lead, with what floats over it there.</summary>
internal sealed class HomeIslandShots : IShotSet
{
    private const double GlideSeconds = 1.5;

    // Each task leads to a building that is still for sale, once those before it are bought.
    private static readonly (string Name, int Task, int Side, int Bought)[] Goes =
    [
        ("farmland", 10001, TaskDataManager.LeftSide, 0),
        ("barn", 10002, TaskDataManager.LeftSide, BuildingIds.Farmland),
        ("washer", 20005, TaskDataManager.RightSide, BuildingIds.Barn),
        ("crusher", 20007, TaskDataManager.RightSide, BuildingIds.Washer),
        ("games", 20008, TaskDataManager.RightSide, BuildingIds.Crusher),
        ("packager", 20009, TaskDataManager.RightSide, BuildingIds.Crusher),
        ("warehouse", 20010, TaskDataManager.RightSide, BuildingIds.Packager),
        ("office", 20011, TaskDataManager.RightSide, BuildingIds.Warehouse),
    ];

    public IEnumerable<Shot> All =>
        [
            .. Goes.Select(go => new Shot($"HomeView-go-{go.Name}", sim => Go(sim, go.Task, go.Side, go.Bought))),
            new("HomeView-rest", Rest),
            new("HomeView-milestone", Milestone),
            new("HomeView-hire", sim => Hire(sim, BuildingIds.Crusher)),
            new("HomeView-hire-office", sim => Hire(sim, BuildingIds.Office)),
            new("HomeView-rest-office", RestWithOffice),
            new("HomeView-wake", Wake),
            new("HomeView-games-chapter3", sim => GamesLater(sim, chapter: 3)),
            new("HomeView-games-chapter4", sim => GamesLater(sim, chapter: 4)),
            new("HomeView-rest-chapter3", RestLater),
            new("HomeView-rest-chapter4", RestFourth),
            new("HomeView-wake-hall", WakeInHall),
        ];

    private static HomeView Home => UIManager.Instance.GetOpenedWindow(WindowID.HomeView).Get<HomeView>();

    private static void Go(Simulation sim, int task, int side, int bought)
    {
        Farms.Empty(chapter: 1);
        CommonDataCollection.Coins = BigNumber.Parse("50K");
        for (int id = BuildingIds.Farmland; id <= bought; id++)
            Farms.Raise(id, slots: 1, workers: 1);
        if (side == TaskDataManager.LeftSide)
            CommonDataCollection.TaskLine1 = task;
        else
            CommonDataCollection.TaskLine2 = task;
        sim.Load();
        sim.Run(1);
        var window = UIManager.Instance.Show<TaskInfoView>(WindowID.TaskInfoView, UILayer.OVERLAY);
        window.UpdateView(task, side);
        sim.Run(1);
        sim.Tap(window._BtnGo);
        sim.Run(GlideSeconds);
    }

    // Two fields, as the tutorial leaves them, with the sign of the third.
    private static void Rest(Simulation sim)
    {
        Farms.Empty(chapter: 1);
        Farms.Raise(BuildingIds.Farmland, slots: 2, workers: 0);
        Farms.Raise(BuildingIds.Barn, slots: 1, workers: 1);
        Farms.Sow(fields: 1);
        sim.Load();
        IslandShots.Frame(sim, IslandPlan.FirstSight);
    }

    // The barn's window has just gone by itself, for its new look.
    private static void Milestone(Simulation sim)
    {
        Farms.Empty(chapter: 1);
        CommonDataCollection.Coins = BigNumber.Parse("50K");
        Farms.Raise(BuildingIds.Farmland, slots: 1, workers: 0);
        Farms.Raise(BuildingIds.Barn, slots: 1, workers: 1, level: 5);
        sim.Load();
        var window = UIManager.Instance.ShowBuilding(BuildingIds.Barn).Get<BuildingView>();
        sim.Run(1);
        sim.Tap(window._BtnMainLv);
        sim.RunUntil(() => !window.IsOpen, limitSeconds: 2);
        sim.Run(0.4);
    }

    // A building with a free workplace, as its window leaves it.
    private static void Hire(Simulation sim, int building)
    {
        Farms.Empty(chapter: 1);
        for (int id = BuildingIds.Farmland; id <= building; id++)
            Farms.Raise(id, slots: 2, workers: id == building ? 1 : 2);
        sim.Load();
        IslandShots.Frame(sim, IslandFBXManager.Instance.GetBuildingSight(building).OnGround());
    }

    // The first farm as the camera first shows it once the office is bought, with a desk free there.
    private static void RestWithOffice(Simulation sim) => OpenUpToOffice(sim, chapter: 1, sown: 2);

    // The Games button of a later farm, which has more games and a centre for sale beside them.
    private static void GamesLater(Simulation sim, int chapter)
    {
        OpenUpToOffice(sim, chapter, sown: 0);
        sim.Tap(Home._BtnMiniGame);
        sim.Run(GlideSeconds);
    }

    // Two fields and one worker of two in every building up to the office.
    private static void OpenUpToOffice(Simulation sim, int chapter, int sown)
    {
        Farms.Empty(chapter);
        for (int id = BuildingIds.Farmland; id <= BuildingIds.Office; id++)
            Farms.Raise(id, slots: 2, workers: 1);
        Farms.Sow(sown);
        sim.Load();
        sim.Run(1);
    }

    private static void Wake(Simulation sim)
    {
        Farms.Empty(chapter: 1);
        for (int id = BuildingIds.Farmland; id <= BuildingIds.Crusher; id++)
            Farms.Raise(id, slots: 3, workers: 3);
        Farms.Sow(fields: 3);
        sim.Load();
        sim.RunUntil(() => Home._BtnSnooze.Object.IsActiveInScene, limitSeconds: 600);
        sim.Tap(Home._BtnSnooze);
        sim.Run(GlideSeconds);
    }

    // The third farm as the camera first shows it, with the lock of its next fields.
    private static void RestLater(Simulation sim)
    {
        Farms.Middle();
        sim.Load();
        sim.Run(1);
    }

    // The fourth farm as the camera first shows it, with six fields and the lock of the last two.
    private static void RestFourth(Simulation sim)
    {
        Farms.Empty(chapter: 4);
        CommonDataCollection.Coins = BigNumber.Parse("40M");
        Farms.Raise(BuildingIds.Farmland, slots: 6, workers: 0);
        for (int id = BuildingIds.Barn; id <= BuildingIds.Office; id++)
            Farms.Raise(id, slots: 2, workers: 1);
        Farms.Sow(fields: 6);
        sim.Load();
        sim.Run(1);
    }

    // A full office of a later farm, where one at a back desk dozes.
    private static void WakeInHall(Simulation sim)
    {
        Farms.Empty(chapter: 4);
        for (int id = BuildingIds.Farmland; id <= BuildingIds.Office; id++)
            Farms.Raise(id, slots: 8, workers: id == BuildingIds.Office ? 8 : 0);
        Farms.Sow(fields: 4);
        sim.Load();
        var island = IslandFBXManager.Instance;
        sim.RunUntil(
            () => island.HasSnoozingWorker() && island.GetRandomSnoozingWorker() is (BuildingIds.Office, >= 4),
            limitSeconds: 3600
        );
        sim.Tap(Home._BtnSnooze);
        sim.Run(GlideSeconds);
    }
}
