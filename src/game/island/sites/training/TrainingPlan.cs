namespace Quenbury.Game.Island;

/// <summary>The training room, and in front of it an entrance for each mini-game: weeding, tiles, stock market, pipes.</summary>
public static class TrainingPlan
{
    public const int Entrances = 4;

    private const float EntranceZ = 3;
    private const float EntrancePitch = 3.6f;

    public static readonly SitePlan Site = new("Training", new(-25, 3), Lot: new(-8, -5.8f, 8, 7))
    {
        Yards = [new(1.5f, HasRuts: false, [new(-5.4f, 6.3f), new(5.4f, 6.3f)])],
    };
    public static readonly Rect Room = new(-7, -5, 7, 0.8f);

    /// <summary>The middle of the row of entrances.</summary>
    public static readonly Vector2 Front = new(0, EntranceZ);

    /// <summary>
    /// How far above the middle of the screen the camera shows <see cref="Front"/> when it is sent to the room, in
    /// interface units: so the entrances all stand between the side buttons, and the lock of the next centre for sale
    /// below and beside them stands clear of the buttons and task cards.
    /// </summary>
    public const float SightRise = 375;

    public static Rect Entrance(int index) =>
        Rect.Around(new((index - (Entrances - 1) / 2f) * EntrancePitch, EntranceZ), new(3.2f));
}
