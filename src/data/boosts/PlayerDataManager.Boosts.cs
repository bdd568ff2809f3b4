namespace Data.Manager;

// A boost is offered for a minute, and runs for a minute once claimed. Its effect follows the saved start time alone.
public sealed partial class PlayerDataManager
{
    /// <summary>Seconds between two looks for a boost to offer.</summary>
    public const float BUFF_APPEAR_INT = 20;

    /// <summary>Seconds that an offer stays.</summary>
    public const int BUFF_APPEAR_DURATION = 60;

    public const float OrderAcquisitionActiveMulti = 1.2f;
    public const float ProductionActiveMulti = 1.2f;
    public const float ProcessingRevenueActiveMulti = 1.2f;

    public const int TOURIST_VISITING_DURATION = 60;
    public const int HARVEST_SEASON_DURATION = 60;
    public const int HOT_SALE_DURATION = 60;
    public const int FOCUS_DURATION = 60;

    public const int TOURIST_VISITING_COOLDOWN_SECS = 120;
    public const int HARVEST_SEASON_COOLDOWN_SECS = 120;
    public const int HOT_SALE_COOLDOWN_SECS = 120;
    public const int FOCUS_COOLDOWN_SECS = 120;

    // Longer than any badge makes a boost run, and shorter than its cooldown.
    private const int StoppedBoostAge = 100;

    // Indexed by BuffTypes.
    private readonly Boost[] boosts =
    [
        new(
            "TouristVisiting_TS",
            TOURIST_VISITING_DURATION,
            TOURIST_VISITING_COOLDOWN_SECS,
            BadgeDataManager.BADGE_MAX_VISITING_DURATION
        ),
        new(
            "HarvestSeason_TS",
            HARVEST_SEASON_DURATION,
            HARVEST_SEASON_COOLDOWN_SECS,
            BadgeDataManager.BADGE_MAX_HARVEST_DURATION
        ),
        new("HotSale_TS", HOT_SALE_DURATION, HOT_SALE_COOLDOWN_SECS, BadgeDataManager.BADGE_MAX_HOTSALE_DURATION),
        new("Focus_TS", FOCUS_DURATION, FOCUS_COOLDOWN_SECS, BadgeDataManager.BADGE_MAX_FOCUS_DURATION),
    ];

    private float buffStateUpdateTime;

    public float OrderAcquisitionMulti => IsTouristVisitingActive() ? OrderAcquisitionActiveMulti : 1;
    public float ProductionMulti => IsHarvestSeasonActive() ? ProductionActiveMulti : 1;
    public float ProcessingRevenueMulti => IsHotSaleActive() ? ProcessingRevenueActiveMulti : 1;
    public bool FocusActive => IsFocusActive();

    /// <summary>The economy's tick: offers the next boost when it is time, and starts the daily counts again on a new day.</summary>
    public void UpdateBuffStates(float deltaTime)
    {
        WatchForNewDay();
        buffStateUpdateTime += deltaTime;
        if (buffStateUpdateTime >= BUFF_APPEAR_INT)
        {
            buffStateUpdateTime = 0;
            OfferNextBoost();
        }
        Bus.Publish<BuffUpdate>();
    }

    /// <summary>For an offered boost, whether the offer still stands; for another, whether it has cooled down.</summary>
    public bool IsBuffAvailable(int buffType) =>
        BoostOf(buffType) is { } boost
        && (boost.OfferedAt is { } offeredAt ? Now - offeredAt < BUFF_APPEAR_DURATION : boost.HasCooledDown);

    public bool IsBuffActive(int buffType) => GetBuffCountdown(buffType) > 0;

    /// <summary>The seconds left; negative once the boost is over.</summary>
    public long GetBuffCountdown(int buffType) => BoostOf(buffType)?.Countdown ?? 0;

    public void ActivateBuff(int buffType) => SetBuffTS(buffType, Now);

    public void SetBuffTS(int buffType, long timestamp) => BoostOf(buffType)?.StartedAt = timestamp;

    /// <summary>Withdraws the offer, so that the boost can be offered again, and ends its show on the island.</summary>
    public void HideBuff(int buffType)
    {
        if (BoostOf(buffType) is not { } boost)
            return;
        boost.OfferedAt = null;
        Island?.BoostHidden(buffType);
    }

    public void StopAllBuff()
    {
        for (int type = 0; type < boosts.Length; type++)
        {
            SetBuffTS(type, Now - StoppedBoostAge);
            HideBuff(type);
        }
    }

    private Boost? BoostOf(int buffType) => (uint)buffType < boosts.Length ? boosts[buffType] : null;

    private void OfferNextBoost()
    {
        for (int type = 0; type < boosts.Length; type++)
        {
            bool isUseless = type == BuffTypes.TouristVisiting && !Buildings.IsUnlocked(BuildingIds.Office);
            if (isUseless || boosts[type] is not { OfferedAt: null, HasCooledDown: true })
                continue;
            boosts[type].OfferedAt = Now;
            Bus.Publish(new BuffStart { BuffType = type });
            return;
        }
    }
}
