using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The crops in the field and in bulk. A crop is given by its index, 0 (tomato) to 7 (mushroom).</summary>
public static class CropModels
{
    // Larger than life, to be seen at the resting zoom.
    private const float SeedlingScale = 1.35f;

    /// <summary>By crop, the three stages of growth. A plant fills a <see cref="SoilBed.Cell"/>.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Model>> Plants =
    [
        .. CropShapes.All.Select(crop =>
            (Model[])
                [
                    ModelKit.Model($"{crop.Name}Seedling", kit => Seedling(kit, crop)),
                    ModelKit.Model($"Young{crop.Name}", crop.Young),
                    ModelKit.Model($"Ripe{crop.Name}", crop.Ripe),
                ]
        ),
    ];

    /// <summary>By crop, one piece of a trailer's pile, 0.4 across, around its origin.</summary>
    public static readonly IReadOnlyList<Model> Pieces = Each(
        "Piece",
        (kit, crop) =>
        {
            kit.IsFreeFloating = true;
            crop.Produce(kit, Vector3.Zero, 0.2f, segments: 7);
        }
    );

    /// <summary>By crop, a full crate of the barn, cheap enough to be stacked by the hundred.</summary>
    public static readonly IReadOnlyList<Model> Crates = Each("Crate", BarnCrate.Build);

    /// <summary>What a harvested plant leaves behind.</summary>
    public static readonly Model Dirt = ModelKit.Model(
        "TurnedEarth",
        kit =>
        {
            kit.Mound(0.42f, 0.08f);
            foreach (var (spot, _) in Greenery.Around(6, 0.3f, 0.04f))
                kit.Ball(
                    spot * kit.Random.Range(0.7f, 1.3f),
                    kit.Random.Range(0.08f, 0.14f),
                    SoilBed.Furrow,
                    5,
                    Wood.Base
                );
            kit.Whorl(new(0, 0.07f, 0), 3, 30, 0.24f, 0.1f, Greenery.Fresh);
        }
    );

    /// <summary>From one stacked crate to the next.</summary>
    public static Vector3 CratePitch => new(BarnCrate.Width + 0.06f, BarnCrate.Height, BarnCrate.Width + 0.06f);

    /// <summary>One piece of a crop, as a shape to put into a larger model.</summary>
    /// <param name="segments">How round it is: 5 for one of hundreds, 8 for one that is looked at.</param>
    public static void Produce(this ModelKit kit, int crop, Vector3 centre, float radius = 0.19f, int segments = 7) =>
        CropShapes.All[crop].Produce(kit, centre, radius, segments, kit.Random.Range(0f, 360), kit.Random.Jitter(18));

    /// <summary>A full crate, as a shape to put into a larger model.</summary>
    public static void CrateOf(this ModelKit kit, int crop, Vector3 foot, float yaw = 0)
    {
        using (kit.At(foot, yaw))
            BarnCrate.Build(kit, CropShapes.All[crop]);
    }

    private static void Seedling(ModelKit kit, CropShapes crop)
    {
        using (kit.Unshaded())
        using (kit.At(Vector3.Zero, scale: SeedlingScale))
            crop.Seedling(kit);
    }

    internal static Model[] Each(string form, Action<ModelKit, CropShapes> recipe) =>
        [.. CropShapes.All.Select(crop => ModelKit.Model(crop.Name + form, kit => recipe(kit, crop)))];
}
