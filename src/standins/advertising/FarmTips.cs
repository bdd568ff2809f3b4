/*
 * Holds a fixed list of tips and deals them round and round in list order, from a place that the
 * world's seed sets. Each FarmTips counts for itself, so users of one instance share a single
 * sequence.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.StandIns;

public sealed record FarmTip(string Title, string Text, string Atlas, string IconName)
{
    /// <summary>
    /// Looked up anew at each read, and may be null.
    /// </summary>
    public Sprite? Icon => Sprites.Get(Atlas, IconName);
}

/// <summary>Deals the tips in turn. The first depends on the seed alone, and takes no draw from the game's chance.</summary>
public sealed class FarmTips(World world)
{
    public static readonly IReadOnlyList<FarmTip> All =
    [
        new("Mind the slowest link", "A farm is only as fast as its slowest building.", "MenuAtlas", "icon_truck"),
        new("Wakey, wakey!", "Tap a dozing worker to get them back to work.", "MenuAtlas", "icon_snooze"),
        new("Orders pay", "Goods in the warehouse turn into cash through orders.", "MenuAtlas", "icon_orders"),
        new("Good management", "Assign managers to buildings to raise their profit.", "MenuAtlas", "icon_managers"),
        new("Room to grow", "Every new workplace lets a building handle more.", "BuildingAtlas", "building_barn"),
        new("Drop by daily", "The check-in calendar has a gift for every day.", "MenuAtlas", "icon_daily_check"),
        new("Fresh fields", "Each new farm brings one more crop to plant.", "CommonAtlas", "icon_harvest"),
        new("Take a break", "Spend batteries on mini-games to win extra cash.", "MenuAtlas", "icon_mini_games"),
    ];

    /// <summary>
    /// Being unsigned, the count can never give a negative index. With eight tips, a seed of 10
    /// starts at index 10 % 8 = 2, "Orders pay", and goes on to index 3.
    /// </summary>
    private uint dealt = (uint)world.Options.Seed;

    public FarmTip Next() => All[(int)(dealt++ % All.Count)];
}
