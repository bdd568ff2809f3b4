using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>What a farm pass adds to offline earnings: a factor on the coins, and what its daily box holds.</summary>
public sealed record PassPerks(double CoinBonus, int Boxes, int BadgePairs, int CashMinutes, int Gems)
{
    public static PassPerks? Of(string goodsId) =>
        goodsId switch
        {
            GoodsIds.SmallPass => new(CoinBonus: 1.1, Boxes: 1, BadgePairs: 1, CashMinutes: 3, Gems: 100),
            GoodsIds.LargePass => new(CoinBonus: 1.2, Boxes: 2, BadgePairs: 2, CashMinutes: 10, Gems: 120),
            _ => null,
        };
}
