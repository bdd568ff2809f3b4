using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Cardboard, tape and ribbon.</summary>
internal static class Parcels
{
    public static readonly Color Cardboard = Wood.Light.Mix(Sand.Base, 0.38f);

    /// <summary>A roll one unit across, to be turned about z.</summary>
    public static readonly Model TapeRoll = ModelKit.Model(
        "TapeRoll",
        kit =>
        {
            kit.IsFreeFloating = true;
            using var _ = kit.Airy();
            Reel(kit, Vector3.Zero, 0.5f, Red.Base);
            kit.Face(new(0, 0, 0.16f), Outline.Radial(10, 0.21f), Wood.Dark);
            foreach (int side in ModelKit.Sides)
                kit.Plate(new(side * 0.39f, -0.05f, 0.16f), new(0.19f, 0.1f), White);
        }
    );

    /// <summary>A stamp with a round handle, about the middle of its underside.</summary>
    public static readonly Model Stamp = Architecture.Model("PackagerStamp", kit => RubberStamp(kit, Vector3.Zero));

    public static void Icon(ModelKit kit)
    {
        Vector2[] corners = Outline.Radial(6, 0.52f);
        Color[] sides = [Gold.Light, Orange.Light, Orange.Base];
        for (int side = 0; side < sides.Length; side++)
            kit.Face(
                Vector3.Zero,
                [Vector2.Zero, .. Enumerable.Range(2 * side + 5, 3).Select(i => corners[i % 6])],
                sides[side]
            );
        kit.Face(
            new(0, 0, 0.015f),
            [new(-0.28f, 0.36f), new(0.17f, 0.1f), new(0.28f, 0.16f), new(-0.17f, 0.42f)],
            Red.Base
        );
    }

    /// <summary>A box of any size, taped over its top and down its front.</summary>
    public static void Taped(ModelKit kit, Vector3 foot, Vector3 size, Paint tape, float yaw = 0)
    {
        using var place = kit.At(foot, yaw);
        kit.Block(Vector3.Zero, size, kit.Vary(Cardboard, 0.12f));
        using var relief = kit.Relief();
        kit.Patch(new(0, size.Y + 0.01f, 0), new(size.X * 0.22f, size.Z), tape);
        kit.Plate(new(0, size.Y * 0.55f, size.Z / 2 + 0.01f), new(size.X * 0.22f, size.Y * 0.45f), tape);
    }

    /// <summary>A cube tied with a ribbon and a bow.</summary>
    public static void Gift(ModelKit kit, Vector3 foot, float size, Paint paper, Paint ribbon)
    {
        using var _ = kit.At(foot, scale: size);
        kit.Box(Vector3.Zero, new(1, 0.8f, 1), paper, 0.05f);
        kit.Block(Vector3.Zero, new(0.2f, 0.82f, 1.03f), ribbon);
        kit.Block(Vector3.Zero, new(1.03f, 0.825f, 0.2f), ribbon);
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(0, 0.84f, 0), yaw: 30, roll: side * 28))
                kit.Blob(new(side * 0.24f, 0.03f, 0), new(0.26f, 0.14f, 0.17f), ribbon, 6);
    }

    /// <summary>The four flaps of an open box, about the middle of its mouth.</summary>
    public static void Flaps(ModelKit kit, Vector3 mouth, Vector2 size, float length)
    {
        kit.Patch(mouth + Vector3.UnitY * 0.01f, size - new Vector2(0.12f), Wood.Dark);
        for (int side = 0; side < 4; side++)
            using (kit.At(mouth, yaw: side * 90))
            using (kit.At(new(0, 0, size[1 - side % 2] / 2 - 0.04f), pitch: 55))
                kit.Block(Vector3.Zero, new(size[side % 2] - 0.1f, length, 0.05f), Cardboard.Mix(Sand.Light, 0.3f));
    }

    /// <summary>A pile of boxes that are not folded yet.</summary>
    public static void Blanks(ModelKit kit, Vector3 foot, int count)
    {
        for (int i = 0; i < count; i++)
            using (kit.At(foot + Vector3.UnitY * i * 0.09f, yaw: kit.Random.Jitter(9)))
                kit.Block(Vector3.Zero, new(0.85f, 0.07f, 1.05f), kit.Vary(Cardboard, 0.14f));
    }

    /// <summary>A roll of tape or ribbon whose axle lies along z.</summary>
    public static void Reel(ModelKit kit, Vector3 axle, float radius, Color color)
    {
        using var _ = kit.At(axle, pitch: 90, scale: radius);
        kit.Lathe(Vector3.Zero, color.Shiny(0.5f), 12, (1, -0.3f), (1, 0.3f), (0.58f, 0.3f));
        kit.Floor(0.3f, Outline.Radial(12, 0.59f), Paper.Base);
    }

    public static void RubberStamp(ModelKit kit, Vector3 foot)
    {
        kit.Block(foot, new(0.56f, 0.07f, 0.42f), Rubber);
        kit.Block(foot + Vector3.UnitY * 0.07f, new(0.62f, 0.15f, 0.48f), Gold.Base);
        kit.Lathe(foot, Red.Base.Shiny(), 8, (0.12f, 0.22f), (0.07f, 0.42f), (0.18f, 0.56f), (0.14f, 0.7f), (0, 0.74f));
    }
}
