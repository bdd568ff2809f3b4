/*
 * Fills in the BuffTypes index for callers that know which boost they mean. Activity and countdown
 * go through the general methods, while availability reads the boost's clock directly and so
 * ignores offers.
 */
namespace Data.Manager;

// Each boost by its name. Here "available" means only that the cooldown is over.
public sealed partial class PlayerDataManager
{
    public bool IsTouristVisitingActive() => IsBuffActive(BuffTypes.TouristVisiting);

    /// <summary>
    /// IsBuffAvailable can differ: for an offer 70 seconds old it is false, while this stays true
    /// until the boost is started.
    /// </summary>
    public bool IsTouristVisitingAvailable() => boosts[BuffTypes.TouristVisiting].HasCooledDown;

    public long GetTouristVisitingCountdown() => GetBuffCountdown(BuffTypes.TouristVisiting);

    public bool IsHarvestSeasonActive() => IsBuffActive(BuffTypes.HarvestSeason);

    public bool IsHarvestSeasonAvailable() => boosts[BuffTypes.HarvestSeason].HasCooledDown;

    public long GetHarvestSeasonCountdown() => GetBuffCountdown(BuffTypes.HarvestSeason);

    public bool IsHotSaleActive() => IsBuffActive(BuffTypes.HotSale);

    public bool IsHotSaleAvailable() => boosts[BuffTypes.HotSale].HasCooledDown;

    public long GetHotSaleCountdown() => GetBuffCountdown(BuffTypes.HotSale);

    public bool IsFocusActive() => IsBuffActive(BuffTypes.Focus);

    public bool IsFocusAvailable() => boosts[BuffTypes.Focus].HasCooledDown;

    public long GetFocusCountdown() => GetBuffCountdown(BuffTypes.Focus);
}
