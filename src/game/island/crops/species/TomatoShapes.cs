/*
 * Draws the tomato crop, from a staked seedling to purée and a bottle, into the ModelKit it is
 * handed. Young and Ripe share one bush at different scales and then set their fruit and flowers
 * on it in unscaled coordinates. Piece models one tomato around the origin, topped by a star of
 * leaves.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A bush on a cane; purée; ketchup.</summary>
internal sealed class TomatoShapes() : CropShapes("Tomato", skin: Color.Rgb(0xF5402F), flesh: Red.Base)
{
    public override void Seedling(ModelKit kit)
    {
        kit.Mound(0.3f, 0.08f);
        Cane(kit, 0.65f);
        kit.Whorl(new(0, 0.1f, 0), 5, 22, 0.42f, 0.24f, Fresh);
        kit.Whorl(new(0, 0.26f, 0), 3, 30, 0.28f, 0.18f, Fresh);
    }

    public override void Young(ModelKit kit)
    {
        Bush(kit, scale: 0.8f);
        foreach (var (spot, _) in Around(3, 0.32f, 0.5f))
            kit.Ball(spot, 0.12f, Unripe.Shiny(), 7, Gold.Light);
        foreach (var (spot, yaw) in Around(3, 0.24f, 0.76f, firstYaw: 60))
            kit.Blossom(spot, 0.12f, Gold.Light, yaw);
    }

    public override void Ripe(ModelKit kit)
    {
        Bush(kit, scale: 1);
        // Joins a wide lower ring of four fruits and a narrow upper ring of two, so both are drawn
        // alike.
        foreach (
            var (spot, yaw) in Around(4, 0.42f, 0.46f, firstYaw: -10).Concat(Around(2, 0.22f, 0.88f, firstYaw: 125))
        )
            Produce(kit, spot, 0.215f, yaw: yaw, tilt: 12);
    }

    public override void Crushed(ModelKit kit)
    {
        kit.Puree(Flesh);
        kit.Whorl(new(0, 0.29f, 0), 2, 20, 0.17f, 0.12f, Fresh);
    }

    public override void Packed(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Skin.Shiny(), 10, (0.2f, 0), (0.2f, 0.36f), (0.09f, 0.54f));
        // The cap starts at 0.53, just below the neck's end at 0.54, and is wider than it (0.11
        // against 0.09), so it covers the opening.
        kit.Lathe(Vector3.Zero, White, 8, (0.11f, 0.53f), (0.1f, 0.65f), (0, 0.67f));
        kit.Band(0.2f, 0.08f, 0.3f, Green.Base);
    }

    protected override void Piece(ModelKit kit, int segments)
    {
        kit.Blob(Vector3.Zero, new(1, 0.86f, 1), (Skin * 0.9f).Shiny(), segments, Skin.Mix(Orange.Base, 0.2f).Shiny());
        // Lies 0.02 above the fruit's top at 0.86. With six segments or fewer the star drops from
        // five points to three.
        kit.Floor(0.88f, Outline.Star(segments > 6 ? 5 : 3, 0.52f, 0.35f), Lush.Base);
    }

    private static void Cane(ModelKit kit, float height) => kit.Box(Vector3.Zero, new(0.08f, height, 0.08f), Sand.Base);

    /// <summary>
    /// The scale applies to the cane too, which is 1.35 * 0.8 = 1.08 high when young. It ends when
    /// the method returns, so callers that change it must move their fruit to match.
    /// </summary>
    private static void Bush(ModelKit kit, float scale)
    {
        using var _ = kit.At(Vector3.Zero, scale: scale);
        Cane(kit, 1.35f);
        kit.Thicket(new(0, 0.42f, 0), 0.36f, 0.5f);
        kit.Whorl(new(0, 0.14f, 0), 9, 12, 0.8f, 0.42f, Lush);
        kit.Whorl(new(0, 0.58f, 0), 6, 24, 0.62f, 0.32f, Lush);
        kit.Whorl(new(0, 1, 0), 3, 30, 0.28f, 0.18f, Fresh);
    }
}
