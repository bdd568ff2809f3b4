using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public enum Cladding
{
    Boards,
    Bricks,
    Ribs,
    Panels,
}

public enum Roofing
{
    Shingles,
    Tiles,
    Sheet,
    Solar,
    Glass,
}

/// <summary>What a building is made of at one of its four stages. A building gives it its own colours with <c>with</c>.</summary>
/// <param name="Stage">From 0 to 3.</param>
public sealed record StageStyle(int Stage, Cladding Cladding, Paint Wall, Roofing Roofing, Paint Roof, Paint Trim)
{
    public static readonly StageStyle Timber = new(
        0,
        Cladding.Boards,
        Wood.Light.Mix(Sand.Base, 0.3f),
        Roofing.Shingles,
        Red.Base.Mix(Red.Light, 0.3f),
        Wood.Base
    )
    {
        Accent = Red.Base,
        Metal = Wood.Light,
        Floor = (Sand.Base, Sand.Base.Mix(Wood.Light, 0.45f)),
    };

    public static readonly StageStyle Brickwork = new(1, Cladding.Bricks, Brick.Base, Roofing.Tiles, Teal.Base, White)
    {
        Accent = Green.Dark,
        Metal = Paper.Base.Shiny(0.4f),
        Floor = (Paper.Base, Color.Rgb(0xF0CE98)),
    };

    public static readonly StageStyle Steelwork = new(
        2,
        Cladding.Ribs,
        Color.Rgb(0xC9DBF5),
        Roofing.Sheet,
        Blue.Base.Shiny(0.3f),
        White
    )
    {
        Accent = Red.Base,
        Metal = Color.Rgb(0xC4D4EE).Shiny(0.9f),
        Floor = (Color.Rgb(0xDDF5F0), Color.Rgb(0xA8E0DE)),
    };

    public static readonly StageStyle Gleaming = new(
        3,
        Cladding.Panels,
        Color.Rgb(0xF2F9FF).Shiny(0.4f),
        Roofing.Solar,
        Color.Rgb(0x5FDDE6).Shiny(0.7f),
        Gold.Base.Shiny(1)
    )
    {
        Accent = Red.Base,
        Metal = Color.Rgb(0xE6F1FC).Shiny(1),
        Floor = (White, Color.Rgb(0xC2E6FA)),
    };

    public static readonly IReadOnlyList<StageStyle> All = [Timber, Brickwork, Steelwork, Gleaming];

    /// <summary>For doors, shutters and awnings.</summary>
    public required Paint Accent { get; init; }

    /// <summary>For silos, vats and pipes.</summary>
    public required Paint Metal { get; init; }
    public required (Paint Light, Paint Dark) Floor { get; init; }

    /// <summary>Timber and brick have hinged doors and flower boxes; the later stages have shutters and wide glass.</summary>
    public bool IsRustic => Cladding is Cladding.Boards or Cladding.Bricks;

    /// <summary>What shows between the boards, bricks or panels.</summary>
    public Paint Joints =>
        Cladding switch
        {
            Cladding.Bricks => Paper.Dark,
            Cladding.Panels => Wall.Mix(Blue.Base, 0.55f),
            _ => Wall * 0.62f,
        };
}
