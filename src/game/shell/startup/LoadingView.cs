using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Modules.UIExt;
using Quenbury.Game.Island;
using Runtime;

namespace Quenbury.Game.Shell;

/// <summary>The first window. Behind it the island is built, the picture's quality chosen and the game started.</summary>
public sealed class LoadingView : LeanGUIWindow, IUpdatable
{
    public const float LOADING_TIME = 3;

    /// <summary>Logged when this window closes and the game takes the player's input.</summary>
    public const string LoadedNote = "Loading is over.";

    /// <summary>Shares of the loading time: when the island is built, the home window opens and the bar stops.</summary>
    public const float LOADING_COLDSTART = 0.5f,
        LOADING_HOTSTART = 0.8f,
        LOADING_SYNC = 0.95f;
    public const float FRAME_SAMPLE_INT = 0.2f;
    public const int FRAME_SAMPLES = 10;

    private const float SampleSlack = 0.01f;
    private const float MusicVolume = 0.75f;

    /// <summary>
    /// The windows that a player opens from the home window and the island. Their pictures are painted behind this
    /// window, one window a frame once the frames are sampled, so that their first openings find most of them ready.
    /// </summary>
    public static readonly IReadOnlyList<string> WindowsAhead =
    [
        WindowID.FarmlandView,
        WindowID.BuildingView,
        WindowID.OfficeView,
        WindowID.AuxBuildingView,
        WindowID.ManagerSelectView,
        WindowID.BuildingListView,
        WindowID.MapView,
        WindowID.OrderView,
        WindowID.TaskInfoView,
        WindowID.BuffInfoView,
        WindowID.NewCropView,
        WindowID.SettingView,
        WindowID.RateUsView,
        WindowID.ShopView,
        WindowID.BoosterPackView,
        WindowID.NoAdsPromotionView,
        WindowID.PiggyBankView,
        WindowID.FarmPassPromotionView,
        WindowID.ManagerView,
        WindowID.ManagerInfoView,
        WindowID.RetrainingView,
        WindowID.VIPView,
        WindowID.OfflineView,
        WindowID.DailyCheckView,
        WindowID.BadgeView,
        WindowID.EnergyView,
        WindowID.AirdropView,
        WindowID.BonusCashView,
    ];

    private ProgressBar _PB = null!;
    private int windowsAhead;
    private float loadingTime;
    private bool progressEnd;
    private bool coldStartActivated;
    private bool coldStartTerminated;
    private bool hotStartActivated;
    private bool isNewUser;
    private int frameCount;
    private float frameTime;
    private float totalFrames;
    private bool frameAdjustment;

    public static SceneObject Layout()
    {
        var view = new LoadingView();
        return Kit.Window(view, WindowEntrance.None, dims: false, LoadingArt.Layout(out view._PB));
    }

    public override void OnWindowOpen()
    {
        if (CommonDataCollection.IsNewUser)
        {
            CommonDataCollection.SetUpNewPlayer();
            PlayerDataCollection.IsStoryPending = true;
        }
        isNewUser = PlayerDataCollection.IsStoryPending;
        if (isNewUser)
            UIManager.Instance.OpenWindow(WindowID.StoryView, UILayer.OVERLAY);
    }

    // Each mark is tested by itself, so that no frame is long enough to skip one.
    public void Update(float seconds)
    {
        loadingTime += seconds;
        float share = loadingTime / LOADING_TIME;
        if (share <= LOADING_SYNC)
            _PB.FillAmount = share;
        if (share > LOADING_COLDSTART && IsFirstTime(ref coldStartActivated))
            OnColdStart();
        if (share > LOADING_HOTSTART && IsFirstTime(ref hotStartActivated))
            OnHotStart();
        if (loadingTime <= FRAME_SAMPLE_INT * FRAME_SAMPLES)
            SampleFrame(seconds);
        else if (IsFirstTime(ref frameAdjustment))
            OnSamplingFramesComplete();
        else if (windowsAhead < WindowsAhead.Count)
            UIManager.Instance.PaintAhead(WindowsAhead[windowsAhead++]);
        if (share >= 1 && coldStartTerminated && IsFirstTime(ref progressEnd))
            OnLoadingComplete();
    }

    public void OnColdStart() => StartRoutine(BuildIsland());

    public void OnHotStart()
    {
        if (!isNewUser)
            UIManager.Instance.OpenWindow(WindowID.HomeView, UILayer.OVERLAY);
    }

    public void OnSamplingFramesComplete() =>
        QualityTier.For(totalFrames / FRAME_SAMPLES, DevicePerformanceUtil.GetDevicePerformanceLevel()).ApplyTo(World);

    public void OnLoadingComplete()
    {
        _PB.FillAmount = 1;
        MessageBus.Instance.Publish<GameLoadingOver>();
        PlayerDataManager.Instance.AttemptOpenOfflineView();
        GameManager.Instance.RecordPresence();
        IslandFBXManager.Instance.OpenAllFBXsByLoadPlayerData();
        ProductionLineManager.Instance.InitTimer();
        ProductionLineManager.Instance.InitFarmland();
        UIManager.Instance.CloseWindow(WindowID.LoadingView, forceClear: true);
        PlayerDataManager.Instance.RevealOwedBoosterRewards();
        Guidance.Resume();
        Log.Info(LoadedNote);
    }

    private static bool IsFirstTime(ref bool hasHappened) => !hasHappened && (hasHappened = true);

    private void SampleFrame(float seconds)
    {
        frameCount++;
        frameTime += seconds;
        if (frameTime < FRAME_SAMPLE_INT - SampleSlack)
            return;
        totalFrames += 2 * frameCount / frameTime;
        (frameTime, frameCount) = (0, 0);
    }

    private IEnumerable<Wait> BuildIsland()
    {
        UIManager.Instance.OpenSceneObject(IslandScene.Id, UILayer.DEFAULT);
        if (CommonDataCollection.MusicOn)
            SoundManager.Instance.SetMusicPitch(MusicVolume);
        SoundManager.Instance.PlayMusic(Musics.BGM_GAME);

        // The farm is shown early, so that its models are built behind this window too.
        var island = IslandFBXManager.Instance;
        foreach (
            var step in island
                .ConstructionSteps.Append(island.OpenAllFBXsByLoadPlayerData)
                .Append(() => UIManager.Instance.SceneCameraPlaceAt(island.GetFirstSight()))
                .Append(IslandScene.PrepareGoods)
        )
        {
            yield return Wait.NextFrame;
            step();
        }
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !World.IsAwaitingModels);
        coldStartTerminated = true;
    }
}
