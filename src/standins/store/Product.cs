/*
 * Looks up what the pretend store shows for a product id: a name, an icon and a price in dollars.
 * Find tries the fixed offers first and leaves the other ids to ShopRow. Null means that nothing
 * is sold under the id, and LocalStore then answers false without a sheet.
 */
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
            GoodsIds.NoAds => Offer("No Ads", "icon_no_ads"),
            GoodsIds.BoosterPack => Offer("Booster Pack", "icon_booster"),
            GoodsIds.SmallPass => Offer("Standard Pass", "icon_pass"),
            GoodsIds.LargePass => Offer("Super Pass", "icon_pass"),
            GoodsIds.PiggyBank => Offer("Piggy Bank", "icon_piggy_bank"),
            _ => ShopRow(id),
        };

        // Prices are listed in cents, so 499 becomes 4.99; an offer without a listed price throws
        // here.
        Product Offer(string name, string icon) =>
            new(name, Sprites.Get("MenuAtlas", icon), GoodsIds.CentsOf(id)!.Value / 100f);
    }

    /// <summary>
    /// An id that is no integer, has no row, or has a price of zero or less gives null.
    /// </summary>
    private static Product? ShopRow(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out int shopId)
        && AutoCsvReaderManager.Instance.ShopCSVAutoModelDic.GetValueOrDefault(shopId) is { price_iap: > 0 } row
            ? new Product(row.name, Sprites.Common("icon_gems_x3"), row.price_iap)
            : null;
}
