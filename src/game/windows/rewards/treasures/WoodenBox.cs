/*
 * Models the wooden crate as three separate parts: tub, lid and lock. All three are drawn in the
 * same space, with the measures of BoxShapes, so they fit together without being moved. The twine
 * is split between the lid and the lock, and its ends have to meet at the rim.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Windows.BoxShapes;

namespace Quenbury.Game.Windows;

/// <summary>A crate with a flat lid, tied with twine under a wax seal.</summary>
internal static class WoodenBox
{
    /// <summary>
    /// The upper face of the lid's boards, which start at Height + 0.17 and are 0.19 thick.
    /// </summary>
    private const float Top = Height + 0.36f;

    public static readonly Model Tub = TreasureTrim.Part(
        "WoodenBoxTub",
        kit => BoxShapes.Tub(kit, Palette.Wood, Palette.Wood.Light, Palette.Steel.Dark.Shiny())
    );

    public static readonly Model Lid = TreasureTrim.Part(
        "WoodenBoxLid",
        kit =>
        {
            const int Boards = 4;
            const float Board = (Depth + 0.24f) / Boards;
            Rim(kit, Height, Palette.Wood.Base);
            // The 1.5 is half of Boards - 1 and has to change with it. The offsets -1.5, -0.5, 0.5
            // and 1.5 centre the boards, which together span Depth + 0.24.
            for (int i = 0; i < Boards; i++)
                kit.Box(
                    new(0, Height + 0.17f, (i - 1.5f) * Board),
                    new(Width + 0.26f, 0.19f, Board),
                    kit.Vary(Palette.Wood.Light, 0.1f)
                );
            // Runs up the front, over the lid and down the back. Its first point is where the
            // lock's twine ends.
            kit.Pipe(
                0.07f,
                Palette.Sand.Light,
                new(0, Height, Front + 0.13f),
                new(0, Top + 0.04f, Front + 0.16f),
                new(0, Top + 0.04f, -Front - 0.16f),
                new(0, Height, -Front - 0.13f)
            );
            kit.Ball(new(0, Top + 0.08f, 0), 0.14f, Palette.Sand.Base);
            foreach (int side in ModelKit.Sides)
            {
                // Sunk 0.04 into the boards, so it stands 0.1 above them.
                kit.Box(new(side * 0.95f, Top - 0.04f, 0), new(0.28f, 0.14f, Depth + 0.2f), Palette.Wood.Base);
                // The frame turns about the knot, so both leaves grow out of it, one to each side.
                using (kit.At(new(0, Top + 0.1f, 0), roll: side * 48))
                    kit.Blob(new(0, 0.38f, 0), new(0.2f, 0.4f, 0.06f), Palette.Green.Base, 12, Palette.Green.Light);
            }
        }
    );

    public static readonly Model Lock = TreasureTrim.Part(
        "WoodenBoxLock",
        kit =>
        {
            kit.Pipe(0.07f, Palette.Sand.Light, new(0, 0, Front + 0.11f), new(0, Height, Front + 0.13f));
            kit.Extrude(new(0, 0.6f, Front + 0.17f), Outline.Radial(10, 0.36f, 0.32f), 0.12f, Palette.Red.Base, 0.03f);
            kit.Disc(new(0, 0.6f, Front + 0.2f), 0.25f, 0.04f, Palette.Red.Dark, segments: 18);
            // Two broad strokes lean outwards, and the thin one, turned by 180, points down from
            // the same spot like a stem.
            foreach (int lean in (ReadOnlySpan<int>)[-55, 55, 180])
                using (kit.At(new(0, 0.58f, Front + 0.25f), roll: lean))
                    kit.Blob(new(0, 0.1f, 0), new(lean == 180 ? 0.025f : 0.06f, 0.11f, 0.02f), Palette.White);
        }
    );
}
