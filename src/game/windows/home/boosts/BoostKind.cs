/*
 * Lists the boosts with their names, pictures and texts for the boost buttons and BuffInfoView.
 * The order of All is a contract: callers use the boost's type as the index, so a new or moved
 * entry must keep to it.
 */
using Data.Manager;
using static Data.Manager.BadgeDataManager;
using static Data.Manager.PlayerDataManager;

namespace Quenbury.Game.Windows;

/// <summary>A boost as the player is told of it.</summary>
/// <param name="BadgeId">The badge that lengthens it.</param>
public sealed record BoostKind(string Name, string SpriteName, string Effect, int BaseSeconds, int BadgeId)
{
    /// <summary>Indexed by the boost's type.</summary>
    public static readonly IReadOnlyList<BoostKind> All =
    [
        new(
            "Tourist Visit",
            "sprite_buff_tourists",
            Gain("Order Acquisition", OrderAcquisitionActiveMulti),
            TOURIST_VISITING_DURATION,
            BADGE_MAX_VISITING_DURATION
        ),
        new(
            "Harvest Season",
            "sprite_buff_production",
            Gain("Farmland Production", ProductionActiveMulti),
            HARVEST_SEASON_DURATION,
            BADGE_MAX_HARVEST_DURATION
        ),
        new(
            "Hot Sale",
            "sprite_buff_hotsale",
            Gain("Factory Revenue", ProcessingRevenueActiveMulti),
            HOT_SALE_DURATION,
            BADGE_MAX_HOTSALE_DURATION
        ),
        new("Coffee Machine", "sprite_buff_focus", "All Staff Keep Working", FOCUS_DURATION, BADGE_MAX_FOCUS_DURATION),
    ];

    public Sprite? Picture => Sprites.Menu(SpriteName);
    /// <summary>
    /// Worked out on each read, so it follows the badge's current multiplier.
    /// </summary>
    public float Seconds => BaseSeconds * BadgeDataManager.Instance.GetBadgeMulti(BadgeId);

    /// <summary>
    /// With a base of 120 and a badge multiplier of 1.25, Seconds is 150 and the text reads 120.0
    /// secs (+30.0 secs).
    /// </summary>
    public string Duration =>
        $"Duration: <color=#00AB40>{BaseSeconds:F1} secs</color> <color=#FF5050>(+{Seconds - BaseSeconds:F1} secs)</color>";

    /// <summary>
    /// Turns a multiplier into the gain over normal: 1.5 becomes +50.0%, and 1 becomes +0.0%.
    /// </summary>
    private static string Gain(string figure, float multiplier) =>
        $"{figure}: <color=#00AB40>+{(multiplier - 1) * 100:F1}%</color>";
}
