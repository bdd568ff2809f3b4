/*
 * Builds tall, thin fittings for buildings out of simple solids: a smoke stack, a ladder and a
 * braced stand. Each method takes a foot point and builds upwards from it. Repeated parts come
 * from Spacing.Bays, whose middles are centred on 0, so half the length is added to lift them
 * above the foot.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public static class Towers
{
    /// <summary>A square stack in the rustic stages and a banded flue later. Smoke leaves at its height.</summary>
    public static void Chimney(this ModelKit kit, Vector3 foot, float height, StageStyle style)
    {
        using var _ = kit.At(foot);
        if (style.IsRustic)
        {
            // Brick even in the timber stage, whatever cladding the style has. The white slab
            // starts 0.05 below the block's top, so the two overlap.
            kit.CladBlock(Vector3.Zero, new(0.9f, height - 0.55f, 0.9f), StageStyle.Brickwork);
            kit.Box(new(0, height - 0.6f, 0), new(1.12f, 0.25f, 1.12f), White);
        }
        else
        {
            kit.Cylinder(Vector3.Zero, 0.62f, 0.4f, Steel.Dark, 12);
            // At height 3 the 2.7 of flue rounds to three bands of 0.9, with middles at 0.45, 1.35
            // and 2.25.
            foreach (var (middle, tall, index) in Spacing.Bays(height - 0.3f, 0.8f))
                kit.Lathe(
                    new(0, middle + (height - 0.3f) / 2, 0),
                    index % 2 == 0 ? style.Metal : style.Accent,
                    12,
                    (0.42f, -tall / 2),
                    (0.42f, tall / 2)
                );
        }
        kit.Lathe(
            new(0, height, 0),
            style.IsRustic ? Brick.Base : style.Trim,
            12,
            (0.44f, -0.38f),
            (0.36f, 0),
            (0.25f, 0),
            (0.25f, -0.1f)
        );
        // Lies above the pot's inner lower edge and is 0.02 wider than its opening, so no gap
        // shows around the dark disc.
        kit.Floor(height - 0.08f, Outline.Radial(12, 0.27f), Ink * 0.6f);
    }

    /// <summary>Upright, and climbed from +z.</summary>
    public static void Ladder(this ModelKit kit, Vector3 foot, float height, Paint paint)
    {
        using var relief = kit.Relief();
        foreach (int side in ModelKit.Sides)
            kit.Block(foot + new Vector3(side * 0.21f, 0, 0), new(0.07f, height, 0.08f), paint);
        foreach (var (y, _, _) in Spacing.Bays(height, 0.34f))
            kit.Plate(foot + new Vector3(0, height / 2 + y, 0.02f), new(0.42f, 0.08f), paint);
    }

    /// <summary>Four braced legs that lean together.</summary>
    public static void Trestle(
        this ModelKit kit,
        Vector3 foot,
        float footWidth,
        float topWidth,
        float height,
        Paint paint
    )
    {
        // Rounds down but keeps at least one level: a height of 1.7 gives 1, and 3.5 gives 3.
        int levels = Math.Max((int)(height / 1.1f), 1);
        for (int side = 0; side < 4; side++)
        {
            // Each quarter turn draws one leg and the braces of one face; the face's other leg
            // comes from a neighbouring turn.
            using var _ = kit.At(foot, yaw: side * 90);
            kit.Strut(Corner(1, 0), Corner(1, levels), 0.16f, paint);
            for (int level = 0; level < levels; level++)
            {
                kit.Strut(Corner(-1, level + 0.2f), Corner(1, level + 1), 0.07f, paint * 0.85f);
                kit.Strut(Corner(-1, level + 0.2f), Corner(1, level + 0.2f), 0.08f, paint * 0.85f);
            }
        }

        Vector3 Corner(int hand, float level)
        {
            // Level is a float, so the division keeps fractions. With widths 1.6 and 1.2 and one
            // level, level 0.2 gives a reach of 0.76.
            float reach = float.Lerp(footWidth, topWidth, level / levels) / 2;
            return new(hand * reach, height * level / levels, reach);
        }
    }
}
