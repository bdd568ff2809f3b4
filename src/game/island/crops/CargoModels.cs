using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What rides the belts, about 0.6 across, in the order in which a belt's item switches between them.</summary>
public static class CargoModels
{
    private const float DishHeight = 0.09f;

    private static readonly Color Cardboard = Color.Rgb(0xD49B5A);
    private static readonly Vector3 CartonSize = new(0.54f, 0.42f, 0.54f);

    /// <summary>0 to 7: the crops, washed.</summary>
    public static readonly IReadOnlyList<Model> Washer = CropModels.Each("Washed", Washed);

    /// <summary>0 to 7: the crops; 8 to 15: crushed.</summary>
    public static readonly IReadOnlyList<Model> Crusher = [.. Washer, .. CropModels.Each("Crushed", Crushed)];

    /// <summary>0 to 7: the crops; 8: a plain carton; 9 to 16: sealed cartons; 17 to 24: bottles, jars and bags.</summary>
    public static readonly IReadOnlyList<Model> Packager =
    [
        .. Washer,
        ModelKit.Model("PlainCarton", kit => Carton(kit, tape: Sand.Light)),
        .. CropModels.Each("Carton", SealedCarton),
        .. CropModels.Each("Packed", Packed),
    ];

    private static void Washed(ModelKit kit, CropShapes crop)
    {
        if (crop.IsBulky)
            crop.Produce(kit, new(0, 0.25f, 0), 0.31f);
        else
            foreach (var (spot, yaw) in Greenery.Around(3, 0.18f, 0.16f))
                crop.Produce(kit, spot, 0.18f, yaw: yaw + 90);
    }

    private static void Crushed(ModelKit kit, CropShapes crop)
    {
        using var _ = kit.Unshaded();
        kit.Lathe(
            Vector3.Zero,
            White.Shiny(0.5f),
            10,
            (0.24f, 0),
            (0.35f, 0.13f),
            (0.3f, 0.13f),
            (0.26f, DishHeight),
            (0, DishHeight)
        );
        using (kit.At(Vector3.UnitY * DishHeight))
            crop.Crushed(kit);
    }

    private static void Packed(ModelKit kit, CropShapes crop)
    {
        using (kit.Unshaded())
            crop.Packed(kit);
    }

    private static void SealedCarton(ModelKit kit, CropShapes crop)
    {
        Carton(kit, crop.Skin);
        using (kit.Unshaded())
            kit.Floor(CartonSize.Y + 0.02f, Outline.Radial(10, 0.2f), White);
        crop.Produce(kit, new(0, CartonSize.Y + 0.06f, 0), 0.14f, segments: 6);
    }

    private static void Carton(ModelKit kit, Color tape)
    {
        using var _ = kit.Unshaded();
        kit.Box(Vector3.Zero, CartonSize, Cardboard, bevel: 0.035f);
        kit.Box(Vector3.Zero, new(0.15f, CartonSize.Y + 0.01f, CartonSize.Z + 0.02f), tape, bevel: 0);
        kit.Box(Vector3.Zero, new(CartonSize.X + 0.02f, CartonSize.Y + 0.01f, 0.15f), tape, bevel: 0);
    }
}
