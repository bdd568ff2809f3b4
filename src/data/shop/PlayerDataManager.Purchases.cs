namespace Data.Manager;

// The booster pack goes from opened (its free spin) to active (bought) to claimed, and never back.
public sealed partial class PlayerDataManager
{
    private const string PackOpenedKey = "BoosterPack_Opened";
    private const string PackActiveKey = "BoosterPack_Active";
    private const string PackClaimedKey = "BoosterPack_Claimed";
    private const string PackOwedKey = "BoosterPack_Owed";
    private const string PassIdKey = "Subscription_Id";
    private const string PassClaimedKey = "Subscription_Claimed_TS";

    public bool IsBoosterPackOpened() => Record.GetValue(PackOpenedKey, false);

    public void OpenBoosterPack() => Record.SetValue(PackOpenedKey, true);

    public bool IsBoosterPackActive() => Record.GetValue(PackActiveKey, false);

    public void PurchaseBoosterPack() => Record.SetValue(PackActiveKey, true);

    public bool IsBoosterPackClaimed() => Record.GetValue(PackClaimedKey, false);

    public void ClaimBoosterPack() => Record.SetValue(PackClaimedKey, true);

    /// <summary>Rolls the pack's rewards and has them revealed; without windows they are granted at once.</summary>
    public void SendBoosterPackReward()
    {
        List<TreasureBoxData> rewards =
        [
            .. Repeat(BoosterPack.BadgeCases, () => RandomGetBadgeBox(BoxQuality.Silver)),
            .. Repeat(BoosterPack.GoldenBoxes, () => RandomGetTreasureBox(BoxQuality.Gold)),
            .. Repeat(BoosterPack.SilverBoxes, () => RandomGetTreasureBox(BoxQuality.Silver)),
            TreasureBoxData.Gems(BoosterPack.Gems, BoxQuality.Silver),
        ];
        ClaimBoosterPack();
        Record.SetValueCustomAsStr(PackOwedKey, rewards);
        RevealOwedBoosterRewards();
    }

    /// <summary>The pack's rewards that have been paid for and not granted yet. The save keeps them through a kill.</summary>
    public List<TreasureBoxData> GetOwedBoosterRewards() =>
        Record.GetValueCustomFromStr<List<TreasureBoxData>>(PackOwedKey, []);

    /// <summary>Also called at the start, to finish a reveal that was cut short.</summary>
    public void RevealOwedBoosterRewards()
    {
        if (GetOwedBoosterRewards() is not { Count: > 0 } owed)
            return;
        if (Windows is { } windows)
            windows.RevealRewards(owed, GrantOwed);
        else
            owed.ForEach(reward => GrantOwed(reward, FitToTopLevel(reward)));
    }

    /// <summary>The <see cref="GoodsIds"/> of the pass that was granted last; empty when none was.</summary>
    public string GetSubscriptionId() => Record.GetValue(PassIdKey, "");

    public void SetSubscriptionId(string goodsId) => Record.SetValue(PassIdKey, goodsId);

    /// <summary>When the pass's daily box was last handed out.</summary>
    public long GetSubscriptionTS() => Record.GetValue(PassClaimedKey, 0L);

    public void SetSubscriptionLastClaimedTS(long timestamp) => Record.SetValue(PassClaimedKey, timestamp);

    /// <summary>Settles one owed reward with what its card showed, which may be gems in place of its levels.</summary>
    private void GrantOwed(TreasureBoxData owedReward, TreasureBoxData shown)
    {
        var owed = GetOwedBoosterRewards();
        // The reveal goes from the end of the list, so a resumed one goes on in the same order.
        int at = owed.LastIndexOf(owedReward);
        if (at < 0)
            return;
        owed.RemoveAt(at);
        Record.SetValueCustomAsStr(PackOwedKey, owed);
        GrantReward(shown);
    }
}
