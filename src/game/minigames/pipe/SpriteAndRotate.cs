using Messages;

namespace Quenbury.Game.MiniGames;

/// <summary>How a mask of openings is drawn: which pipe, and how many quarter turns clockwise from its own art.</summary>
/// <param name="MaxRotateTime">How many different ways the pipe can face.</param>
public sealed record SpriteAndRotate(string SpriteName, int RotateTime, int MaxRotateTime)
{
    /// <summary>
    /// By mask. The art opens up, right and down for the three-way pipe, up and down for the line, and right and
    /// down for the corner. A mask with fewer than two openings draws nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SpriteAndRotate> Table = new Dictionary<int, SpriteAndRotate>
    {
        [15] = new("sprite_pipe_4", 0, 0),
        [14] = new("sprite_pipe_3", 1, 4),
        [11] = new("sprite_pipe_3", 3, 4),
        [7] = new("sprite_pipe_3", 0, 4),
        [13] = new("sprite_pipe_3", 2, 4),
        [10] = new("sprite_pipe_line", 1, 2),
        [6] = new("sprite_pipe_corner", 0, 4),
        [12] = new("sprite_pipe_corner", 1, 4),
        [3] = new("sprite_pipe_corner", 3, 4),
        [9] = new("sprite_pipe_corner", 2, 4),
        [5] = new("sprite_pipe_line", 0, 2),
    };

    /// <summary>The water that runs through the pipe of the same name.</summary>
    public string WaterName => SpriteName.Replace("pipe", "water", StringComparison.Ordinal);
}
