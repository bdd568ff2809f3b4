namespace Data.Manager;

// A roll only makes a list. The caller reveals it and grants each reward with GrantReward.
public sealed partial class PlayerDataManager
{
    private const int AirdropsPerMinuteOfProfit = 12;
    private const int AirdropGems = 2;
    private const int AirdropKeys = 3;
    private const int ExpansionBoxGems = 10;

    /// <summary>Draws with repeats; empty when the table has no manager of that quality.</summary>
    public List<ManagersCSVAutoModel> PickByMngrQuality(int quality, int count) =>
        StaffDataManager.Instance.ManagersOfQuality(quality) is { Count: > 0 } pool
            ? RandomUtils.PickRepeatable(pool, count)
            : [];

    /// <summary>One reward: levels for a manager, or gems when the drawn one has no room for them.</summary>
    public List<TreasureBoxData> RandomGetTreasureBox(int quality) =>
        quality is < BoxQuality.Wood or > BoxQuality.Gold
            ? [new TreasureBoxData { Quality = quality }]
            : [ManagerOrGems(RewardOdds.TreasureBoxPrize(quality), () => RewardOdds.TreasureBoxGems(quality), quality)];

    public List<TreasureBoxData> RandomGetBadgeBox(int quality) =>
        RandomGetBadgeBoxByCount(
            quality,
            quality switch
            {
                BoxQuality.Wood => 2,
                BoxQuality.Silver => 3,
                BoxQuality.Gold => 5,
                _ => 0,
            }
        );

    /// <summary>Experience for badges below the top level. Once there are none, each point is a gem instead.</summary>
    public List<TreasureBoxData> RandomGetBadgeBoxByCount(int quality, int rwdCount)
    {
        var badges = BadgeDataManager.Instance;
        int[] pool =
        [
            .. Tables.BadgeCSVAutoModelDic.Keys.Where(id => !badges.IsMaxLevel(badges.GetBadgeData(id).Level)),
        ];
        return Repeat(rwdCount, () => [Reward(RewardOdds.BadgeExperience(quality))]);

        TreasureBoxData Reward(int experience) =>
            pool.Length == 0
                ? TreasureBoxData.Gems(experience, quality)
                : new(RewardTypes.BadgeExperience, World.Current.Random.Pick<int>(pool), experience, null, quality);
    }

    public List<TreasureBoxData> RandomGetAirdropBox(int multi) =>
        [
            ManagerOrGems((ManagerQuality.Elite, multi), () => RewardOdds.AirdropGems() * multi, BoxQuality.Wood),
            TreasureBoxData.Coins(AirdropCoins(multi)),
            TreasureBoxData.Gems(AirdropGems * multi),
            TreasureBoxData.Keys(AirdropKeys * multi),
        ];

    public BigNumber AirdropCoins(int multi) => Buildings.TotalProfitPerMin / AirdropsPerMinuteOfProfit * multi;

    public List<TreasureBoxData> RandomGetAuxBuildingBox() =>
        RewardOdds.Roll() switch
        {
            > 67 => RandomGetTreasureBox(BoxQuality.Wood),
            > 33 => RandomGetBadgeBox(BoxQuality.Wood),
            _ => [TreasureBoxData.Gems(ExpansionBoxGems)],
        };

    /// <summary>The daily box of the farm pass.</summary>
    public List<TreasureBoxData> RandomGetSubscriptionBox(int managerCount, int badgeCount, int cashMins, int gems)
    {
        List<TreasureBoxData> rewards =
        [
            .. Repeat(managerCount, () => RandomGetTreasureBox(BoxQuality.Wood)),
            .. Repeat(badgeCount, () => RandomGetBadgeBox(BoxQuality.Wood)),
        ];
        if (cashMins > 0)
            rewards.Add(TreasureBoxData.Coins(Buildings.TotalProfitPerMin * cashMins));
        if (gems > 0)
            rewards.Add(TreasureBoxData.Gems(gems));
        return rewards;
    }

    /// <summary>Gives up the managers for one reward, which is the better the more stars they had.</summary>
    public List<TreasureBoxData> RandomMergeManagers(IEnumerable<int> idsToMerge, float totalStars)
    {
        foreach (int managerId in idsToMerge)
            StaffDataManager.Instance.Dismiss(managerId);
        return [ManagerOrGems(RewardOdds.MergePrize(totalStars), RewardOdds.MergeGems, BoxQuality.Silver)];
    }

    /// <summary>Gives the player a reward of any type, and announces the change.</summary>
    public void GrantReward(TreasureBoxData reward)
    {
        var currencies = CurrencyDataManager.Instance;
        switch (reward.RewardType)
        {
            case RewardTypes.ManagerLevels:
                StaffDataManager.Instance.GrantLevels(reward.ReferenceId, reward.RewardNumInt);
                break;
            case RewardTypes.Coins:
                currencies.CoinsChange(reward.RewardNumBN ?? BigNumber.Zero, isDeduction: false, sendMsg: true);
                break;
            case RewardTypes.Gems:
                currencies.GemsChange(reward.RewardNumInt, isDeduction: false, sendMsg: true);
                break;
            case RewardTypes.BadgeExperience:
                BadgeDataManager.Instance.UpgradeBadge(reward.ReferenceId, reward.RewardNumInt);
                break;
            case RewardTypes.Keys:
                currencies.KeysChange(reward.RewardNumInt, isDeduction: false, sendMsg: true);
                break;
        }
    }

    /// <summary>
    /// The reward as it can be granted now. The rewards of one reveal are all rolled before the first is granted, so
    /// levels that fitted their manager when rolled may lift it past the top level by the time their card comes up:
    /// they then become the gems that their roll gave them to stand in.
    /// </summary>
    public TreasureBoxData FitToTopLevel(TreasureBoxData reward) =>
        reward.RewardType != RewardTypes.ManagerLevels || HasRoomFor(reward.ReferenceId, reward.RewardNumInt)
            ? reward
            : TreasureBoxData.Gems(
                reward.GemsInstead > 0 ? reward.GemsInstead : RewardOdds.TreasureBoxGems(reward.Quality),
                reward.Quality
            );

    private TreasureBoxData ManagerOrGems((int ManagerQuality, int Levels) prize, Func<int> rollGems, int boxQuality)
    {
        var drawn = PickByMngrQuality(prize.ManagerQuality, 1);
        int gems = rollGems();
        return drawn is [var row] && HasRoomFor(row.manager_id, prize.Levels)
            ? new TreasureBoxData(RewardTypes.ManagerLevels, row.manager_id, prize.Levels, null, boxQuality)
            {
                GemsInstead = gems,
            }
            : TreasureBoxData.Gems(gems, boxQuality);
    }

    private static bool HasRoomFor(int managerId, int levels) =>
        StaffDataManager.Instance.GetManagerData(managerId).Level + levels <= ManagerData.MaxLevel;

    private static List<TreasureBoxData> Repeat(int times, Func<List<TreasureBoxData>> roll) =>
        [.. Enumerable.Range(0, times).SelectMany(_ => roll())];
}
