using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A crate whose slats and posts are flat faces, to keep a tall stack cheap.</summary>
internal static class BarnCrate
{
    public const float Width = 0.76f;
    public const float Height = 0.56f;

    private const float Half = Width / 2;
    private const float Board = 0.07f;
    private const float Post = 0.11f;

    public static void Build(ModelKit kit, CropShapes crop)
    {
        using var _ = kit.Unshaded();
        kit.Floor(Height - 0.16f, Outline.Rectangle(new Rect(-Half, -Half, Half, Half)), crop.Skin * 0.45f);
        for (int side = 0; side < 4; side++)
            using (kit.At(Vector3.Zero, yaw: side * 90))
                Side(kit);

        if (crop.IsBulky)
            crop.Produce(kit, new(0, Height, 0), 0.33f, segments: 6);
        else
            foreach (var (spot, _) in Greenery.Around(4, 0.21f, Height - 0.01f, firstYaw: 45))
                crop.Produce(kit, spot, 0.18f, segments: 5, yaw: kit.Random.Jitter(20));
    }

    private static void Side(ModelKit kit)
    {
        Panel(0, new(-Half, 0, Half, Height), Wood.Dark);
        Panel(1, new(-Half, 0.04f, Half, 0.25f), kit.Vary(Wood.Light * 0.94f));
        Panel(1, new(-Half, 0.32f, Half, Height), kit.Vary(Wood.Light * 1.04f));
        foreach (float left in (float[])[-Half, Half - Post])
            Panel(2, new(left, 0, left + Post, Height), Wood.Base.Mix(Wood.Light, 0.4f));
        kit.Floor(
            Height,
            Outline.Rectangle(new Rect(-Half, Half - Board, Half - Board, Half)),
            Wood.Light.Mix(Sand.Base, 0.45f)
        );
        using (kit.At(Vector3.UnitZ * (Half - Board), yaw: 180))
            kit.Face(Vector3.Zero, Outline.Rectangle(new Rect(-Half, Height - 0.16f, Half, Height)), Wood.Base);

        void Panel(int layer, Rect rect, Paint paint) =>
            kit.Face(Vector3.UnitZ * (Half + layer * 0.008f), Outline.Rectangle(rect), paint);
    }
}
