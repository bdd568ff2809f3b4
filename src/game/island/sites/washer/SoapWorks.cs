/*
 * Builds four bathing and soap displays for the washer hall. All pairs each build method with the
 * foam that swells above it; the dish and the spa have none and are still. The build methods draw
 * into the kit they are given and move its frame with using scopes, so a part's place in the
 * method decides which coordinates it is in. Foam, ducks and the swelling cloud come from Suds.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The washer's profit expansions.</summary>
internal static class SoapWorks
{
    public static readonly IReadOnlyList<HallFixture> All =
    [
        new(nameof(SoapDish), SoapDish),
        new(nameof(SudsTub), SudsTub, () => [HallMotion.Swelling(Suds.Cloud, new(-0.3f, 0.95f, -0.2f), 1.3f, 0.9f)]),
        new(nameof(BubbleTank), BubbleTank, () => [HallMotion.Swelling(Suds.Cloud, new(0, 1.95f, 0), 1, 1.15f)]),
        new(nameof(VegetableSpa), VegetableSpa),
    ];

    private static void SoapDish(ModelKit kit)
    {
        // The profile runs up the outside from foot to waist to rim, then back in and down to 0.4
        // at the centre, which leaves a hollow 0.1 deep for the soap.
        kit.Lathe(
            Vector3.Zero,
            Teal.Light.Shiny(),
            10,
            (0.3f, 0),
            (0.14f, 0.25f),
            (0.58f, 0.5f),
            (0.5f, 0.5f),
            (0, 0.4f)
        );
        using (kit.At(new(0, 0.44f, 0), yaw: 15))
        {
            kit.Box(Vector3.Zero, new(0.74f, 0.28f, 0.46f), Pink.Base.Shiny(0.4f), 0.11f);
            kit.Patch(new(0, 0.29f, 0), new(0.36f, 0.14f), Pink.Light);
        }
        Suds.Foam(kit, new(-0.36f, 0.68f, -0.15f), 0.24f);
    }

    private static void SudsTub(ModelKit kit)
    {
        HallShapes.Tub(kit, Vector3.Zero, 0.85f, 0.8f, Wood.Light, Wood.Base, Sea.Base);
        HallShapes.Strap(kit, 0.3f, 0.8f, Steel.Dark);
        Suds.Duck(kit, new(0.25f, 0.78f, 0.3f), 1.1f);
        // This frame lasts to the end of the method, so a part added below would lean back with
        // the washboard.
        using var washboard = kit.At(new(0.25f, 0.6f, -0.45f), pitch: -20);
        kit.Block(Vector3.Zero, new(0.6f, 1, 0.08f), Wood.Base);
        // Ribs 0.1 high at steps of 0.15 leave gaps of 0.05, and z 0.05 keeps them just in front
        // of the board, whose face is at 0.04.
        for (int rib = 0; rib < 4; rib++)
            kit.Plate(new(0, 0.34f + rib * 0.15f, 0.05f), new(0.44f, 0.1f), Steel.Light);
    }

    private static void BubbleTank(ModelKit kit)
    {
        // The legs end at 0.5 and the tank starts at 0.35, so they run 0.15 up into it.
        foreach (var leg in Spacing.Corners(new(0.95f)))
            kit.Block(leg, new(0.18f, 0.5f, 0.18f), Steel.Dark);
        HallShapes.Tub(kit, new(0, 0.35f, 0), 0.8f, 1.45f, Pink.Dark.Mix(Pink.Base, 0.5f).Shiny(), White, Pink.Light);
        HallShapes.Strap(kit, 0.55f, 0.69f, White);
        kit.Disc(new(0, 1.15f, 0.7f), 0.34f, 0.14f, White, 10);
        // The disc's front is at 0.84, its place plus its thickness, so the glass goes 0.01 before
        // it.
        kit.Face(new(0, 1.15f, 0.85f), Outline.Radial(10, 0.24f), Sea.Base);
        kit.Pipe(0.09f, Steel.Light.Shiny(), new(0.6f, 0.9f, 0.3f), new(0.98f, 0.9f, 0.5f), new(0.98f, 0.55f, 0.5f));
    }

    /// <summary>A pumpkin in a turban and a tomato, soaking under a striped canopy.</summary>
    private static void VegetableSpa(ModelKit kit)
    {
        // The water's level, just above the basin's top at 0.55. The bathers and the foam are
        // placed from it and move with it, but the basin's height is a number of its own.
        const float Water = 0.56f;
        kit.Box(Vector3.Zero, new(3.5f, 0.55f, 1.9f), White, 0.14f);
        using (kit.Airy())
            kit.Patch(new(0, Water + 0.01f, 0), new(3.05f, 1.45f), Sea.Light.Mix(Sea.Base, 0.5f));
        foreach (int side in ModelKit.Sides)
        {
            kit.Lathe(new(side * 1.55f, 0.5f, -0.85f), White, 8, (0.2f, 0), (0.12f, 0.2f), (0.12f, 2.3f));
            kit.Ball(new(side * 1.55f, 2.92f, -0.85f), 0.18f, Gold.Base.Shiny(), 6);
        }
        kit.Awning(new(0, 2.8f, -0.95f), 3.4f, Pink.Dark, White, reach: 0.7f);
        kit.Produce(crop: 0, new(-0.35f, Water + 0.15f, 0.2f), 0.38f, segments: 8);
        Suds.Foam(kit, new(-1.05f, Water + 0.05f, 0), 0.42f);

        using var bather = kit.At(new(0.8f, Water + 0.25f, 0.1f), yaw: 25, pitch: -22);
        // Both this and the bather's frame last to the end of the method, so parts that belong to
        // the pool must come before them.
        using var clean = kit.Unshaded();
        kit.Blob(Vector3.Zero, new(0.62f, 0.52f, 0.58f), Orange.Base, 12, Orange.Light, grooves: 0.07f);
        kit.Lathe(new(0, 0.34f, 0), White, 8, (0.45f, 0), (0.44f, 0.18f), (0.22f, 0.38f), (0, 0.55f));
        foreach (int side in ModelKit.Sides)
        {
            // The dark disc has radius 0.17 and the light one, 0.01 in front, 0.12, which leaves a
            // dark rim 0.05 wide round each eye.
            kit.Face(new(side * 0.21f, 0.1f, 0.59f), Outline.Radial(8, 0.17f), Green.Dark);
            kit.Face(new(side * 0.21f, 0.1f, 0.6f), Outline.Radial(8, 0.12f), Green.Light);
        }
    }
}
