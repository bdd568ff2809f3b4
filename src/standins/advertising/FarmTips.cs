namespace Quenbury.StandIns;

/// <param name="Icon">A sprite of the common atlas.</param>
/// <param name="Tone">One that the kit's tiles come in.</param>
public sealed record FarmTip(string Title, string Text, string Icon, Tone Tone);

/// <summary>Deals the tips in turn. The first depends on the seed alone, and takes no draw from the game's chance.</summary>
public sealed class FarmTips(World world)
{
    public static readonly IReadOnlyList<FarmTip> All =
    [
        new("Mind the slowest link", "A farm is only as fast as its slowest building.", "icon_stopwatch", Palette.Sea),
        new("Wakey, wakey!", "Tap a dozing worker to get them back to work.", "icon_hire", Palette.Grass),
        new("Orders pay", "Goods in the warehouse turn into cash through orders.", "icon_carton", Palette.Blue),
        new("Good management", "Assign managers to buildings to raise their profit.", "icon_star", Palette.Purple),
        new("Room to grow", "Every new workplace lets a building handle more.", "icon_workplace", Palette.Gold),
        new("Drop by daily", "The check-in calendar has a gift for every day.", "icon_gift", Palette.Sea),
        new("Fresh fields", "Each new farm brings one more crop to plant.", "icon_harvest", Palette.Grass),
        new("Take a break", "Spend batteries on mini-games to win extra cash.", "icon_flash", Palette.Purple),
    ];

    private uint dealt = (uint)world.Options.Seed;

    public FarmTip Next() => All[(int)(dealt++ % All.Count)];
}
