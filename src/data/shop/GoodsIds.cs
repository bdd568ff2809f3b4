namespace Quenbury.Data;

/// <summary>The store's products, apart from the shop's rows.</summary>
public static class GoodsIds
{
    public const string NoAds = "201";
    public const string BoosterPack = "202";
    public const string SmallPass = "203";
    public const string LargePass = "204";
    public const string PiggyBank = "205";

    /// <summary>The price in US cents; none for any other id.</summary>
    public static int? CentsOf(string goodsId) =>
        goodsId switch
        {
            NoAds => 999,
            BoosterPack => 399,
            SmallPass => 199,
            LargePass => 499,
            PiggyBank => 99,
            _ => null,
        };
}
