using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What vehicles and people carry.</summary>
internal static class Loads
{
    private const float CartonHeight = 0.55f;

    public static readonly Model Carton = ModelKit.Model("CarriedCarton", kit => ShapeCarton(kit, Vector3.Zero));

    public static readonly Model CrateOnPallet = ModelKit.Model(
        "CrateOnPallet",
        kit =>
        {
            for (int board = -1; board <= 1; board++)
                kit.Box(new(board * 0.34f, 0, 0), new(0.28f, 0.09f, 0.84f), kit.Vary(Wood.Light));
            kit.Crate(new(0, 0.09f, 0));
            Color[] produce = [Red.Base, Orange.Base, Red.Base, Green.Base, Gold.Base];
            for (int i = 0; i < produce.Length; i++)
            {
                Vector3 centre = i == 0 ? new(0, 0.8f, 0) : (Maths.Heading(45 + 90 * i) * 0.23f).AtHeight(0.65f);
                kit.Ball(centre, 0.17f, produce[i].Shiny(0.5f), 7);
            }
        }
    );

    /// <summary>Fills a truck's bed, from the middle of its floor.</summary>
    public static readonly Model Cartons = ModelKit.Model(
        "TruckLoad",
        kit =>
        {
            foreach (int side in ModelKit.Sides)
                for (int row = -1; row <= 1; row++)
                    ShapeCarton(kit, new(side * 0.38f, 0, row * 0.75f));
            ShapeCarton(kit, new(-0.3f, CartonHeight, 0.68f));
            ShapeCarton(kit, new(0.25f, CartonHeight, -0.15f));
        }
    );

    private static void ShapeCarton(ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot, yaw: kit.Random.Jitter(5));
        kit.Box(Vector3.Zero, new(0.7f, CartonHeight, 0.7f), kit.Vary(Wood.Light.Mix(Sand.Base, 0.35f)), bevel: 0.04f);
        using var airy = kit.Airy();
        kit.Floor(CartonHeight + 0.006f, Outline.Rectangle(new Rect(-0.075f, -0.33f, 0.075f, 0.33f)), Paper.Base);
        for (int face = 0; face < 4; face++)
            using (kit.At(new(0, 0.28f, 0), yaw: 90 * face))
            {
                kit.Face(new(0, 0, 0.355f), Outline.Rectangle(new Rect(-0.17f, -0.13f, 0.17f, 0.13f)), White);
                kit.Face(new(0, 0, 0.36f), Outline.Radial(6, 0.09f), Red.Base);
            }
    }
}
