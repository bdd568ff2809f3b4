using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Ways in, and what hangs over them, for a wall that faces +z.</summary>
public static class Doors
{
    /// <summary>A framed opening with darkness behind it.</summary>
    public static void Doorway(this ModelKit kit, Vector3 foot, Vector2 size, Paint trim)
    {
        using var _ = kit.Relief();
        kit.Frame(foot + new Vector3(0, 0, 0.1f), size, trim);
        using (kit.Airy())
            kit.Plate(foot + new Vector3(0, 0, 0.06f), size, Ink * 1.1f, Ink * 0.5f);
    }

    /// <summary>A shut door for people, with a light in it.</summary>
    public static void Door(this ModelKit kit, Vector3 foot, StageStyle style)
    {
        var size = new Vector2(0.95f, 1.65f);
        using var place = kit.At(foot + new Vector3(0, 0, 0.08f));
        using var relief = kit.Relief();
        kit.Frame(Vector3.Zero, size, style.Trim);
        kit.Plate(Vector3.Zero, size, style.Accent);
        kit.Pane(new(0, 0.85f, 0.02f), new(0.5f, 0.55f));
        kit.Plate(new(0, 0.2f, 0.02f), new(0.5f, 0.42f), style.Accent * 0.8f);
        kit.Ball(new(0.3f, 0.74f, 0.05f), 0.07f, Gold.Base.Shiny(), 5);
        kit.Block(new(0, 0, 0.2f), new(1.3f, 0.1f, 0.5f), Steel.Light);
    }

    /// <summary>A leaf of a barn door or a shutter, with a white border and cross.</summary>
    public static void BracedLeaf(this ModelKit kit, Vector3 foot, Vector2 size, Paint paint)
    {
        using var place = kit.At(foot);
        using var relief = kit.Relief();
        kit.Block(Vector3.Zero, new(size, 0.1f), White);
        var inner = new Rect(-size.X / 2, 0, size.X / 2, size.Y).Inset(Math.Min(0.12f, size.X * 0.14f));
        kit.Face(new(0, 0, 0.06f), Outline.Rectangle(inner), paint);
        foreach (int side in ModelKit.Sides)
            kit.Strut(
                new(side * inner.Min.X, inner.Min.Y, 0.04f),
                new(side * inner.Max.X, inner.Max.Y, 0.04f),
                inner.Min.Y * 0.9f,
                White
            );
    }

    /// <summary>An open gate for goods: leaves slid aside, which need half its width on either hand, or a half-raised shutter.</summary>
    public static void Gate(this ModelKit kit, Vector3 foot, Vector2 size, StageStyle style)
    {
        using var place = kit.At(foot);
        using var relief = kit.Relief();
        kit.Doorway(Vector3.Zero, size, style.Trim);
        if (style.IsRustic)
        {
            foreach (int side in ModelKit.Sides)
                kit.BracedLeaf(new(side * size.X * 0.64f, 0.1f, 0.26f), new(size.X / 2, size.Y - 0.1f), style.Accent);
            kit.Block(new(0, size.Y, 0.28f), new(size.X * 1.85f, 0.08f, 0.1f), Rubber);
            return;
        }
        for (int slat = 1; slat <= 4; slat++)
            kit.Block(
                new(0, size.Y * (1 - slat * 0.1f), 0.1f),
                new(size.X, size.Y * 0.088f, 0.08f),
                style.Metal * (slat % 2 == 0 ? 1 : 0.9f)
            );
    }

    /// <summary>A striped, scalloped canopy, placed by the middle of the edge that meets the wall.</summary>
    public static void Awning(
        this ModelKit kit,
        Vector3 top,
        float width,
        Paint stripe,
        Paint between,
        float reach = 0.9f
    )
    {
        var front = new Vector3(0, -0.42f, 1) * reach;
        foreach (var (x, pitch, index) in Spacing.Bays(width, 0.42f))
        {
            var paint = index % 2 == 0 ? stripe : between;
            using var _ = kit.At(top + Vector3.UnitX * x);
            using (kit.Along(Vector3.Zero, front))
                kit.Block(new(0, -0.06f, front.Length() / 2), new(pitch, 0.06f, front.Length()), paint);
            Vector2[] scallop = [.. Enumerable.Range(0, 5).Select(i => Maths.Heading(180 + i * 45) * pitch / 2)];
            kit.Face(front, scallop, paint);
        }
    }

    /// <summary>A rimmed disc, 1.6 across at scale 1. The icon is drawn about the origin, facing +z, within 0.55 of it.</summary>
    public static void Emblem(
        this ModelKit kit,
        Vector3 centre,
        Paint field,
        Paint rim,
        Action icon,
        float scale = 1,
        float lean = 15
    )
    {
        using var place = kit.At(centre, pitch: -lean, scale: scale);
        kit.Disc(Vector3.Zero, 0.82f, 0.18f, rim, 20);
        using var airy = kit.Airy();
        kit.Face(new(0, 0, 0.195f), Outline.Radial(20, 0.66f), field);
        using (kit.At(new(0, 0, 0.25f)))
            icon();
    }
}
