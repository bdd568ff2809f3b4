/*
 * Builds the research centre for a given stage as one standing model, with a turning helix added
 * on the laboratory roof once the style is no longer rustic. Architecture.Stages receives a
 * callback that recolours the style and hands it to Build, which sets out the terrace, side walls,
 * laboratory, dome and greenhouse. The larger parts are drawn inside kit.At scopes, so their
 * methods work about their own origin. Stage picks a model by index and attaches the helix.
 * LabHeight ties the two paths together, since the laboratory walls and the helix both take their
 * height from it.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The research centre: a dome with a telescope, between a laboratory and a greenhouse.</summary>
internal static class Observatory
{
    private static readonly Vector3 DomeFoot = new(0, 0, -3.7f);
    /// <summary>
    /// Lies over the dark round base on the laboratory roof: the laboratory stands at (-3.5, -3.75)
    /// and the base at (-0.8, 0.05) within it, which adds up to (-4.3, -3.7). Move one and the
    /// other must follow. Y is 0 here because Stage puts in the roof height.
    /// </summary>
    private static readonly Vector3 HelixFoot = new(-4.3f, 0, -3.7f);

    private static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        "Research",
        (kit, style) => Build(kit, Recoloured(style))
    );

    private static readonly Model Helix = ModelKit.Model(
        nameof(Helix),
        kit =>
        {
            const int Rungs = 7;
            kit.IsFreeFloating = true;
            // Each rung climbs 0.26 and turns 38 degrees further, so the last of the seven sits at
            // 1.76, turned by 228 degrees.
            for (int rung = 0; rung < Rungs; rung++)
                using (kit.At(new(0, 0.2f + rung * 0.26f, 0), yaw: rung * 38))
                {
                    // Block measures up from its foot, so half the thickness is taken off to run
                    // the bar through the middle of both balls.
                    kit.Block(new(0, -0.035f, 0), new(0.9f, 0.07f, 0.07f), White);
                    kit.Ball(new(0.45f, 0, 0), 0.17f, Green.Base.Shiny(), 6);
                    kit.Ball(new(-0.45f, 0, 0), 0.17f, White.Shiny(), 6);
                }
        }
    );

    public static ISceneMember Stage(int stage)
    {
        var building = MeshRenderer.Standing(Stages[stage]);
        // For a stage that is not rustic the helix foot follows the roof: at stage 2 LabHeight
        // gives 2.4 and the foot lands at 2.65, inside the 0.3 high base.
        return StageStyle.All[stage].IsRustic
            ? building
            : building.Holding(
                CentreModels.Spinning(Helix, HelixFoot with { Y = LabHeight(stage) + 0.25f }, new(0, 50, 0))
            );
    }

    /// <summary>
    /// Drawn flat about the origin, so that it fits both the laboratory's emblem and the sign of
    /// the plot for sale.
    /// </summary>
    public static void FlaskIcon(ModelKit kit)
    {
        kit.Face(
            Vector3.Zero,
            [
                new(-0.42f, -0.4f),
                new(0.42f, -0.4f),
                new(0.12f, 0.14f),
                new(0.12f, 0.42f),
                new(-0.12f, 0.42f),
                new(-0.12f, 0.14f),
            ],
            White
        );
        kit.Plate(new(0, 0.38f, 0), new(0.4f, 0.1f), White);
        // The liquid lies 0.015 in front of the glass, because two faces on one plane would
        // flicker.
        kit.Face(
            new(0, 0, 0.015f),
            [new(-0.3f, -0.33f), new(0.3f, -0.33f), new(0.15f, -0.06f), new(-0.15f, -0.06f)],
            Green.Base
        );
    }

    private static float LabHeight(int stage) => 2 + stage * 0.2f;

    /// <summary>
    /// Members not named in an arm pass through unchanged. The last arm takes stage 3 and anything
    /// else outside 0 to 2.
    /// </summary>
    private static StageStyle Recoloured(StageStyle style) =>
        style.Stage switch
        {
            0 => style with { Roof = Purple.Base.Mix(Pink.Base, 0.3f), Accent = Purple.Base, Trim = Paper.Base },
            1 => style with { Roof = Purple.Base.Mix(Purple.Light, 0.3f), Accent = Purple.Dark },
            2 => style with
            {
                Wall = Slate.Light.Mix(White, 0.45f),
                Roof = Purple.Base,
                Accent = Teal.Base,
                Floor = (White, Teal.Light.Mix(White, 0.55f)),
            },
            _ => style with
            {
                Roof = Purple.Base.Shiny(0.4f),
                Accent = Purple.Base,
                Floor = (White, Purple.Light.Mix(White, 0.45f)),
            },
        };

    private static void Build(ModelKit kit, StageStyle style)
    {
        CentreRoom.Terrace(kit, style, length => Planter(kit, length, style));
        CentreRoom.SideWall(kit, style, 2, bay => Bay(kit, bay, style));
        using (kit.At(new(-3.5f, 0, -3.75f)))
            Laboratory(kit, style);
        using (kit.At(DomeFoot))
            Dome(kit, style);
        using (kit.At(new(3.45f, 0, -3.75f)))
        {
            Conservatory.House(
                kit,
                new(3.9f, 2.1f + style.Stage * 0.25f, 2.3f),
                style,
                style.Stage == 0 ? White : style.Trim,
                !style.IsRustic
            );
            foreach (var (x, _, _) in Spacing.Bays(3.3f, 0.85f))
                Conservatory.TomatoBush(kit, new(x + 0.2f, 0.4f, 0.45f), 0.34f + style.Stage * 0.03f);
        }
    }

    private static void Planter(ModelKit kit, float length, StageStyle style)
    {
        CentreRoom.KneeWall(kit, length, style, height: 0.36f);
        kit.Patch(new(0, 0.51f, 0), new(length - 0.5f, 0.24f), Wood.Dark);
        foreach (var (x, _, index) in Spacing.Bays(length - 0.7f, 0.6f))
        {
            kit.Whorl(new(x, 0.52f, 0), 5, 28, 0.36f, 0.24f, Greenery.Lush);
            // The stage sets how many of each four plants bloom: none at stage 0, indexes 0 and 4
            // at stage 1, indexes 0, 1, 4 and 5 at stage 2. Even indexes are white, so stage 1
            // shows no pink.
            if (index % 4 < style.Stage)
                kit.Blossom(new(x, 0.72f, 0), 0.17f, index % 2 == 0 ? White : Pink.Base);
        }
    }

    private static void Bay(ModelKit kit, int bay, StageStyle style)
    {
        if (bay != 1)
        {
            kit.Emblem(
                new(0, 1.25f, 0.02f),
                Blue.Light.Shiny(),
                style.Stage == 0 ? White : style.Roof,
                () => SignWriting.Line(kit, Vector3.Zero, 0.14f, White, new(-0.35f, 0), new(0, 0.35f)),
                0.68f,
                lean: 0
            );
            return;
        }
        // The shelf's top is at 0.9 + 0.09 = 0.99, which is where the flasks stand.
        kit.Block(new(0, 0.9f, 0.18f), new(1.8f, 0.09f, 0.36f), style.Roof);
        foreach (var (x, _, index) in Spacing.Bays(1.6f, 0.53f))
            LabBenches.Flask(kit, new(x, 0.99f, 0.2f), 0.55f, LabBenches.Potion(index));
    }

    private static void Laboratory(ModelKit kit, StageStyle style)
    {
        var size = new Vector3(3.9f, LabHeight(style.Stage), 2.3f);
        kit.Storey(Vector3.Zero, size, style);
        foreach (float x in (float[])[-1, 0.5f])
            kit.Window(new(x, 0.9f, size.Z / 2), new(1, 0.8f), style.Trim);
        // Stays open to the end of the method, so the emblem's height also counts from the top of
        // the walls.
        using var roof = kit.At(Vector3.UnitY * size.Y);
        // The gable is turned a quarter, so size.Z goes in as its width and size.X as its length.
        if (style.IsRustic)
            using (kit.At(Vector3.Zero, yaw: 90))
                kit.GableRoof(Vector3.Zero, new(size.Z, 0.8f, size.X - 0.2f), style);
        else
        {
            CentreRoom.FlatRoof(kit, Vector3.Zero, size.OnGround(), Purple.Light, style.Trim);
            kit.Cylinder(new(-0.8f, 0, 0.05f), 0.65f, 0.3f, Purple.Dark, 12);
        }
        kit.Emblem(new(0.8f, 0.75f, size.Z / 2 + 0.1f), Purple.Dark, White, () => FlaskIcon(kit), 0.9f);
    }

    private static void Dome(ModelKit kit, StageStyle style)
    {
        const int Sides = 10;
        const int Gores = 20;
        const int Rings = 6;
        float radius = 1.35f + style.Stage * 0.1f;
        float height = 2.3f + style.Stage * 0.33f;
        // The side of a regular ten-sided figure whose flats lie at the radius, about 0.88 for
        // 1.35. It keeps the wall edges meeting as the tower widens with the stage.
        float width = 2 * radius * MathF.Tan(MathF.PI / Sides);
        foreach (var (spot, yaw) in Greenery.Around(Sides, radius))
            using (kit.At(spot, yaw))
            {
                kit.Wall(Vector3.Zero, new(width, height), style);
                // The side at yaw 0 holds the door, so it gets no pane. At stage 0 no side has
                // one.
                if (yaw != 0 && style.Stage > 0)
                    kit.Pane(new(0, height - 0.95f, 0.04f), new(width * 0.6f, 0.6f));
            }
        kit.Door(new(0, CentreRoom.FloorHeight, radius), style);
        kit.Cylinder(new(0, height, 0), radius + 0.25f, 0.2f, style.Trim, Gores);

        // Rests on the 0.2 high collar. The turn aims the slit and the telescope together, as both
        // are drawn in this scope.
        using var top = kit.At(new(0, height + 0.2f, 0), yaw: 92);
        var shell = style.Stage == 2 ? Teal.Base.Shiny(0.5f) : style.Roof with { Gloss = 0.2f + style.Stage * 0.2f };
        for (int gore = 0; gore < Gores; gore++)
        {
            // Gores 0 and 19 touch where the circle closes, so they form a single dark slit 36
            // degrees wide.
            bool isSlit = gore is 0 or Gores - 1;
            var paint =
                isSlit ? Purple.Deep
                : gore % 2 == 0 ? shell
                : shell.Mix(White, 0.3f);
            // Each gore brings its own two columns of vertices, so neighbours keep separate
            // paints. The last gore reaches index 20, a full turn, which closes the dome. On a
            // sphere the outward direction gives both the normal and, times the radius, the
            // position.
            kit.Surface(
                2,
                Rings + 1,
                (side, ring) => kit.Vertex(Outward(gore + side, ring) * radius, Outward(gore + side, ring), paint)
            );
        }
        // Indexes -1 and 1 are the outer edges of the two slit gores, so the pipes frame the
        // opening.
        foreach (int side in ModelKit.Sides)
            kit.Pipe(
                0.065f,
                style.Trim,
                [.. Enumerable.Range(0, Rings + 1).Select(ring => Outward(side, ring) * radius)]
            );
        kit.Ball(new(0, radius, 0), 0.18f, Gold.Base.Shiny());
        using (kit.At(Vector3.Zero, pitch: 52))
            Telescope(kit, radius, 0.9f + style.Stage * 0.2f, style);

        // A gore is a step of 18 degrees around the dome and a ring a step of 15 degrees along its
        // curve, so ring 3 is at 45. A negative gore just turns the other way.
        static Vector3 Outward(int gore, int ring)
        {
            Vector2 slope = Maths.Heading(90f * ring / Rings);
            return (Maths.Heading(90 - 360f * gore / Gores) * slope.X).AtHeight(slope.Y);
        }
    }

    private static void Telescope(ModelKit kit, float from, float length, StageStyle style)
    {
        // The scale makes the sizes below shares of the length. The foot starts 0.2 beneath the
        // shell, so no gap shows where the tube leaves the dome.
        using var _ = kit.At(new(0, from - 0.2f, 0), scale: length);
        kit.Cylinder(Vector3.Zero, 0.2f, 0.8f, style.IsRustic ? Gold.Base.Shiny() : style.Metal);
        kit.Cylinder(new(0, 0.7f, 0), 0.28f, 0.32f, style.Stage == 2 ? style.Roof : Gold.Base.Shiny());
        // The lens lies just above the wide end, which stops at 0.7 + 0.32 = 1.02.
        kit.Floor(1.03f, Outline.Radial(10, 0.2f), Blue.Light.Shiny());
    }
}
