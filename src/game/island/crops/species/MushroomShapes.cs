/*
 * Draws the mushroom crop from buds on moss to a soup tin by adding simple shapes to the ModelKit
 * it is handed. Ripe places three mushrooms through the inherited Produce, while Piece models one
 * mushroom around the origin, about one unit in radius, at a detail set by the segment count. The
 * growing stages begin with the same moss cushion.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Spotted caps on a cushion of moss; slices; a tin of soup.</summary>
internal sealed class MushroomShapes() : CropShapes("Mushroom", skin: Color.Rgb(0xE23B36), flesh: Color.Rgb(0xF7E6C4))
{
    /// <summary>
    /// Runs counter-clockwise from the foot of the stem: points 3 to 7 are the cap and the rest the
    /// stem. Crushed cuts the cap out as Slice[3..8], so adding or reordering points means changing
    /// that range too.
    /// </summary>
    private static readonly Vector2[] Slice =
    [
        new(-0.04f, -0.13f),
        new(0.04f, -0.13f),
        new(0.04f, 0),
        new(0.14f, 0),
        new(0.09f, 0.1f),
        new(0, 0.13f),
        new(-0.09f, 0.1f),
        new(-0.14f, 0),
        new(-0.04f, 0),
    ];

    public override void Seedling(ModelKit kit)
    {
        Moss(kit, 0.38f);
        foreach (var (spot, _) in Around(4, 0.18f, 0.14f))
            kit.Blob(spot, new Vector3(0.08f, 0.12f, 0.08f) * kit.Random.Range(0.8f, 1.3f), Flesh, 6, White);
    }

    public override void Young(ModelKit kit)
    {
        Moss(kit, 0.5f);
        foreach (var (spot, yaw) in Around(3, 0.24f))
            using (kit.At(spot, yaw, pitch: 12, scale: kit.Random.Range(0.85f, 1.2f)))
            {
                // The stalk ends at 0.3, inside the cap, whose underside reaches down to 0.37 -
                // 0.15 = 0.22, so no gap shows.
                kit.Lathe(Vector3.Zero, White, 6, (0.1f, 0), (0.07f, 0.3f));
                kit.Blob(new(0, 0.37f, 0), new(0.16f, 0.15f, 0.16f), Flesh, 8, Skin.Mix(Flesh, 0.4f));
            }
    }

    public override void Ripe(ModelKit kit)
    {
        Moss(kit, 0.6f);
        kit.Whorl(new(0, 0.06f, 0), 6, 14, 0.72f, 0.22f, Lush);
        Produce(kit, new(-0.1f, 0.52f, -0.16f), 0.46f, segments: 11, yaw: 210, tilt: 14);
        Produce(kit, new(0.4f, 0.3f, 0.16f), 0.26f, yaw: 140, tilt: 16);
        Produce(kit, new(-0.18f, 0.26f, 0.42f), 0.22f, yaw: 270, tilt: 16);
    }

    public override void Crushed(ModelKit kit) =>
        kit.Heap(
            70,
            () =>
            {
                kit.Extrude(Vector3.Zero, Slice, 0.06f, Flesh);
                kit.Extrude(new(0, 0.03f, 0), Slice[3..8], 0.07f, Skin);
            }
        );

    public override void Packed(ModelKit kit)
    {
        kit.Cylinder(Vector3.Zero, 0.24f, 0.42f, Steel.Light.Shiny());
        kit.Lathe(Vector3.Zero, Teal.Base, 10, (0.245f, 0.04f), (0.245f, 0.35f));
        kit.Band(0.245f, 0.11f, 0.28f, Skin);
        kit.Ring(new(0.05f, 0.43f, 0), 0.07f, 0.02f, Steel.Dark, 6);
    }

    protected override void Piece(ModelKit kit, int segments)
    {
        // Low detail leaves out the gills and the side spots.
        if (segments < 7)
        {
            kit.Lathe(Vector3.Zero, White, 4, (0.45f, -0.9f), (0.35f, 0.2f));
            kit.Lathe(Vector3.Zero, Skin.Shiny(0.3f), segments + 1, (1.05f, 0.15f), (0.65f, 0.72f), (0, 0.9f));
            kit.Floor(0.92f, Outline.Radial(5, 0.4f), White);
            return;
        }
        kit.Lathe(Vector3.Zero, White, 6, (0.36f, -1), (0.45f, -0.6f), (0.3f, 0.2f));
        kit.Lathe(Vector3.Zero, Flesh, segments, (0.3f, 0.1f), (0.92f, 0.05f), (1.02f, 0.2f));
        kit.Lathe(Vector3.Zero, Skin.Shiny(0.4f), segments, (1.02f, 0.2f), (0.84f, 0.58f), (0.45f, 0.85f), (0, 0.92f));
        kit.Floor(0.93f, Outline.Radial(6, 0.19f), White);
        // Between (0.84, 0.58) and (0.45, 0.85) the cap is about 0.70 high at radius 0.66 and
        // slopes by about 35 degrees, so height 0.73 and this pitch lay the spots along it, just
        // clear of the surface.
        foreach (var (spot, yaw) in Around(5, 0.66f, 0.73f))
            using (kit.At(spot, yaw, pitch: 35))
                kit.Floor(0, Outline.Radial(6, 0.17f), White);
    }

    private static void Moss(ModelKit kit, float radius) =>
        kit.Blob(Vector3.Zero, new(radius, 0.13f, radius), Lush.Dark, 8, Lush.Light, lumps: 0.08f);
}
