/*
 * Draws one cart body as a static model and passes it to VehicleRig with a driver, an exhaust
 * point and two axles. The workplace changes only the driver, so the carts can share the body.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The little dustcart in which a recycling worker does the rounds, about 1.1 wide and 1.9 long.</summary>
public sealed class RecycleCartRig : VehicleRig
{
    /// <summary>
    /// Declared above Body, because Shape reads it and static fields are filled from top to bottom.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.76f, 0.18f);
    private static readonly Vector3 Tailpipe = new(-0.3f, 0.35f, -1);
    private static readonly Model Body = ModelKit.Model("RecycleCart", Shape);

    /// <param name="workplace">Picks the driver.</param>
    public RecycleCartRig(int workplace)
        : base("RecycleCart", new(1.1f, 1.9f), Figures.Driver(Outfits.Recycler.WornBy(workplace)).At(Seat), Tailpipe) =>
        AddModel(Body, VehicleParts.RoadWheel, new(0.52f, 0.24f, 0.47f), new(-0.55f, 0.24f, 0.47f));

    private static void Shape(ModelKit kit)
    {
        var paint = Green.Base.Shiny(0.5f);
        kit.Box(new(0, 0.18f, 0), new(0.9f, 0.4f, 1.8f), White.Shiny(0.5f), bevel: 0.12f);
        kit.Box(new(0, 0.4f, 0.77f), new(0.86f, 0.44f, 0.34f), paint, bevel: 0.12f);
        kit.Headlamps(new(0.25f, 0.62f, 0.93f), 0.09f);
        kit.Cockpit(Seat, Rubber);
        kit.Box(new(0, 0.55f, -0.6f), new(0.92f, 0.5f, 0.68f), paint);
        kit.Box(new(0, 1, -0.6f), new(1, 0.09f, 0.76f), Green.Dark);
        Color[] bags = [Blue.Base, Gold.Base, White];
        // The bags lie at x -0.26, 0 and 0.26, with the middle one 0.18 further back, and sink a
        // little into the lid, whose top is at 1.09.
        for (int bag = 0; bag < bags.Length; bag++)
            kit.Ball(new((bag - 1) * 0.26f, 1.15f, -0.52f - bag % 2 * 0.18f), 0.21f, bags[bag], 7, lumps: 0.08f);
    }
}
