namespace Quenbury.Game.Windows;

public enum CheckInStatus
{
    Claimed,
    Current,
    Future,
}

/// <summary>What the cells of both calendars share: a claimed cell is grey and ticked, and its amounts are hidden.</summary>
internal static class CheckInLook
{
    public static readonly Color Plain = Color.White;
    public static readonly Color Current = "#FFE9A0".ToColor();
    public static readonly Color Super = "#EBD6FF".ToColor();

    /// <summary>Cells are claimed in order, so the first unclaimed one is the one to claim next.</summary>
    public static CheckInStatus StatusOf(int cell, int claimed) =>
        cell < claimed ? CheckInStatus.Claimed
        : cell == claimed ? CheckInStatus.Current
        : CheckInStatus.Future;

    public static Image Tick() =>
        Kit.Icon(Sprites.Common("icon_tick_green_toon"), 96).At(Place.BottomRight(6, 6, 96, 96)).Hidden();

    public static void ShowClaimed(bool isClaimed, Image tick, IEnumerable<Image> greyed, IEnumerable<Label> amounts)
    {
        tick.Object.Active = isClaimed;
        foreach (var image in greyed)
            image.Material = isClaimed ? UiMaterial.Greyscale : UiMaterial.Default;
        foreach (var amount in amounts)
            amount.Object.Active = !isClaimed;
    }

    /// <summary>The text under a reward: minutes of profit, or a count.</summary>
    public static string Amount(int category, int rewardNum) =>
        category == RewardCategory.CashMinutes ? $"x{rewardNum} Mins" : $"x{rewardNum}";
}

/// <summary>The kinds of reward of the calendars' tables.</summary>
internal static class RewardCategory
{
    public const int TreasureBox = 0;
    public const int CashMinutes = 1;
    public const int Gems = 2;
    public const int BadgeBox = 3;
    public const int Keys = 4;
}
