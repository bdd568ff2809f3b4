/*
 * Holds the windmill's plan as plain data, with a rutless yard that leads from the door and turns
 * towards -x.
 */
namespace Quenbury.Game.Island;

public static class WindmillPlan
{
    public static readonly SitePlan Site = new("Windmill", new(22.5f, -31), Lot: new(-3.4f, -3.4f, 3.4f, 5))
    {
        Yards = [new(0.8f, HasRuts: false, [new(0, 2), new(0, 3.6f), new(-9, 3.6f)])],
    };
    public static readonly Rect Footprint = Rect.Around(Vector2.Zero, new(4.4f));
}
