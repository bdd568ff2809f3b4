using System.Globalization;
using Data.AutoCSV;
using Quenbury.Data;
using Quenbury.Engine.Rendering;

namespace Quenbury.StandIns;

/// <summary>An entry of the store's catalogue: one of the offers, or a row of the shop that has a price in money.</summary>
public sealed record Product(string Name, Sprite? Icon, float Dollars)
{
    public static Product? Find(string id)
    {
        return id switch
        {
            GoodsIds.NoAds => Offer("No Ads", Sprites.Video),
            GoodsIds.BoosterPack => Offer("Booster Pack", Sprites.Common("icon_gift")),
            GoodsIds.SmallPass => Offer("Standard Pass", Sprites.Common("icon_star")),
            GoodsIds.LargePass => Offer("Super Pass", Sprites.Common("icon_star")),
            GoodsIds.PiggyBank => Offer("Piggy Bank", Sprites.Gem),
            _ => ShopRow(id),
        };

        Product Offer(string name, Sprite? icon) => new(name, icon, GoodsIds.CentsOf(id)!.Value / 100f);
    }

    private static Product? ShopRow(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out int shopId)
        && AutoCsvReaderManager.Instance.ShopCSVAutoModelDic.GetValueOrDefault(shopId) is { price_iap: > 0 } row
            ? new Product(row.name, Sprites.Gem, row.price_iap)
            : null;
}
