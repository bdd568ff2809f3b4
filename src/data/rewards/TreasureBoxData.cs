namespace Data.Manager;

/// <summary>One reward to reveal and grant.</summary>
/// <param name="RewardType">See <see cref="RewardTypes"/>.</param>
/// <param name="ReferenceId">The manager or the badge.</param>
/// <param name="RewardNumInt">Levels, gems, experience or keys.</param>
/// <param name="RewardNumBN">Coins.</param>
/// <param name="Quality">That of the box it came from; see <see cref="BoxQuality"/>.</param>
public record struct TreasureBoxData(
    int RewardType,
    int ReferenceId,
    int RewardNumInt,
    BigNumber? RewardNumBN,
    int Quality
)
{
    /// <summary>
    /// For levels, the gems that stand in for them if their manager has no room for them by the time they are granted.
    /// They are rolled with the levels, by the rule of the roll; 0 leaves them to the rule of a box of its quality.
    /// </summary>
    public int GemsInstead { get; init; }

    public static TreasureBoxData Coins(BigNumber amount) => new(RewardTypes.Coins, 0, 0, amount, BoxQuality.Wood);

    public static TreasureBoxData Gems(int count, int quality = BoxQuality.Wood) =>
        new(RewardTypes.Gems, 0, count, null, quality);

    public static TreasureBoxData Keys(int count) => new(RewardTypes.Keys, 0, count, null, BoxQuality.Wood);

    /// <summary>The same reward with its count, and the gems that may stand in for it, multiplied and rounded down.</summary>
    public readonly TreasureBoxData WithCountTimes(float by) =>
        this with
        {
            RewardNumInt = (int)(RewardNumInt * by),
            GemsInstead = (int)(GemsInstead * by),
        };
}
