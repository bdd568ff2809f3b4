/*
 * Models the middle chest from the shared shapes of BoxShapes in blue and silver, with a shield as
 * its lock. Its lid is lower than that of GoldenBox and has bands near the ends alone.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Windows.BoxShapes;
using static Quenbury.Game.Windows.TreasureTrim;

namespace Quenbury.Game.Windows;

/// <summary>A blue chest with steel bands and a shield.</summary>
internal static class SilverBox
{
    /// <summary>
    /// Keep this above Lock: static fields are initialised in textual order, and the recipe of Lock
    /// reads it. The points run counter-clockwise from the top as seen from the front.
    /// </summary>
    private static readonly Vector2[] Shield =
    [
        new(0, 0.46f),
        new(-0.4f, 0.34f),
        new(-0.4f, -0.08f),
        new(-0.26f, -0.34f),
        new(0, -0.5f),
        new(0.26f, -0.34f),
        new(0.4f, -0.08f),
        new(0.4f, 0.34f),
    ];

    public static readonly Model Tub = Part(
        "SilverBoxTub",
        kit =>
        {
            BoxShapes.Tub(kit, Palette.Blue, Silver, Palette.Steel.Dark.Shiny());
            SideHandles(kit, Silver);
        }
    );

    public static readonly Model Lid = Part("SilverBoxLid", kit => Vault(kit, Palette.Blue, Silver, 0.68f, 1.13f));

    public static readonly Model Lock = Part(
        "SilverBoxLock",
        kit =>
        {
            using var _ = kit.At(new(0, 0.82f, Front + 0.14f));
            kit.Extrude(Vector3.Zero, Shield, 0.14f, Silver, bevel: 0.04f);
            // Smaller but 0.03 thicker than the silver shield, so it stands out from its face and
            // leaves a silver border.
            kit.Extrude(Vector3.Zero, [.. Shield.Select(point => point * 0.78f)], 0.17f, Palette.Blue.Dark);
            kit.Star(new(0, 0.02f, 0.1f), 0.27f, Gold);
        }
    );
}
