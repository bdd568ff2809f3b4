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

    /// <summary>
    /// Where the camera looks when it is sent to the room: the middle of the row of entrances, which all stand
    /// between the home window's side buttons from there.
    /// </summary>
    public static readonly Vector2 Front = new(0, EntranceZ);

    public static Rect Entrance(int index) =>
        Rect.Around(new((index - (Entrances - 1) / 2f) * EntrancePitch, EntranceZ), new(3.2f));
}
