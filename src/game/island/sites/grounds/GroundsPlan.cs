namespace Quenbury.Game.Island;

/// <summary>What lies between the sites, measured from the middle of the island.</summary>
public static class GroundsPlan
{
    /// <summary>New harvesters set out from here, facing -z.</summary>
    public static readonly SitePlan CarPark = new("CarPark", new(-2, -26), Lot: new(-2.8f, -3, 2.8f, 3.2f))
    {
        Yards = [new(2.5f, HasRuts: false, [new(0, -3), new(0, 0.3f)])],
    };

    public static Vector2 ParkingPlace(int harvester) =>
        CarPark.Origin + new Vector2(harvester % 2 == 0 ? -1.3f : 1.3f, 0);
}
