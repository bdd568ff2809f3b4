/*
 * Lists the seed stores with a name, a rectangle and a builder each. ResearchArt picks one by
 * index and sets it on the capacity plot, so the order of the list decides which expansion is
 * which. The builders draw about their own origin. The drawer and the cabinet share Drawers, which
 * works out a body from its columns and rows.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The research centre's capacity expansions.</summary>
internal static class SeedStores
{
    /// <summary>
    /// Read as centre and size, the rectangles leave gaps between the pieces: the drawer's ends at
    /// x = -0.25 and the cabinet's starts at 0.45. Keep them apart when a piece grows.
    /// </summary>
    public static readonly PlotPiece[] All =
    [
        new(nameof(SeedDrawer), Rect.Around(new(-1.2f, 1.2f), new(1.9f, 1.7f)), SeedDrawer),
        new(nameof(SeedCabinet), Rect.Around(new(1.3f, 1), new(1.7f, 1.5f)), SeedCabinet),
        new(nameof(SeedLibrary), Rect.Around(new(-1.15f, -1.5f), new(2, 2.2f)), SeedLibrary),
        new(nameof(SeedVault), Rect.Around(new(1.05f, -1.5f), new(2.2f, 2.2f)), SeedVault),
    ];

    private static void SeedDrawer(ModelKit kit)
    {
        Drawers(kit, columns: 2, rows: 1, Wood.Base);
        // A drawer pulled open: it reaches z = 0.75, while the cabinet's front is at 0.31.
        kit.Block(new(0, 0.2f, 0.5f), new(0.8f, 0.24f, 0.5f), Wood.Light);
        foreach (var (x, _, index) in Spacing.Bays(0.72f, 0.24f))
            kit.Block(new(x, 0.4f, 0.52f), new(0.19f, 0.16f, 0.3f), LabBenches.Potion(index));
        kit.Sack(new(0.85f, 0.05f, -0.1f));
    }

    private static void SeedCabinet(ModelKit kit) => Drawers(kit, columns: 3, rows: 3, Teal.Base);

    private static void Drawers(ModelKit kit, int columns, int rows, Paint paint)
    {
        const float Pitch = 0.42f;
        // Two columns and one row give a body 0.98 wide and 0.67 high; three of each give 1.4 by
        // 1.51.
        var size = new Vector3(columns * Pitch + 0.14f, rows * Pitch + 0.25f, 0.62f);
        kit.Box(Vector3.Zero, size, paint);
        kit.Box(Vector3.UnitY * size.Y, new(size.X + 0.14f, 0.1f, 0.76f), Wood.Light);
        kit.Whorl(new(0, size.Y + 0.12f, 0), 5, 32, 0.42f, 0.26f, Greenery.Lush);
        foreach (var (x, _, column) in Spacing.Bays(columns * Pitch, Pitch))
            for (int row = 0; row < rows; row++)
            {
                // The fronts are 0.07 smaller than the pitch, which leaves a gap between drawers.
                // Front and badge come forward to 0.32 and 0.335 from the body at 0.31, so no two
                // share a plane.
                kit.Plate(new(x, 0.2f + row * Pitch, 0.32f), new(Pitch - 0.07f), Paper.Base);
                kit.Face(
                    new(x, 0.38f + row * Pitch, 0.335f),
                    Outline.Radial(6, 0.09f),
                    LabBenches.Potion(column + row)
                );
            }
    }

    private static void SeedLibrary(ModelKit kit)
    {
        var style = StageStyle.Timber with { Roof = Purple.Base, Trim = White };
        kit.Storey(new(0, 0, -0.2f), new(1.7f, 2.1f, 1.2f), style);
        kit.GableRoof(new(0, 2.1f, -0.2f), new(1.6f, 0.65f, 1.1f), style);
        kit.Plate(new(0, 0.15f, 0.44f), new(1.4f, 1.85f), Wood.Dark);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 0.2f + shelf * 0.55f;
            kit.Block(new(0, y, 0.55f), new(1.45f, 0.07f, 0.3f), White);
            // Closes at the end of each turn of the shelf loop, so it covers the boxes and labels
            // but not the boards.
            using var _ = kit.Airy();
            foreach (var (x, _, index) in Spacing.Bays(1.35f, 0.27f))
            {
                // The boxes stand on the board's 0.07 thickness and end 0.39 above its foot, clear
                // of the next shelf 0.55 up.
                kit.Block(new(x, y + 0.07f, 0.58f), new(0.2f, 0.32f, 0.16f), LabBenches.Potion(index + shelf));
                kit.Plate(new(x, y + 0.17f, 0.675f), new(0.12f), White);
            }
        }
    }

    /// <summary>A wedge of concrete under snow, with a round door.</summary>
    private static void SeedVault(ModelKit kit)
    {
        const float Width = 1.9f;
        // The wedge is drawn side-on and then turned a quarter, so the 3.1 high edge at -0.9
        // becomes the front at z = 0.9, where the door and sign go.
        using (kit.At(Vector3.Zero, yaw: 90))
        {
            kit.Extrude(
                Vector3.Zero,
                [new(-0.9f, 0), new(1, 0), new(1, 1.9f), new(-0.9f, 3.1f)],
                Width,
                Slate.Light,
                0.08f
            );
            foreach (float y in (float[])[0.6f, 1.2f, 1.8f])
                kit.Plate(new(0.05f, y, Width / 2 + 0.01f), new(1.7f, 0.06f), Slate.Base);
        }
        // The snow follows the roof from the high front to the low back and is 0.2 wider than the
        // walls.
        kit.Beam(new(0, 3.15f, 1), new(0, 1.92f, -1.05f), Width + 0.2f, 0.2f, White);
        foreach (var (x, width, index) in Spacing.Bays(Width + 0.2f, 0.42f))
            kit.Blob(new(x, 3.15f, 0.92f), new(width * 0.75f, 0.2f + index % 2 * 0.08f, 0.3f), Blue.Light, 6, White);
        kit.Emblem(
            new(0, 1.05f, 0.9f),
            Steel.Light.Shiny(),
            Gold.Base.Shiny(),
            () => kit.Gear(Vector3.Zero, 0.42f, Steel.Dark),
            lean: 0
        );
        using var _ = kit.At(new(0, 2.05f, 0.92f));
        kit.Plate(Vector3.Zero, new(1.4f, 0.8f), Teal.Dark, Teal.Light);
        SignWriting.Line(kit, new(0, 0, 0.015f), 0.09f, White, new(0, 0.1f), new(0, 0.4f));
        // The sign of the side rolls the two leaves opposite ways at the top of the stem.
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(side * 0.2f, 0.5f, 0.02f), roll: side * -55))
                kit.Face(Vector3.Zero, Outline.Radial(2, 0.27f, 0.16f, 0.16f), White);
    }
}
