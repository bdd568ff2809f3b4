using Data.Manager;

namespace Quenbury.Game.Windows;

/// <summary>A tile's goods: their picture, the colour of their card, and for a box a word on what it holds.</summary>
public sealed record ShopGoods(Sprite? Picture, Tone Tone, string? Contents = null);

/// <summary>A section of the shop. Its goods stand in the order of the shop table's rows.</summary>
public sealed record ShopShelf(string Tab, Sprite? Icon, string Heading, string? Advice, params ShopGoods[] Goods)
{
    public const int FirstCoinRow = 3;
    public const int FirstGemRow = 9;
    public const int FirstBadgeRow = 15;
    public const int FirstKeyRow = 18;

    public static ShopShelf[] All() =>
        [
            new(
                "Boxes",
                Sprites.Reward("box_gold"),
                "Treasure Boxes",
                "Find new managers and level up the ones you have",
                new(Sprites.Reward("box_wood"), Palette.Green, "Elite or Expert"),
                new(Sprites.Reward("box_silver"), Palette.Blue, "Often Expert"),
                new(Sprites.Reward("box_gold"), Palette.Gold, "Often Guru")
            ),
            new(
                "Cash",
                Sprites.Coin,
                "Cash",
                null,
                Range(Palette.Sea, "cash", "change", "wallet", "bucket", "barrow", "trailer", "barn")
            ),
            new(
                "Gems",
                Sprites.Gem,
                "Gems",
                null,
                Range(Palette.Purple, "gems", "sparkle", "pouch", "jar", "basket", "crate", "silo")
            ),
            new(
                "Badges",
                Sprites.Menu("icon_badges"),
                "Badge Cases",
                "Badges give bonuses that last through every chapter",
                new(Sprites.Reward("case_tin"), Palette.Green, "2 badges"),
                new(Sprites.Reward("case_silver"), Palette.Blue, "3 badges"),
                new(Sprites.Reward("case_gold"), Palette.Gold, "5 badges")
            ),
            new(
                "Batteries",
                Sprites.Battery,
                "Batteries",
                $"For the mini-games. You can hold up to {CurrencyDataManager.MostKeys}",
                Range(Palette.Orange, "batteries", "spare", "pack", "full")
            ),
        ];

    /// <summary>How a row is paid for when it has no free use and no video left.</summary>
    public static CostType UsualCostOf(int row) =>
        row switch
        {
            FirstGemRow => CostType.Locked,
            > FirstGemRow and < FirstBadgeRow => CostType.IAP,
            _ => CostType.Gems,
        };

    private static ShopGoods[] Range(Tone tone, string kind, params string[] sizes) =>
        [.. sizes.Select(size => new ShopGoods(Sprites.Shop($"{kind}_{size}"), tone))];
}
