/*
 * Drives the game through loading, killing and relaunching on a simulated clock, then checks what
 * is left: open windows, economy ticks, the time away on offer and the reminders scheduled. A test
 * builds a farm before it starts the game, either with Launch.Game, to watch the loading frame by
 * frame, or with Sim.Load, to get on to what follows it. Replacement services and windows must be
 * in place before the loading that uses them runs.
 */
using Messages;
using Modules.MessageBus;
using Modules.UIExt;
using Modules.Utilities;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

public sealed class StartUpTests : IslandTest
{
    [Theory]
    [InlineData(1 / 60f, 60, 1)]
    [InlineData(1 / 30f, 60, 1)]
    [InlineData(1 / 20f, 45, 0.8f)]
    [InlineData(4f, 25, 0.6f)]
    public void Loading_runs_every_step_however_long_its_frames_are(float frameSeconds, int frameRate, float resolution)
    {
        Farms.New();
        Launch.Game(Sim.World);
        StandIn(WindowID.HomeView, new LeanGUIWindow());
        var ends = Listen<GameLoadingOver>();
        // Scales time up by as much as a frame exceeds GameTime.MaxFrameSeconds, while frames
        // within that limit keep a scale of 1.
        Sim.World.Time.Scale = Math.Max(1, frameSeconds / GameTime.MaxFrameSeconds);
        Sim.FrameSeconds = frameSeconds;

        Sim.RunUntil(() => ends.Count > 0, limitSeconds: 200);

        Assert.True(Ui.IsOpen(WindowID.HomeView));
        Assert.False(Ui.IsWindowLoaded(WindowID.LoadingView));
        Assert.Contains(Sim.World.Root.Subtree(), part => part.Name == nameof(Terrain));
        Assert.Single(Running<Drive>());
        Assert.Equal((frameRate, resolution), (Sim.World.Quality.TargetFrameRate, Sim.World.Quality.ResolutionScale));
    }

    [Fact]
    public void The_economy_ticks_only_once_loading_is_over_first_one_interval_later()
    {
        Farms.Middle();
        Launch.Game(Sim.World);
        var loaded = new List<DateTimeOffset>();
        var ticks = new List<(DateTimeOffset At, float Step)>();
        var timer = GameManager.Instance._Timer;
        MessageBus.Instance.Subscribe<GameLoadingOver>(loaded, (_, _) => loaded.Add(Sim.Clock.Now));
        timer.OnIntervalEvent += () => ticks.Add((Sim.Clock.Now, timer.DeltaTime));

        Sim.RunUntil(() => loaded.Count > 0);
        Assert.Empty(ticks);
        // With the first tick one interval after loading, three ticks in 3.5 seconds fit only an
        // interval between 0.875 and about 1.17 seconds.
        Sim.Run(3.5);

        Assert.Equal(3, ticks.Count);
        Assert.InRange((ticks[0].At - loaded[0]).TotalSeconds, timer._Interval - 0.05, timer._Interval + 0.05);
        Assert.All(ticks, tick => Assert.Equal(timer._Interval, tick.Step, 0.05));
    }

    [Fact]
    public void A_drawn_game_paints_its_first_windows_ahead_one_a_frame_behind_the_loading_window_and_keeps_none()
    {
        Farms.Middle();
        // The frame must exist before the launch, because windows are painted ahead only in a
        // world that is drawn.
        var frame = new Frame(Sim.World);
        Launch.Game(Sim.World);
        Sim.Step();
        int framesWithQuadsAhead = 0;
        // The loading waits for the island's models, which worker threads build while the game's clock runs on
        // without them: on a busy machine that can take minutes of it.
        Sim.RunUntil(
            () =>
            {
                frame.Refill();
                framesWithQuadsAhead += frame.QuadsAhead.Count > 0 ? 1 : 0;
                return !Ui.IsOpen(WindowID.LoadingView);
            },
            limitSeconds: 600
        );

        // Two windows painted in the same frame would make this count too low, and a window spread
        // over two frames would make it too high.
        Assert.Equal(LoadingView.WindowsAhead.Count, framesWithQuadsAhead);
        Assert.All(LoadingView.WindowsAhead, id => Assert.False(Ui.IsWindowLoaded(id)));
        Assert.True(Ui.IsOpen(WindowID.HomeView));
    }

    [Fact]
    public void Time_that_was_played_or_offered_is_not_offered_again_after_a_kill()
    {
        Farms.Middle();
        Sim.Load();
        Sim.Run(400);
        Kill(secondsAway: 1000);
        Assert.InRange(Player.GetOfflineDuration(), 1000, 1030);

        // Loading uses up the first absence, so the next kill must yield about 50 seconds;
        // offering the old one again would give about 1050.
        Sim.Load();
        Kill(secondsAway: 50);
        Assert.InRange(Player.GetOfflineDuration(), 50, 51);
    }

    [Fact]
    public void Leaving_during_loading_keeps_the_absence()
    {
        Farms.Middle();
        Sim.Load();
        Sim.World.Quit();
        Kill(secondsAway: 1000);

        Launch.Game(Sim.World);
        Sim.Run(2);
        Sim.World.SetInBackground(true);
        Sim.World.Quit();
        Kill();

        // The 1000 seconds away survive the interrupted loading, and the 2 seconds spent in it are
        // added, hence 1002.
        Assert.InRange(Player.GetOfflineDuration(), 1002, 1003);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_login_that_lands_during_loading_vouches_for_the_time_away(bool serverAnswers)
    {
        Farms.Middle();
        Sim.Load();
        Sim.Run(15);
        Kill(secondsAway: 2 * TimeUtils.Day_Seconds);
        // Replaced after the kill and before the next load, so that the earlier session logs in
        // normally and just the login after the two days away gets no answer.
        if (!serverAnswers)
            Sim.World.Services.Bind<HttpMessageHandler>(new Silent());
        StandIn(WindowID.OfflineView, new LeanGUIWindow());
        Sim.Load();

        Assert.Equal(serverAnswers, Ui.IsOpen(WindowID.OfflineView));
    }

    [Theory]
    [InlineData(298, 1)]
    [InlineData(300, 2)]
    public void The_reminder_is_scheduled_at_the_start_and_after_five_minutes_in_the_background(
        int seconds,
        int reminders
    )
    {
        var service = Sim.World.Services.Bind<INotificationService>(new Reminders());
        Farms.New();
        Sim.Load();

        Sim.World.SetInBackground(true);
        // The extra hundredth carries the 300 second case just past five minutes, while 298 stays
        // short of it and keeps the single reminder from the start.
        Sim.Run(seconds + 0.01);
        Sim.World.SetInBackground(false);

        Assert.Equal(reminders, ((Reminders)service).Count);
    }

    /// <summary>A server that takes every request and never answers.</summary>
    private sealed class Silent : HttpMessageHandler
    {
        /// <summary>
        /// Nothing completes this task and the token is not observed, so a caller that awaits it
        /// waits on without a result or an error.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            new TaskCompletionSource<HttpResponseMessage>().Task;
    }

    private sealed class Reminders : INotificationService
    {
        public int Count { get; private set; }
        public string? OpeningData => null;

        /// <summary>
        /// Resets the count, so the test sees just what is scheduled after the last initialization.
        /// </summary>
        public void Initialize(bool cancelPending) => Count = 0;

        public void Schedule(LocalNotification notification) => Count++;
    }
}
