namespace Quenbury.Game.Windows;

/// <summary>A media campaign. One without a price in gems is paid for with an advertisement.</summary>
internal sealed record Campaign(string Name, string Action, int Gems = 0)
{
    public static readonly Campaign Press = new("Press", "Quick Ads(5s)");
    public static readonly Campaign Radio = new("Radio", "Long Ads(15s)");

    /// <summary>By the index that the marketing record keeps.</summary>
    public static readonly IReadOnlyList<Campaign> All =
    [
        Press,
        Radio,
        new("TV", "x50", 50),
        new("Internet", "x100", 100),
    ];

    public Sprite? Picture => Sprites.Menu($"campaign_{Name.ToLowerInvariant()}");
    public Sprite? PriceIcon => Gems > 0 ? Sprites.Gem : Sprites.Common("icon_ads");
    public Tone Tone => Gems > 0 ? Palette.Purple : Palette.Gold;

    /// <summary>The percent by which the campaign of an index speeds up orders.</summary>
    public static int Bonus(int index) => (index + 1) * 20;
}
