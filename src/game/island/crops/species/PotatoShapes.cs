/*
 * Draws the potato crop, from sprouts on a mound to chips and a bag, into the ModelKit it is
 * handed. Leaves are stacked in tiers, and Ripe sets four potatoes around the clump through the
 * inherited Produce. Piece models one potato around the origin and adds its eyes when the segment
 * count allows.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A flowering clump on a hill; chips; a bag of crisps.</summary>
internal sealed class PotatoShapes() : CropShapes("Potato", skin: Color.Rgb(0xE6B56C), flesh: Color.Rgb(0xFFDC62))
{
    public override void Seedling(ModelKit kit)
    {
        kit.Mound(0.46f, 0.16f);
        foreach (var (spot, _) in Around(3, 0.2f, 0.15f))
            kit.Rosette(spot, 3, 0, 28, 0.2f, Fresh);
    }

    public override void Young(ModelKit kit)
    {
        kit.Mound(0.55f, 0.2f);
        kit.Thicket(new(0, 0.24f, 0), 0.3f, 0.24f);
        kit.Rosette(new(0, 0.2f, 0), 7, 0.18f, 14, 0.36f, Lush);
        kit.Rosette(new(0, 0.44f, 0), 5, 0.04f, 14, 0.3f, Lush);
        foreach (var (spot, yaw) in Around(3, 0.2f, 0.6f))
            kit.Blossom(spot, 0.12f, Purple.Light.Mix(White, 0.5f), yaw);
    }

    public override void Ripe(ModelKit kit)
    {
        kit.Rosette(new(0, 0.03f, 0), 5, 0.3f, 6, 0.42f, Lush);
        foreach (var (spot, yaw) in Around(4, 0.37f, 0.2f, firstYaw: -12))
            Produce(kit, spot, 0.25f, yaw: yaw + 20, tilt: 10);
        kit.Thicket(new(0, 0.36f, 0), 0.2f, 0.3f);
        kit.Rosette(new(0, 0.56f, 0), 5, 0.02f, 26, 0.33f, Lush);
        kit.Blossom(new(0, 0.78f, 0), 0.13f, White);
    }

    public override void Crushed(ModelKit kit)
    {
        // Integer division gives layers 0 and 1 three chips and layer 2 two. A layer rises by
        // 0.075, the thickness of a chip, so the layers rest on each other, turned by 0, 70 and
        // 140 degrees.
        for (int layer = 0; layer < 3; layer++)
            using (kit.At(new(0, layer * 0.075f, 0), yaw: layer * 70))
                for (int chip = 0; chip < 3 - layer / 2; chip++)
                    kit.Box(
                        new((chip - 1) * 0.13f + layer * 0.03f, 0, 0),
                        new(0.08f, 0.075f, 0.46f),
                        kit.Vary(Flesh, 0.14f)
                    );
    }

    public override void Packed(ModelKit kit)
    {
        // The tilt lasts until the method returns, so the bag, its seams and its labels lean
        // together.
        using var _ = kit.At(new(0, 0.08f, 0.16f), pitch: -40);
        kit.Box(new(0, 0.04f, 0), new(0.44f, 0.5f, 0.22f), Blue.Base.Shiny(), bevel: 0.09f);
        // A seam is 0.48 wide against the bag's 0.44, so it sticks out by 0.02 on either side.
        foreach (float seam in (float[])[0, 0.52f])
            kit.Box(new(0, seam, 0), new(0.48f, 0.08f, 0.06f), Gold.Base);
        kit.Labels(0.29f, 0.22f, Gold.Base);
    }

    protected override void Piece(ModelKit kit, int segments)
    {
        kit.Blob(
            Vector3.Zero,
            new(1.15f, 0.76f, 0.82f),
            Skin * 0.86f,
            segments,
            Skin.Mix(Sand.Light, 0.25f),
            lumps: 0.06f
        );
        if (segments < 7)
            return;
        // At 0.45 from the centre the smooth body is about 0.70 high along its long axis and 0.64
        // along its short one, so 0.71 keeps the eyes above the skin.
        foreach (var (spot, yaw) in Around(3, 0.45f, 0.71f, firstYaw: 70))
            using (kit.At(spot, yaw, pitch: 22))
                kit.Floor(0, Outline.Radial(4, 0.11f), Wood.Base);
    }
}
