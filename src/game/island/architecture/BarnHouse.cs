/*
 * Builds the barn's four models, one for each stage, by drawing into a ModelKit. Tinted first
 * settles the colours, then Build lays the ground and draws Body and Front in a frame at the
 * Threshold, and BarnYard adds the surroundings in the model's own frame. Gambrel derives the
 * roof's corner points from the barn's size, so that walls, gable and roof agree.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The barn with its silos and yard. It is centred on the origin, within 12 by 8, and its gate faces +z.</summary>
public static class BarnHouse
{
    /// <summary>The ground in front of the gate, at every stage.</summary>
    public static readonly Vector3 Threshold = new(-2.3f, 0, 2);

    public static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        "Barn",
        (kit, style) => Build(kit, Tinted(style))
    );

    /// <summary>
    /// Members not named here keep the shared style's values, so stage 1 changes only wall and
    /// roof, and stage 3 changes nothing.
    /// </summary>
    private static StageStyle Tinted(StageStyle style) =>
        style.Stage switch
        {
            0 => style with { Wall = Red.Base, Roof = Wood.Light, Trim = White, Accent = Red.Dark },
            1 => style with { Wall = Brick.Base.Mix(Red.Base, 0.45f), Roof = Slate.Base },
            2 => style with { Wall = Red.Base.Mix(Red.Light, 0.15f), Accent = Gold.Base },
            _ => style,
        };

    private static void Build(ModelKit kit, StageStyle style)
    {
        // Grows from 4.7 by 2.8 by 4.2 at stage 0 to 6.2 by 3.88 by 5.7 at stage 3. The front
        // stays at z 2, so the back wall then reaches z -3.7, just within the site's edge at -4.
        var size = new Vector3(4.7f, 2.8f, 4.2f) + new Vector3(0.5f, 0.36f, 0.5f) * style.Stage;
        var site = new Rect(-5.9f, -4, 5.9f, 4);
        if (style.IsRustic)
            kit.EarthYard(site.Inset(new Insets(Bottom: 0.8f)));
        else
            kit.Apron(site, style);
        using (kit.At(Threshold))
        {
            var gambrel = new Gambrel(size);
            Body(kit, gambrel, style);
            Front(kit, size, style);
        }
        // Outside the Threshold frame, so the yard's coordinates count from the model's origin.
        BarnYard.Furnish(kit, style);
    }

    private static void Body(ModelKit kit, Gambrel shape, StageStyle style)
    {
        Vector3 size = shape.Size;
        // Moves the origin back by half the depth, which keeps the front wall on the threshold
        // however deep the barn becomes.
        using var place = kit.At(new(0, 0, -size.Z / 2));
        kit.Block(Vector3.Zero, new(size.X + 0.2f, 0.3f, size.Z + 0.06f), Steel.Base);
        kit.Storey(Vector3.Zero, size, style);
        kit.Extrude(Vector3.Zero, shape.Gable, size.Z, style.Joints);
        kit.Clad(new(0, 0, size.Z / 2), shape.Gable, style);
        // The knee and eave are pushed outwards and the eave also lowered, so that the roof
        // overhangs the gable's outline. The extra 0.44 of length does the same at front and back.
        kit.Roof(
            new(0, 0.12f, 0),
            size.Z + 0.44f,
            style,
            shape.Ridge,
            shape.Knee + new Vector2(0.08f, 0),
            shape.Eave + new Vector2(0.34f, -0.17f)
        );
        if (style.Stage > 0)
            kit.Cupola(new(shape.Ridge, size.Z * 0.12f), style.Stage == 3 ? style.Trim : Red.Base);

        // Turned by 90 degrees, x runs along the side wall, so the bays are spread over the barn's
        // depth and not its width.
        using (kit.At(new(size.X / 2, 0, 0), yaw: 90))
            foreach (var (x, _, _) in Spacing.Bays(size.Z - 0.5f, 1.7f))
                kit.Window(
                    new(x, size.Y * 0.36f, 0),
                    new(style.IsRustic ? 0.75f : 1.1f, size.Y * 0.3f),
                    style.Trim,
                    style.IsRustic
                );
    }

    private static void Front(ModelKit kit, Vector3 size, StageStyle style)
    {
        // Taken from the wall's size, so the gate grows with the stage: about 2.16 by 2.07 at
        // stage 0.
        var gate = new Vector2(size.X * 0.46f, size.Y * 0.74f);
        kit.Gate(Vector3.Zero, gate, style);
        kit.Block(new(0, gate.Y + 0.14f, 0.06f), new(size.X, 0.15f, 0.14f), style.Trim);
        if (style.IsRustic)
        {
            HayLoft(kit, new(0, size.Y + 0.05f, 0), size.X * 0.2f, style);
            kit.HayBale(new(-0.25f, 0, 0.2f));
            kit.HayBale(new(-0.2f, 0.52f, 0.1f), yaw: 8);
            // The rustic front ends here, without the awning, side windows and crates below.
            return;
        }

        kit.Awning(
            new(0, gate.Y + 0.42f, 0.05f),
            gate.X + 0.6f,
            style.Accent,
            style.Stage == 2 ? Rubber : White,
            0.75f
        );
        foreach (int side in ModelKit.Sides)
        {
            kit.Window(
                new(side * size.X * 0.37f, 1, 0),
                new(0.8f, gate.Y - 1.3f),
                style.Trim,
                hasFlowers: style.Stage == 3
            );
            kit.GrainCrate(new(side * 0.48f, Paving.ApronHeight, 0.25f));
        }
        if (style.Stage == 2)
        {
            // Stage 2 has a loft in the gable, where the stages that go on have a window and an
            // emblem. Both would fill the same spot.
            HayLoft(kit, new(0, size.Y + 0.15f, 0), size.X * 0.2f, style with { Accent = Blue.Base });
            return;
        }
        kit.Window(new(0, size.Y - 0.1f, 0), new(size.X * 0.62f, 1.45f), style.Trim);
        kit.Emblem(
            new(0, size.Y + 1.15f, 0.25f),
            Red.Base,
            style.Trim,
            () => kit.Extrude(Vector3.Zero, Outline.Star(5, 0.56f), 0.12f, Gold.Light.Shiny(), 0.03f),
            scale: 1.1f,
            lean: 6
        );
    }

    private static void HayLoft(ModelKit kit, Vector3 sill, float width, StageStyle style)
    {
        // The frame lasts until the method returns, so everything below is measured from the sill.
        using var _ = kit.At(sill);
        kit.Doorway(Vector3.Zero, new(width), White);
        foreach (int side in ModelKit.Sides)
            kit.BracedLeaf(new(side * width * 0.87f, 0, 0.1f), new(width * 0.56f, width), style.Accent);
        kit.Block(new(0, -0.12f, 0.22f), new(width + 0.4f, 0.12f, 0.5f), White);
        using (kit.At(new(0, 0, 0.16f), yaw: 6, scale: width * 0.8f))
            kit.HayBale(Vector3.Zero);
        for (int straw = 0; straw < 9; straw++)
            kit.Leaf(
                new(kit.Random.Jitter(0.4f), 0.04f, 0.38f),
                kit.Random.Jitter(50),
                -kit.Random.Range(5f, 45),
                0.36f,
                0.09f,
                Gold.Base,
                Gold.Light
            );
    }

    /// <summary>
    /// The corners of a roof with two slopes, seen from the front. At stage 0 the eave is at (2.35,
    /// 2.8), the knee near (1.46, 4.16) and the ridge near (0, 4.92), so the lower slope is the
    /// steeper.
    /// </summary>
    private readonly record struct Gambrel(Vector3 Size)
    {
        public Vector2 Eave => new(Size.X / 2, Size.Y);
        public Vector2 Knee => new(Size.X * 0.31f, Size.Y + Size.X * 0.29f);
        public Vector2 Ridge => new(0, Size.Y + Size.X * 0.45f);
        /// <summary>
        /// Runs from the +x eave over the ridge to the -x eave. The order matters, as the points
        /// form an outline.
        /// </summary>
        public Vector2[] Gable => [Eave, Knee, Ridge, Knee with { X = -Knee.X }, Eave with { X = -Eave.X }];
    }
}
