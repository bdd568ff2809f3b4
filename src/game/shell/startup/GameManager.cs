using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Modules.Utilities;
using Network.Service;
using Quenbury.Game.Island;

namespace Quenbury.Game.Shell;

/// <summary>Starts the game, runs the economy's clock once it has loaded, and records when the player was last there.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    public Timer _Timer = new() { _Interval = 1, _RepeatCount = 0 };
    public LoginComponent _LoginComponent = new();

    private const int TweenCapacity = 4000;
    private const int AbsenceForReminder = 300;

    // A kill gives no warning, so the time of leaving is kept this fresh while the game runs.
    private const int PresenceInterval = 10;

    private bool hasLoaded;
    private long? leftAt;

    private static long Now => TimeUtils.GetCurrentUTCSeconds();

    public static SceneObject Layout()
    {
        var game = new GameManager();
        return new SceneObject(nameof(GameManager)).With(game._Timer, game._LoginComponent, game);
    }

    public void RegisterNotification(bool forceSend)
    {
        if (forceSend || Now - (leftAt ?? CommonDataCollection.OfflineTimestamp) >= AbsenceForReminder)
            Notifications.Schedule(Notifications.ComeBackReminder);
    }

    /// <summary>
    /// Ends the absence that offline earnings pay for. Until loading has offered them, the absence must stay as it is.
    /// </summary>
    public void RecordPresence()
    {
        if (!hasLoaded)
            return;
        CommonDataCollection.OfflineTimestamp = Now;
        CommonDataCollection.LatestSeenTimestamp = Now;
    }

    public void OnTimerUpdate(Timer timer)
    {
        VideoLoadingManager.UpdateStatus(timer.DeltaTime);
        OrderDataManager.Instance.UpdateOrders(timer.DeltaTime);
        IslandFBXManager.Instance.MoneyPopper.UpdateExtras(timer.DeltaTime);
        PlayerDataManager.Instance.UpdateBuffStates(timer.DeltaTime);
        PlayerDataManager.Instance.UpdateUserLifetimeStats(timer.DeltaTime);
        if (Math.Abs(Now - CommonDataCollection.OfflineTimestamp) >= PresenceInterval)
            RecordPresence();
    }

    protected override void OnCreate()
    {
        // Paying the time away stamps the time of leaving, which a kill may leave later than the latest moment saved.
        TimeUtils.HasSeen(Math.Max(CommonDataCollection.LatestSeenTimestamp, CommonDataCollection.OfflineTimestamp));
        Object.KeepAcrossScenes();
        World.Tweens.Reserve(TweenCapacity);
        World.BackgroundChanged += OnBackgroundChanged;
        World.Quitting += RecordPresence;
        MessageBus.Instance.Subscribe<GameLoadingOver>(this, (_, _) => StartEconomy());
    }

    protected override void OnFirstFrame()
    {
        UIManager.Instance.OpenWindow(WindowID.LoadingView, UILayer.OVERLAY_UPPER);
        InitGameData();
        OutsideServices.InitSDK();
        Notifications.Initialize(cancelPending: true);
        RegisterNotification(forceSend: true);
        _LoginComponent.Login();
    }

    private static void InitGameData()
    {
        PlayerDataManager.Instance.ResetShopCount();
        PlayerDataManager.Instance.ResetEnergyCheckInData();
    }

    private void StartEconomy()
    {
        hasLoaded = true;
        _Timer.SwitchOn(OnTimerUpdate, onComplete: null);
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            leftAt = Now;
            RecordPresence();
            return;
        }
        RegisterNotification(forceSend: false);
        Client.ReportUserActiveEvent();
    }
}
