using Modules.CSV;

namespace Data.AutoCSV;

/// <summary>One tile of the shop. Its position in the table decides what it grants.</summary>
public sealed class ShopCSVAutoModel
{
    /// <summary>Also the product id of a row that is sold for money.</summary>
    public int shop_id;
    public string name = "";

    /// <summary>See <see cref="RewardTypes"/>.</summary>
    public int category;

    /// <summary>Times a day that the row can be had for a video.</summary>
    public int ad_count_daily;
    public int free_count_daily;
    public int price_gems;

    /// <summary>In dollars.</summary>
    public float price_iap;
    public int box;

    /// <summary>In minutes of the farm's profit.</summary>
    public int coins;
    public int gems;
    public int keys;
}

public sealed class ShopCSVAutoReader : TableReader<ShopCSVAutoModel>
{
    /// <summary>The shop has a tile for each of the first rows, and its place decides what the tile grants.</summary>
    public const int Places = 21;

    public List<ShopCSVAutoModel> ShopList => Rows;
    public Dictionary<int, ShopCSVAutoModel> ShopDic => RowsById;

    public ShopCSVAutoReader()
        : base("CSV/shop", row => row.shop_id, FaultOf) { }

    private static RowFault? FaultOf(ShopCSVAutoModel row, int place) =>
        place < Places
            ? null
            : new RowFault(nameof(row.shop_id), $"the shop has places for {Places} rows, and this row has none.");
}
