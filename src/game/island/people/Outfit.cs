namespace Quenbury.Game.Island;

/// <summary>How one person looks.</summary>
/// <param name="Suit">The colour of the dungarees, or of the coat.</param>
public sealed record Outfit(Model Hat, Color HatTint, Color Suit, Color Shirt)
{
    private static readonly Color[] Skins =
    [
        .. new[] { 0xFFD2A8, 0xF2B588, 0xFFDDBB, 0xCE8F5E, 0xFFD2A8 }.Select(Color.Rgb),
    ];
    private static readonly Color[] Hairs =
    [
        Palette.Wood.Dark,
        Palette.Brick.Dark,
        Palette.Wood.Base,
        Palette.Gold.Dark,
    ];

    public bool HasCoat { get; init; }
    public bool HasLongHair { get; init; }
    public Color Skin { get; init; } = Skins[0];
    public Color Hair { get; init; } = Hairs[0];

    /// <summary>The same clothes on one of many different people.</summary>
    public Outfit WornBy(int person) =>
        this with
        {
            Skin = Skins[person % Skins.Length],
            Hair = Hairs[person % Hairs.Length],
            HasLongHair = person % 3 == 1,
        };
}
