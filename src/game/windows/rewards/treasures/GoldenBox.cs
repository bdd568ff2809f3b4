/*
 * Models the richest chest by calling the shared shapes of BoxShapes in purple and gold and adding
 * jewels, feet and a crown. Tub, Lid and Lock are separate models, because TreasureBoxMats swaps
 * them one by one and hangs the lid alone on the hinge.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Windows.BoxShapes;
using static Quenbury.Game.Windows.TreasureTrim;

namespace Quenbury.Game.Windows;

/// <summary>A purple chest on golden feet, jewelled and crowned.</summary>
internal static class GoldenBox
{
    private const float Rise = 0.8f;

    public static readonly Model Tub = Part(
        "GoldenBoxTub",
        kit =>
        {
            BoxShapes.Tub(kit, Palette.Purple, Gold, PaleGold);
            SideHandles(kit, Gold);
            foreach (int x in ModelKit.Sides)
            {
                kit.Jewel(new(x * 0.75f, 0.58f, Front), 0.13f, Palette.Teal);
                foreach (int z in ModelKit.Sides)
                    kit.Blob(new(x * Width / 2, 0.13f, z * Front), new(0.3f, 0.19f, 0.3f), Gold, 14, grooves: 0.1f);
            }
        }
    );

    public static readonly Model Lid = Part(
        "GoldenBoxLid",
        kit =>
        {
            Vault(kit, Palette.Purple, Gold, Rise, 0.55f, 1.13f);
            // At 1.15 + 0.8 + 0.1 = 2.05 the crown starts 0.06 below the nominal top of the vault,
            // so no gap shows under it.
            kit.Crown(new(0, Height + Rise + 0.1f, 0.1f), 0.85f);
            // Pitched to face down from the lining, so the star appears when the lid swings open.
            using (kit.At(new(0, Height + 0.1f, 0), pitch: 90))
                kit.Star(Vector3.Zero, 0.42f, Gold);
        }
    );

    public static readonly Model Lock = Part(
        "GoldenBoxLock",
        kit =>
        {
            // Centred 0.3 below the seam at 1.15. The lock does not hang on the hinge, so it stays
            // in front of the tub when the lid rises.
            kit.Extrude(new(0, 0.85f, Front + 0.14f), Outline.Star(8, 0.52f, 0.72f), 0.14f, Gold, bevel: 0.04f);
            kit.Jewel(new(0, 0.85f, Front + 0.2f), 0.23f, Palette.Red);
        }
    );
}
