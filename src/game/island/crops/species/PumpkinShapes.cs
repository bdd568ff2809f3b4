/*
 * Draws the pumpkin crop, from a sprout to cubes and a pie, into the ModelKit it is handed. Fruit
 * holds the one pumpkin shape: Young calls it directly, small and in unripe colours, and Piece
 * calls it with the ripe ones. A change to it therefore shows in both.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A creeper with one great fruit; cubes; a pie.</summary>
internal sealed class PumpkinShapes() : CropShapes("Pumpkin", skin: Color.Rgb(0xFF961F), flesh: Color.Rgb(0xFFA530))
{
    public override bool IsBulky => true;

    public override void Seedling(ModelKit kit)
    {
        kit.Mound(0.34f, 0.1f);
        kit.Rosette(new(0, 0.14f, 0), 2, 0, 20, 0.44f, Fresh);
        kit.Whorl(new(0, 0.16f, 0), 2, 60, 0.22f, 0.14f, Fresh);
    }

    public override void Young(ModelKit kit)
    {
        kit.Rosette(new(0, 0.07f, 0), 5, 0.1f, 16, 0.5f, Lush);
        // The scale covers the fruit alone and makes its radius about 0.26; the blossoms below are
        // placed at full size.
        using (kit.At(new(0, 0.3f, 0), scale: 0.26f))
            Fruit(kit, 8, Unripe, Fresh.Dark);
        foreach (var (spot, yaw) in Around(2, 0.42f, 0.3f, firstYaw: 100))
            kit.Blossom(spot, 0.16f, Gold.Base, yaw);
    }

    public override void Ripe(ModelKit kit)
    {
        kit.Rosette(new(0, 0.04f, 0), 7, 0.22f, 12, 0.54f, Lush);
        Produce(kit, new(0, 0.42f, 0), 0.5f, segments: 9, tilt: 6);
        kit.Rosette(new(0, 0.8f, 0), 1, 0.03f, 14, 0.3f, Lush);
    }

    /// <summary>
    /// A box stands on its position, so lowering it by 0.08, about half its edge of 0.17, nearly
    /// centres the cube on the origin that Heap works with.
    /// </summary>
    public override void Crushed(ModelKit kit) =>
        kit.Heap(12, () => kit.Box(new(0, -0.08f, 0), new(0.17f), kit.Vary(Flesh, 0.12f), bevel: 0));

    public override void Packed(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Steel.Light.Shiny(), 10, (0.24f, 0), (0.31f, 0.14f));
        kit.Ring(new(0, 0.17f, 0), 0.29f, 0.06f, Sand.Dark, 10);
        kit.Lathe(Vector3.Zero, Orange.Base.Shiny(0.4f), 10, (0.28f, 0.18f), (0, 0.22f));
        // Shrinks the same purée shape that serves as a whole crushed tomato to a dollop on the
        // pie.
        using (kit.At(new(0, 0.2f, 0), scale: 0.42f))
            kit.Puree(White);
    }

    protected override void Piece(ModelKit kit, int segments) => Fruit(kit, segments, Skin, Orange.Dark);

    private static void Fruit(ModelKit kit, int segments, Color rib, Color groove)
    {
        kit.Gourd(new(1, 0.8f, 1), segments, segments - 2, rib.Shiny(0.35f), groove.Mix(rib, 0.15f), depth: 0.1f);
        // The stalk starts at 0.6, inside a body 0.8 high, so the join stays hidden.
        kit.Lathe(new(0, 0.6f, 0), Lush.Dark, 5, (0.22f, 0), (0.11f, 0.5f), (0, 0.54f));
    }
}
