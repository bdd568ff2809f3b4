/*
 * Fills and animates the card for one reward out of a box. Show picks the part through RewardType,
 * sets the amount and the seal, and for managers and badges plays the growth from the present
 * level to the one that the reward leads to. Each animation goes through Start, which delays it
 * and keeps it in sequenceQueue until StopAnim kills it. The badge animation is planned whole in
 * advance, one step for each level gained.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>The card that rises out of a box. It has a part for each type of reward, and shows one.</summary>
public sealed partial class TreasureBoxItem : UiComponent
{
    // The box opens and the card rises meanwhile.
    private const float AnimDelay = 1.5f;
    private const float StepSeconds = 1;
    private const float OnlyStepSeconds = 1.5f;

    private readonly UniqueQueue<Tween> sequenceQueue = new(fifo: false);

    public int RewardType
    {
        get;
        set
        {
            field = value;
            ISceneMember[] parts = [_ManagerItem, _CashItem, _GemsItem, _BadgeItem, _KeysItem];
            parts.ShowOnly(value);
            // A type without a sprite in the list gives null here, and the icon then keeps its
            // present picture.
            _RewardIcon.Sprite = _RewardIconSprites.ElementAtOrDefault(value) ?? _RewardIcon.Sprite;
        }
    }

    public string RewardNum
    {
        set => _RewardNum.Text = value;
    }

    public bool IsNew
    {
        set => _NewIcon.Object.Active = value;
    }

    public int ManagerId
    {
        set
        {
            // An unknown id leaves the card as it was, instead of asking for a manager that has no
            // row.
            if (!Tables.ManagersCSVAutoModelDic.ContainsKey(value))
                return;
            _ManagerItem.Show(StaffDataManager.Instance.GetManagerData(value));
            _ManagerItem.State = ManagerCardState.Normal;
        }
    }

    public int BadgeId
    {
        set
        {
            if (!Tables.BadgeCSVAutoModelDic.TryGetValue(value, out var row))
                return;
            var badge = Badges.GetBadgeData(value);
            _BadgeItem.IsUnlocked = true;
            _BadgeItem.Show(row, badge.Level, badge.LevelExp);
        }
    }

    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
    private static BadgeDataManager Badges => BadgeDataManager.Instance;

    /// <summary>Shows a reward that has not been granted yet: what it raises grows from where it stands now.</summary>
    public void Show(TreasureBoxData reward)
    {
        var (type, id, count, coins, _) = reward;
        RewardType = type;
        switch (type)
        {
            case RewardTypes.ManagerLevels:
                int level = StaffDataManager.Instance.GetManagerData(id).Level;
                // The stars stop at the top level, while the label still shows the full count.
                // Level 3 with a count of 2 reads +2 and runs from 3 to 5 levels' worth of stars.
                // Level 0 means not owned yet, hence the seal.
                int reached = Math.Min(level + count, ManagerData.MaxLevel);
                (ManagerId, RewardNum, IsNew) = (id, $"+{count}", level == 0);
                PlayManagerAnim(level * ManagerCardItem.StarsPerLevel, reached * ManagerCardItem.StarsPerLevel);
                break;
            case RewardTypes.BadgeExperience:
                var badge = Badges.GetBadgeData(id);
                int need = Badges.GetUpgradeExpAtLevel(badge.Level).Exp;
                (BadgeId, RewardNum, IsNew) = (id, $"+{count}", badge.Level == 0);
                PlayBadgeAnim(id, badge.LevelExp, need, badge.LevelExp + count, badge.Level);
                break;
            case RewardTypes.Coins:
                (RewardNum, IsNew) = ($"x{coins}", false);
                break;
            case RewardTypes.Gems or RewardTypes.Keys:
                (RewardNum, IsNew) = ($"x{count}", false);
                break;
        }
    }

    /// <summary>Both are in stars.</summary>
    public void PlayManagerAnim(float start, float end)
    {
        // The animation starts only after AnimDelay, so the starting stars must be shown now.
        ShowStars(start);
        Start(new Sequence(Object).Then(Motion.To(() => start, ShowStars, end, StepSeconds)).Call(Celebrate));
    }

    /// <param name="need">The experience that leaves <paramref name="level"/>.</param>
    /// <param name="expFinal">Counted from the start of <paramref name="level"/>, so it may reach beyond it.</param>
    public void PlayBadgeAnim(int badgeId, int expStart, int need, int expFinal, int level)
    {
        if (!Tables.BadgeCSVAutoModelDic.TryGetValue(badgeId, out var row))
            return;
        _BadgeItem.Show(row, level, expStart);
        var steps = new Sequence(Object);
        float lastSeconds = OnlyStepSeconds;
        // With 30 of 100 at the start, a final 250 and 120 needed at the next level, the steps
        // count 30 to 100, then 0 to 120, then 0 to 30 of the third level. Reaching the need
        // exactly also gains the level and leaves 0.
        while (!Badges.IsMaxLevel(level) && expFinal >= need)
        {
            // Copied for the callbacks, which run long after the loop: level and need will have
            // moved on by then.
            int reached = ++level;
            string full = $"{need}/{need}";
            steps
                .Then(CountExp(expStart, need, need, StepSeconds))
                .Call(() => ShowReached(row, reached, full))
                .Call(Celebrate);
            (expStart, expFinal, lastSeconds) = (0, expFinal - need, StepSeconds);
            // At the top level this value goes unused, because the loop ends and the last step is
            // a plain fill.
            need = Badges.GetUpgradeExpAtLevel(level).Exp;
        }
        // Experience beyond the top level is not counted; the bar just fills to the end.
        if (Badges.IsMaxLevel(level))
            steps.Then(Fill(1, lastSeconds)).Call(() => _BadgeItem.ExpNum = "MAX");
        else
            steps.Then(CountExp(expStart, expFinal, need, lastSeconds));
        Start(steps);
    }

    public void StopAnim()
    {
        while (sequenceQueue.Count > 0)
            sequenceQueue.Dequeue().Kill();
    }

    private void Start(Tween animation) => sequenceQueue.Enqueue(animation.Delayed(AnimDelay));

    private void ShowStars(float stars)
    {
        _ManagerItem.Progress = stars;
        // Half-way to the next level the number rounds over: with 5 stars a level, 7 stars read
        // level 1 and 8 read level 2. The minimum of 1 keeps a new manager, who starts from 0
        // stars, from reading level 0.
        _ManagerItem.Level = Math.Max(1, (int)MathF.Round(stars / ManagerCardItem.StarsPerLevel));
    }

    /// <summary>
    /// The bar moves smoothly while the number drops its fraction, so the text reaches the target
    /// only at the very end.
    /// </summary>
    private Motion CountExp(int from, int to, int need, float seconds) =>
        Motion.To(
            () => from,
            exp => (_BadgeItem.FillAmount, _BadgeItem.ExpNum) = (exp / need, $"{(int)exp}/{need}"),
            to,
            seconds
        );

    // The top level has no next one to count towards: its bar starts empty, fills once more and then reads MAX.
    private void ShowReached(BadgeCSVAutoModel row, int level, string lastCount)
    {
        _BadgeItem.Show(row, level, exp: 0);
        // Keeps the last full count, such as 120/120, on the card while the emptied bar fills
        // again.
        if (Badges.IsMaxLevel(level))
            (_BadgeItem.FillAmount, _BadgeItem.ExpNum) = (0, lastCount);
    }

    /// <summary>
    /// The start is read through a getter, not fixed when the steps are planned, because
    /// ShowReached empties the bar only while they run.
    /// </summary>
    private Motion Fill(float to, float seconds) =>
        Motion.To(() => _BadgeItem.FillAmount, fill => _BadgeItem.FillAmount = fill, to, seconds);

    private void Celebrate()
    {
        _Face.PunchScale(new Vector3(0.08f), seconds: 0.4f);
        _LevelBurst.Restart();
    }
}
