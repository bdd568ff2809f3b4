namespace Quenbury.Game.Island;

/// <summary>The square beside the street, where the timed extras turn up and visitors queue at a kiosk.</summary>
public static class PlazaPlan
{
    public static readonly SitePlan Site = new("Plaza", new(-7, 3), Lot: new(-8.8f, -7.2f, 9, 7))
    {
        Yards = [new(3.3f, HasRuts: false, [new(-4.5f, 2.6f), new(9, 2.6f)])],
    };

    public static readonly Rect Canteen = Rect.Around(new(5.6f, -2.6f), new(4, 2.8f));
    public static readonly Rect VendingMachine = Rect.Around(new(1.8f, -2), new(1.6f, 1.4f));
    public static readonly Rect DronePad = Rect.Around(new(5.6f, 3), new(3.6f));
    public static readonly Rect Kiosk = new(-7.6f, -5.2f, -1.6f, -1.4f);

    /// <summary>The kiosk's three counters, and then the line in front of them.</summary>
    public static readonly Vector2[] QueuePlaces =
    [
        new(-6.4f, -0.7f),
        new(-4.6f, -0.7f),
        new(-2.8f, -0.7f),
        .. Enumerable.Range(0, 5).Select(place => new Vector2(-4.6f, 0.8f + place * 0.9f)),
    ];

    /// <summary>Where the kiosk's customers stand about between their visits.</summary>
    public static readonly Vector2[] IdlePlaces =
    [
        new(-6.8f, 4),
        new(-2.2f, 4.6f),
        new(-1.3f, 4),
        new(0.6f, 1.4f),
        new(1.6f, 4.8f),
    ];
}
