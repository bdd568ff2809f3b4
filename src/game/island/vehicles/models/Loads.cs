/*
 * Builds the models of a carton, a pallet and a truck's load once, as static fields, for scene
 * objects to share.
 */
using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>What vehicles and people carry.</summary>
internal static class Loads
{
    /// <summary>
    /// Raises the second tier onto the first; a smaller value would sink it into the cartons below.
    /// </summary>
    private const float CartonHeight = 0.55f;

    public static readonly Model Carton = ModelKit.Model("CarriedCarton", kit => kit.Carton(Vector3.Zero));

    public static readonly Model Pallet = ModelKit.Model("ForkPallet", kit => kit.Pallet(Vector3.Zero, width: 0.92f));

    /// <summary>Fills a truck's bed, from the middle of its floor.</summary>
    public static readonly Model Cartons = ModelKit.Model(
        "TruckLoad",
        kit =>
        {
            // Six cartons cover the floor, two abreast at z -0.75, 0 and 0.75.
            foreach (int side in ModelKit.Sides)
                for (int row = -1; row <= 1; row++)
                    kit.Carton(new(side * 0.38f, 0, row * 0.75f), kit.Random.Jitter(5));
            kit.Carton(new(-0.3f, CartonHeight, 0.68f), kit.Random.Jitter(5));
            kit.Carton(new(0.25f, CartonHeight, -0.15f), kit.Random.Jitter(5));
        }
    );
}
