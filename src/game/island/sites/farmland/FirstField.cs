/*
 * Builds one model of a small working field and keeps it in a static field. The callback given to
 * Architecture.Model lays the bed, then fences it, plants it and sets the tools around it, all
 * through the same kit. Helpers that open a frame with kit.At drop it when they return, so the
 * calls after them still measure from the middle of the field.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The field that a new farmer is offered: ploughed, decked out, and with seed and tools at hand.</summary>
internal static class FirstField
{
    public static readonly Model Model = Architecture.Model(
        nameof(FirstField),
        kit =>
        {
            kit.Bed(new(4 * SoilBed.Cell), ridges: 4);
            PlotMarks.Poles(kit, Rect.Around(Vector2.Zero, new(FarmlandPlan.FieldSize - 0.15f)));
            PlotMarks.Board(kit, new(-1.7f, 0, -2.2f), Sand.Light, () => Tomato(kit));
            // Spots with both X and Y at 1 or less are skipped, which keeps the corner with the
            // board and the spade unplanted.
            foreach (var spot in FarmlandPlan.PlantSpots.Where(it => it.X > 1 || it.Y > 1))
                Seedling(kit, spot.AtHeight(SoilBed.Height));
            Spade(kit, new(0.7f, 0.1f, -1.9f));
            Wheelbarrow(kit, new(-1.6f, 0, 3.7f));
            kit.Sack(new(1.2f, 0, 3.3f));
            kit.Sack(new(1.8f, 0, 3.45f));
            GardenTools.WateringCan(kit, new(2.6f, 0, 3.5f), Blue.Base);
        }
    );

    private static void Tomato(ModelKit kit)
    {
        kit.Blob(new(0, -0.05f, 0), new(0.47f, 0.41f, 0.16f), Red.Base.Shiny(), 12);
        kit.Face(new(0, 0.28f, 0.17f), Outline.Star(5, 0.25f, 0.4f), Green.Dark);
    }

    private static void Seedling(ModelKit kit, Vector3 root)
    {
        using var _ = kit.Airy();
        // The root's X turns the plant, so that plants along a row differ: an X of 0.5 gives
        // leaves at 20, 140 and 260 degrees.
        for (int leaf = 0; leaf < 3; leaf++)
            kit.Leaf(root, leaf * 120 + root.X * 40, 38, 0.45f, 0.32f, Green.Base, Green.Light);
    }

    private static void Spade(ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot, yaw: 20, roll: -12);
        kit.Block(Vector3.Zero, new(0.4f, 0.5f, 0.06f), Steel.Light.Shiny());
        kit.Block(Vector3.Zero, new(0.09f, 1.4f, 0.09f), Wood.Light);
        kit.Block(new(0, 1.4f, 0), new(0.36f, 0.11f, 0.11f), Red.Base);
    }

    private static void Wheelbarrow(ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot, yaw: -12);
        // The wheel is 0.14 thick about z 0, so the hub at 0.08 and the struts at 0.14 clear its
        // faces.
        kit.Disc(new(0.72f, 0.26f, -0.07f), 0.26f, 0.14f, Rubber);
        kit.Face(new(0.72f, 0.26f, 0.08f), Outline.Radial(8, 0.13f), Gold.Base);
        kit.Extrude(
            Vector3.Zero,
            [new(-0.4f, 0.35f), new(0.35f, 0.35f), new(0.7f, 0.8f), new(-0.5f, 0.8f)],
            0.8f,
            Red.Base,
            0.05f
        );
        kit.Blob(new(0.08f, 0.78f, 0), new(0.52f, 0.17f, 0.35f), Wood.Dark, 8, Wood.Base);
        foreach (int side in ModelKit.Sides)
        {
            kit.Strut(new(0.72f, 0.26f, side * 0.14f), new(-1.1f, 0.62f, side * 0.4f), 0.08f, Wood.Light);
            kit.Block(new(-0.4f, 0, side * 0.3f), new(0.08f, 0.45f, 0.08f), Wood.Base);
            Seedling(kit, new(0.08f + side * 0.22f, 0.9f, 0));
        }
    }
}
