/*
 * Plays the part of an advertising network, with farm tips as its content. Load puts a unit into
 * the loaded set; Show takes it out again and opens a card, whose closing is reported in turn. A
 * banner needs no load, but CreateBanner must come before its Show. Every event is raised from an
 * action posted to the world's main thread, not from inside the call that caused it.
 */
namespace Quenbury.StandIns;

/// <summary>Stands in for the advertising service with the game's own farm tips. A load takes one frame.</summary>
public sealed class LocalAdvertising(World world) : IAdvertisingService
{
    private readonly HashSet<AdUnit> loaded = [];
    private readonly FarmTips tips = new(world);
    private TipCard? card;
    private TipBanner? banner;

    public event Action? Initialized;
    public event Action<AdReport>? Reported;

    public bool FailsLoads { get; set; }
    public bool FailsDisplays { get; set; }

    /// <summary>The video or interstitial on the screen.</summary>
    public TipCard? Card => card is { IsOpen: true } ? card : null;

    public bool IsBannerShown => banner?.IsRunning ?? false;

    public void Initialize(string sdkKey, string? userId) => world.MainThread.Post(() => Initialized?.Invoke());

    /// <summary>
    /// FailsLoads is read when the posted action runs, so a change made after the call still
    /// counts. A failed load leaves an earlier load of the same unit in the set.
    /// </summary>
    public void Load(AdUnit unit) =>
        world.MainThread.Post(() =>
        {
            if (!FailsLoads)
                loaded.Add(unit);
            Reported?.Invoke(FailsLoads ? new(unit, AdEvent.LoadFailed, "No fill.") : new(unit, AdEvent.Loaded));
        });

    public bool IsLoaded(AdUnit unit) => loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        if (unit.Format == AdFormat.Banner ? TryShowBanner() : TryShowCard(unit))
            Report(unit, AdEvent.Displayed);
        else
            Report(unit, AdEvent.DisplayFailed, "The advertisement cannot be shown now.");
    }

    /// <summary>
    /// Only the first call creates a banner; later ones keep it, and their background is ignored.
    /// </summary>
    public void CreateBanner(AdUnit unit, Color background) => banner ??= TipBanner.Create(tips, background);

    public void HideBanner(AdUnit unit) => banner?.Hidden();

    private bool TryShowBanner()
    {
        // Without a banner nothing is set and the result is false, so Show reports DisplayFailed.
        // FailsDisplays also switches off a banner that is already up.
        banner?.Object.Active = !FailsDisplays;
        return IsBannerShown;
    }

    private bool TryShowCard(AdUnit unit)
    {
        // Remove comes first, so an attempt uses up the load even when the display then fails, and
        // the unit must be loaded again. A card that is still open blocks the next one.
        if (!loaded.Remove(unit) || FailsDisplays || Card is not null)
            return false;
        card = new TipCard(tips.Next(), isRewarded: unit.Format == AdFormat.Rewarded, OnClosed);
        card.Show();
        return true;

        void OnClosed(bool earnedReward)
        {
            // The reward is posted before Hidden, so a listener that settles up on Hidden already
            // knows of it.
            if (earnedReward)
                Report(unit, AdEvent.RewardReceived);
            Report(unit, AdEvent.Hidden);
        }
    }

    private void Report(AdUnit unit, AdEvent what, string error = "") =>
        world.MainThread.Post(() => Reported?.Invoke(new AdReport(unit, what, error)));
}
