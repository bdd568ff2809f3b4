using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>The next step of one upgrade: its price, or the word that says why there is none.</summary>
public readonly record struct UpgradeOffer(BigNumber? Price, string Text)
{
    public const string MaxText = "MAX";

    public static UpgradeOffer Locked => new(null, "LOCKED");

    public bool CanBuy => Price is not null && CurrencyDataManager.Instance.IsCurrencyEnough(CurrencyIds.Coins, Price);

    /// <param name="price">Negative when the table lists no further one.</param>
    public static UpgradeOffer For(int level, int cap, BigNumber price) =>
        level >= cap || price.IsNegative
            ? new(null, MaxText)
            : new(price, price > BigNumber.Zero ? price.ToString() : "Free");

    public bool TryPay() =>
        Price is not null && CurrencyDataManager.Instance.CoinsChange(Price, isDeduction: true, sendMsg: true);
}
