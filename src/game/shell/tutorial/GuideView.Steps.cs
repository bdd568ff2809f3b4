using Data.DBCollection;
using Messages;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Shell;

// What each step shows, what it does when its lines are read, and what it points at.
public sealed partial class GuideView
{
    private const int ClickerStep = 14;
    private const int DriverStep = 12;
    private const int FieldsTab = 1;
    private const int ShopTopTab = 0;
    private const int FirstGame = 1;
    private const int FarmlandLevelsPerTap = 2;
    private const float FieldRadius = 230;
    private const float BuildingRadius = 300;
    private const float WorkersRadius = 220;
    private const float CarRadius = 170;
    private const float CarLift = 0.8f;

    /// <summary>The tutorial's own gift, for its first mini-game.</summary>
    private const int StartingKeys = 30;

    /// <param name="TapBlock">Seconds in which taps are dropped after the step is shown.</param>
    /// <param name="Shown">Runs with the first line.</param>
    /// <param name="Finished">Runs after the last line.</param>
    /// <param name="Highlight">Where the highlight falls.</param>
    private readonly record struct Step(float TapBlock, Action? Shown, Action Finished, Func<Spot?> Highlight);

    private static readonly Func<Spot?> Nothing = () => null;

    private IReadOnlyList<Step> StepTable =>
        field ??= [
            new(0.25f, null, () => Shift(), Nothing),
            new(
                0.25f,
                () => LookAt(FirstField),
                () => Shift().Unlock(Farmland),
                () => Spot.At(FirstField, FieldRadius, PriceOf(Farmland))
            ),
            new(1, null, () => Shift().Show(Farmland, FieldsTab), () => Spot.At(FirstField, FieldRadius)),
            new(1, null, () => Shift(), () => Spot.Around(Window<FarmlandView>()?._CropItems[0])),
            new(
                1,
                null,
                () => Shift().Close(WindowID.FarmlandView),
                () => Spot.FromRight(Spot.Around(Window<FarmlandView>()?._BtnSelectPanelConfirm))
            ),
            new(
                5,
                DriveTheHarvester,
                () =>
                {
                    UI.SceneCameraUnlock();
                    Shift();
                },
                () => Spot.Shown(CarSpot(Farmland))
            ),
            new(2, null, () => Shift(), () => Spot.Shown(Spot.AroundAll(TaskLines()))),
            new(1, null, () => Shift(), () => Spot.Around(Window<HomeView>()?._SingleTask1)),
            new(1, null, () => Shift(), () => Spot.FromRight(Spot.Around(Window<TaskInfoView>()?._BtnGo))),
            new(
                1,
                null,
                () =>
                {
                    Unlock(Barn);
                    Shift();
                },
                () => Spot.At(Center(Barn), BuildingRadius, PriceOf(Barn))
            ),
            new(1, null, () => Shift(), () => Spot.Shown(Spot.At(Center(Barn), BuildingRadius))),
            new(
                1,
                () => UI.ShowBuildingAndSwitchTab(Barn, BuildingView.StaffTab),
                () =>
                {
                    UI.CloseWindow(WindowID.BuildingView);
                    Shift();
                },
                () => Spot.Around(Window<BuildingView>()?._BtnHire)
            ),
            new(
                0.5f,
                FollowTheNewDriver,
                () =>
                {
                    UI.SceneCameraUnlock();
                    LookAt(BarnWorkers);
                    Shift();
                },
                ForkliftSpot
            ),
            new(
                1,
                () => LookAt(FirstField),
                () =>
                {
                    UI.ShowBuildingAndSwitchTab(Farmland, 0);
                    Shift();
                },
                () => Spot.At(FirstField, FieldRadius)
            ),
            new(0.25f, null, Save, UpgradeSpot),
            new(0.25f, null, () => Shift(), Nothing),
            new(
                0.25f,
                null,
                () =>
                {
                    UI.ShowStoreAndSwitchTab(ShopTopTab);
                    Shift();
                },
                () => Spot.FromRight(Spot.Around(Window<HomeView>()?._BtnShop))
            ),
            new(0.25f, null, Save, () => Spot.Around(Window<ShopView>()?._CommodityItems[0]._BtnThis)),
            new(
                0.25f,
                ShowTheBarnStaff,
                () =>
                {
                    ManagerSelectView.OpenFor(Barn);
                    Shift();
                },
                () => Spot.FromRight(Spot.Around(Window<BuildingView>()?._ManagerSlots[0]._BtnAddSlot))
            ),
            new(
                0.25f,
                null,
                () =>
                {
                    AssignTheFirstManager();
                    Shift();
                },
                FirstFreeManager
            ),
            new(0.25f, null, Save, () => Spot.Shown(Spot.Around(Window<BuildingView>()?._ManagerSlots[0]))),
            new(
                0.25f,
                null,
                () => Shift(),
                () =>
                    Spot.Around(Window<HomeView>()?._BtnMiniGame)
                    ?? Spot.At(Island.GetTrainingRoomCenter(0), BuildingRadius)
            ),
            new(
                0.25f,
                () => LookAt(FirstGameEntrance),
                () =>
                {
                    Shift();
                    GiveTheFirstGame();
                },
                () => Spot.At(FirstGameEntrance, WorkersRadius)
            ),
            new(0.25f, null, Save, Nothing),
            new(0.25f, ShowTheOffice, () => Shift(), () => Spot.At(Middle(Office), BuildingRadius)),
            new(
                0.5f,
                () => UI.OpenWindow(WindowID.OrderView, UILayer.OVERLAY_UPPER),
                Save,
                () => Spot.Shown(Spot.Around(Window<OrderView>()?._LayoutNewOrder))
            ),
            new(0.25f, null, () => Shift(), () => Spot.Around(Window<HomeView>()?._ChapterProgress)),
            new(
                0.25f,
                () => UI.OpenWindow(WindowID.MapView, UILayer.OVERLAY_UPPER),
                Save,
                () => Spot.Shown(NextFarmsCard())
            ),
        ];

    private static IslandFBXManager Island => IslandFBXManager.Instance;
    private static Vector3 FirstField => Island.GetBuildingFBXCenter(Farmland, 0);
    private static Vector3 BarnWorkers => Island.GetWorkerSight(Barn);
    private static Vector3 FirstGameEntrance => Island.GetTrainingRoomCenter(FirstGame);

    private GuideView Shift()
    {
        ShiftGuideStep(render: true);
        return this;
    }

    private void Unlock(int buildingId) => Bus.Publish(new GuideUnlockBuilding { BuildingId = buildingId, Slot = 0 });

    private void Show(int buildingId, int tab) => UI.ShowBuildingAndSwitchTab(buildingId, tab);

    private void Close(string windowId) => UI.CloseWindow(windowId);

    /// <summary>Moves on without showing the next step, which waits for the player.</summary>
    private void Save()
    {
        ShiftGuideStep(render: false);
        CloseWindow();
        Guidance.ShowIfDue();
    }

    /// <summary>Where the camera looks to show a building.</summary>
    private static Vector3 Center(int buildingId) => Island.GetBuildingSight(buildingId);

    /// <summary>The building itself, which its ring goes round.</summary>
    private static Vector3 Middle(int buildingId) => Island.GetBuildingFBXCenter(buildingId);

    /// <summary>The price on the lock that sells the building's next workplace, while it is shown.</summary>
    private static ISceneMember? PriceOf(int buildingId) =>
        Island.NextLockOf(buildingId) is { Object.IsActiveInScene: true } padlock
            ? padlock.Object.Get<UIAnchor>().Reference?.Get<LockBadge>().Tag
            : null;

    private static void LookAt(Vector3 place) => UI.SceneCameraMoveTo(place);

    private static T? Window<T>()
        where T : GameView => UI.GetOpenedWindowComponent<T>(typeof(T).Name);

    private static void DriveTheHarvester()
    {
        var car = Island.DriveFirstUnionCarToFarmland(() => ProductionLineManager.Instance.CarUpdateTrigger = true);
        UI.SceneCameraLockAt(car);
    }

    private void FollowTheNewDriver() => StartRoutine(AlongWithTheNewDriver());

    /// <summary>
    /// The camera goes along with the barn's new forklift while its step is shown, so that its ring stays in the middle
    /// of the screen wherever it drives and wherever the camera stood before; it looks at the barn's workers while the
    /// forklift is out of sight. A lock ends when the camera catches up, so it is taken again in every frame.
    /// </summary>
    private IEnumerable<Wait> AlongWithTheNewDriver()
    {
        bool isAtTheYard = false;
        while (CommonDataCollection.GuideStep == DriverStep && UI.IsOpen(WindowID.GuideView))
        {
            if (Island.GetBuildingCarById(Barn, 0) is { Object.IsActiveInScene: true } car)
            {
                UI.SceneCameraLockAt(car.Object);
                isAtTheYard = false;
            }
            else if (!isAtTheYard)
            {
                LookAt(BarnWorkers);
                isAtTheYard = true;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The barn's first forklift, which drives in once it is hired; its yard while it is out of sight.</summary>
    private static Spot? ForkliftSpot() => Spot.Shown(CarSpot(Barn) ?? Spot.At(BarnWorkers, WorkersRadius));

    // A little above the ground, so that the bubble over a dozing driver stays in the ring.
    private static Spot? CarSpot(int buildingId) =>
        Island.GetBuildingCarById(buildingId, 0) is { Object.IsActiveInScene: true } car
            ? Spot.At(car.Object.Position + Vector3.UnitY * CarLift, CarRadius)
            : null;

    // The first tap of the level-up clicker types its first line again, and the last ends the step: their lines speak
    // of the earnings, which they frame. The hand asks only for the taps that raise.
    private Spot? UpgradeSpot() =>
        currParaIndex > 0 && currParaIndex < Row.TCount
            ? Spot.Around(Window<FarmlandView>()?._BtnMainLv)
            : Spot.Shown(Spot.Around(Window<FarmlandView>()?._Earnings.Object.Parent as UiNode));

    private void RaiseFarmland(int line)
    {
        if (line > 0)
            Bus.Publish(new BuildingMainLvUpgrade { BuildingId = Farmland, DeltaLv = FarmlandLevelsPerTap });
    }

    private static void ShowTheOffice()
    {
        UI.CloseWindow(WindowID.OfficeView);
        LookAt(Center(Office));
    }

    private static void ShowTheBarnStaff()
    {
        UI.CloseWindow(WindowID.ShopView);
        LookAt(Center(Barn));
        UI.ShowBuildingAndSwitchTab(Barn, BuildingView.StaffTab);
    }

    /// <summary>The first manager who works nowhere, if the barn has room for one; otherwise nobody.</summary>
    private static void AssignTheFirstManager()
    {
        if (Guidance.FirstFreeManager() is { } manager && Guidance.HasRoomForManager(Barn))
            Staff.AssignManager(manager.ManagerId, Barn);
        UI.CloseWindow(WindowID.ManagerSelectView);
    }

    private static Spot? FirstFreeManager() =>
        Spot.Around(Window<ManagerSelectView>()?._Container.FindAll<ManagerSelectItem>().FirstOrDefault()?.BtnAssign);

    private static void GiveTheFirstGame()
    {
        Wallet.KeysChange(StartingKeys, isDeduction: false, sendMsg: true);
        Guidance.OpenTheFirstGame();
    }

    private static ISceneMember?[] TaskLines() =>
        Window<HomeView>() is { } home ? [home._SingleTask1, home._SingleTask2] : [];

    private static Spot? NextFarmsCard() =>
        Spot.Around(Window<MapView>()?._MapItems.ElementAtOrDefault(CommonDataCollection.GameChapter));
}
