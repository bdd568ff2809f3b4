/*
 * Models the farm's fence and gate once for each building stage. Each stage draws one run along
 * the back, then turns the kit to lay two runs across the far end with the gate between them. Run
 * splits its length into bays and fills them with posts, rails and, at later stages, pickets and
 * bunting. It works about the kit's current origin, so the scopes around each call decide where
 * the fence goes.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The fence behind the fields and across their far end, with the farm's gate on the lane.</summary>
internal static class FieldFence
{
    private const float BackZ = -9.05f;
    private const float EndX = -13.05f;
    private const float GateHalfWidth = 1.9f;

    public static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        nameof(FieldFence),
        (kit, style) =>
        {
            using (kit.At(new(0, 0, BackZ)))
                Run(kit, -2 * EndX, style);
            using var _ = kit.At(new(EndX, 0, 0), yaw: 90);
            // Each run is 9.05 - 1.9 = 7.15 long and centred 5.475 from the lane, so it spans 1.9
            // to 9.05: from the gate's pillar to the corner with the back fence, and as far on the
            // other side.
            foreach (int side in ModelKit.Sides)
                using (kit.At(new(side * (GateHalfWidth - BackZ) / 2, 0, 0)))
                    Run(kit, -BackZ - GateHalfWidth, style);
            // Still in the turned frame, so the gate's x runs across the lane and its middle is on
            // z = 0.
            Gate(kit, style);
        }
    );

    /// <summary>Along x, centred on the origin.</summary>
    private static void Run(ModelKit kit, float length, StageStyle style)
    {
        var bays = Spacing.Bays(length, style.Stage == 0 ? 1.45f : 3.25f).ToList();
        // Closes the far end. The loop sets a post at the start of each bay, so neighbouring bays
        // share one.
        Post(kit, length / 2, style);
        foreach (var (x, width, _) in bays)
        {
            Post(kit, x - width / 2, style);
            using var place = kit.At(new(x, 0, 0));
            foreach (float height in (float[])[0.24f, 0.56f])
                kit.Block(
                    new(0, height, 0),
                    new(width, 0.12f, 0.08f),
                    style.Stage == 0 ? kit.Vary(Wood.Light, 0.1f)
                        : style.Stage == 2 ? Blue.Base
                        : style.Trim
                );
            // Leaves 0.2 free at both ends of the bay for the posts.
            if (style.Stage > 0)
                Pickets(kit, width - 0.4f, style.Stage == 2 ? Blue.Light : White);
            // Height 1.5 is the top of the cap's rim on a stage 3 post: 0.65 + 3 * 0.25 + 0.1.
            if (style.Stage == 3)
                kit.Bunting(new(-width / 2, 1.5f, 0), new(width / 2, 1.5f, 0));
        }
    }

    private static void Pickets(ModelKit kit, float length, Paint paint)
    {
        using var _ = kit.Airy();
        // The pickets sit at z = 0.06, in front of rails that reach 0.04. Local +z looks towards
        // the fields in the back run and the end runs alike.
        foreach (var (x, _, _) in Spacing.Bays(length, 0.36f))
            kit.Face(
                new(x, 0, 0.06f),
                [new(-0.1f, 0.05f), new(0.1f, 0.05f), new(0.1f, 0.78f), new(0, 0.92f), new(-0.1f, 0.78f)],
                paint
            );
    }

    private static void Post(ModelKit kit, float x, StageStyle style)
    {
        // The lathe has four sides, so the turn of 45 degrees sets its flat faces, not its
        // corners, along the fence.
        using var _ = kit.At(new(x, 0, 0), yaw: 45);
        if (style.Stage == 0)
        {
            kit.Lathe(
                Vector3.Zero,
                kit.Vary(Wood.Base.Mix(Wood.Light, 0.4f)),
                4,
                (0.15f, 0),
                (0.15f, 0.82f),
                (0, 0.92f)
            );
            return;
        }
        float height = 0.65f + style.Stage * 0.25f;
        float reach = style.IsRustic ? 0.3f : 0.2f;
        kit.Lathe(Vector3.Zero, style.Wall, 4, (reach, 0), (reach, height));
        kit.Lathe(
            new(0, height, 0),
            style.Stage == 2 ? Blue.Base : style.Trim,
            4,
            (reach + 0.1f, 0),
            (reach + 0.1f, 0.1f),
            (0, 0.3f)
        );
    }

    private static void Gate(ModelKit kit, StageStyle style)
    {
        float height = 2.3f + style.Stage * 0.25f;
        foreach (int side in ModelKit.Sides)
        {
            // A pillar's inner face is at 1.9 - 0.25 = 1.65. The leaf beside it spans 0.03 to
            // 1.63, so the pair closes the gateway without touching.
            kit.Block(new(side * GateHalfWidth, 0, 0), new(0.5f, height, 0.5f), style.Wall);
            kit.BracedLeaf(new(side * 0.83f, 0.12f, 0), new(1.6f, 1), style.Accent);
        }
        // The beam reaches 2.4 to each side, 0.25 beyond the pillars, and rests on them because it
        // shares their height.
        kit.Box(new(0, height, 0), new(2 * GateHalfWidth + 1, 0.32f, 0.7f), style.Roof);
        kit.Emblem(
            new(0, height + 0.4f, 0.4f),
            Green.Base,
            style.Trim,
            () => kit.Face(Vector3.Zero, Outline.Star(10, 0.52f, 0.65f), Gold.Light),
            scale: 0.8f
        );
    }
}
