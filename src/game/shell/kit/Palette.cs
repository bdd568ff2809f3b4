namespace Quenbury.Game.Shell;

/// <summary>A family of three shades. Its name ends the names of the kit's sprites that come in it.</summary>
public sealed record Tone(string Name, Color Light, Color Base, Color Dark)
{
    /// <summary>For the outline of a text that lies on this tone.</summary>
    public Color Deep { get; init; } = Dark.Mix(Color.Rgb(0x140A14), 0.5f);

    internal static Tone Of(string name, int light, int @base, int dark) =>
        new(name, Color.Rgb(light), Color.Rgb(@base), Color.Rgb(dark));
}

/// <summary>The game's colours, for models and the interface alike. The SVG files use the same values.</summary>
public static class Palette
{
    /// <summary>Outlines and body text.</summary>
    public static readonly Color Ink = Color.Rgb(0x4A2B17);
    public static readonly Color Tray = Color.Rgb(0xC99C62);
    public static readonly Color White = Color.Rgb(0xFFFBEF);
    public static readonly Color Rubber = Color.Rgb(0x3D4256);

    public static readonly Tone Grass = Tone.Of("grass", 0xB4E86A, 0x8FD14F, 0x5FA83A);
    public static readonly Tone Wood = Tone.Of("wood", 0xD9A066, 0xA9703F, 0x6E4424) with { Deep = Ink };
    public static readonly Tone Sand = Tone.Of("sand", 0xFFF0C2, 0xF3DB9B, 0xD8B872) with { Deep = Ink };
    public static readonly Tone Sea = Tone.Of("sea", 0x6FE3E0, 0x35B4E8, 0x1F86D6);

    /// <summary>Stone, steel, and whatever is disabled.</summary>
    public static readonly Tone Steel = Tone.Of("steel", 0xE3E7EE, 0xA9B2C3, 0x6B7488);
    public static readonly Tone Paper = Tone.Of("paper", 0xFFFBEF, 0xFCEFD0, 0xE9CF9F) with { Deep = Ink };

    /// <summary>Buy, claim, go.</summary>
    public static readonly Tone Green = Tone.Of("green", 0x9BE65C, 0x5CC531, 0x2F8A1F);

    /// <summary>Tabs and information.</summary>
    public static readonly Tone Blue = Tone.Of("blue", 0x7CCBFF, 0x3A9BF0, 0x1F66B8);

    /// <summary>Videos and highlights.</summary>
    public static readonly Tone Gold = Tone.Of("gold", 0xFFE57A, 0xFFC02E, 0xD9860B) with { Deep = Ink };

    /// <summary>Close, alerts, the barn.</summary>
    public static readonly Tone Red = Tone.Of("red", 0xFF8A73, 0xEF4B3C, 0xB12A25);

    /// <summary>Gems and offers.</summary>
    public static readonly Tone Purple = Tone.Of("purple", 0xD9A6FF, 0xA35CF0, 0x6C33B5);
    public static readonly Tone Pink = Tone.Of("pink", 0xFFD0D6, 0xFF9DB0, 0xE0668A);
    public static readonly Tone Orange = Tone.Of("orange", 0xFFB45C, 0xFF8A1E, 0xD4620C);
    public static readonly Tone Teal = Tone.Of("teal", 0x6FDDD2, 0x2DB5B0, 0x1B7F86);
    public static readonly Tone Slate = Tone.Of("slate", 0x8FAEE0, 0x6388C4, 0x3F5C94);
    public static readonly Tone Brick = Tone.Of("brick", 0xEE9274, 0xD9694A, 0xA3452F);
}
