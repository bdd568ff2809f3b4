/*
 * Models the recycling plant for each building stage and adds its moving parts. Build assembles
 * the fixed scenery for one style: terrace, shed, shredder, chimney and the belt between two
 * hoods. Stage picks the model for a stage and hangs smoke and sliding rubbish on it. Both use the
 * same chimney and belt constants, so that the moving parts meet the fixed ones.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A shed with a saw-tooth roof, a shredder and a chimney, behind the belt that the workers feed.</summary>
internal static class RecyclingPlant
{
    private const float FrontZ = -2.75f;
    private const float BeltZ = -2.05f;
    private const float BeltTop = 0.6f;
    private const float HoodX = 4.75f;
    private const int Loads = 6;
    /// <summary>
    /// Spreads the loads evenly over the 9.5 between the hoods: 9.5 / 6 = 1.583. The slide covers
    /// the same distance, so at its end a load stands where the next one began, and the last has
    /// reached the far hood.
    /// </summary>
    private const float LoadPitch = 2 * HoodX / Loads;
    private const float LoadSeconds = 2;
    private static readonly Vector3 ChimneyFoot = new(4.7f, 0, -4.3f);

    private static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        "Recycle",
        (kit, style) => Build(kit, Recoloured(style))
    );

    // Each load is short enough to hide in a hood, where it appears and vanishes.
    private static readonly Model Rubbish = Architecture.Model(
        nameof(Rubbish),
        kit =>
        {
            for (int load = 0; load < Loads; load++)
            {
                // The loads must look alike, or the rubbish would change shape when the slide
                // starts over. Scrap takes its turn and tilt from kit.Random, so the seed is set
                // back before each load.
                kit.Random.Reseed(0);
                foreach (var (x, _, kind) in Spacing.Bays(0.9f, 0.3f))
                    SortingLanes.Scrap(kit, new(load * LoadPitch + x, 0, kind % 2 * 0.3f - 0.15f), kind);
            }
        }
    );

    public static ISceneMember Stage(int stage) =>
        MeshRenderer
            .Standing(Stages[stage])
            .Holding(
                IslandEffects.ChimneySmoke().At(ChimneyFoot with { Y = ChimneyHeight(stage) }),
                CentreModels.Sliding(Rubbish, new(-HoodX, BeltTop, BeltZ), LoadPitch, LoadSeconds)
            );

    /// <summary>Three arrows that chase each other.</summary>
    public static void ArrowsIcon(ModelKit kit)
    {
        // Draws one arrow, a bent line with a triangle at its end, and repeats it at rolls of 0,
        // 120 and 240 to close the ring.
        for (int arrow = 0; arrow < 3; arrow++)
            using (kit.At(Vector3.Zero, roll: arrow * 120))
            {
                SignWriting.Line(
                    kit,
                    Vector3.Zero,
                    0.13f,
                    White,
                    new(-0.33f, -0.02f),
                    new(-0.42f, -0.2f),
                    new(-0.36f, -0.27f),
                    new(-0.06f, -0.27f)
                );
                kit.Face(new(-0.06f, -0.27f, 0), [new(0, -0.19f), new(0.25f, 0), new(0, 0.19f)], White);
            }
    }

    /// <summary>
    /// Gives 4.2, 4.8, 5.4 and 6 for stages 0 to 3. Build sizes the chimney by it and Stage places
    /// the smoke by it, so a change here moves both.
    /// </summary>
    private static float ChimneyHeight(int stage) => 4.2f + stage * 0.6f;

    /// <summary>
    /// Replaces only the listed parts and keeps the rest of the given style. The last arm takes
    /// whatever is not stage 0, 1 or 2.
    /// </summary>
    private static StageStyle Recoloured(StageStyle style) =>
        style.Stage switch
        {
            0 => style with { Roof = Green.Dark.Mix(Grass.Base, 0.5f), Accent = Green.Dark, Trim = Paper.Base },
            1 => style with { Roof = Green.Dark.Mix(Teal.Base, 0.35f), Floor = (Steel.Light, Steel.Light * 0.93f) },
            2 => style with
            {
                Wall = Green.Light.Mix(White, 0.55f),
                Roof = Green.Dark.Mix(Green.Base, 0.4f),
                Accent = Orange.Base,
                Floor = (Steel.Light, Steel.Light.Mix(Steel.Base, 0.4f)),
            },
            _ => style with
            {
                Roof = Green.Base.Shiny(0.15f),
                Accent = Green.Base,
                Floor = (White, Green.Light.Mix(White, 0.65f)),
            },
        };

    private static void Build(ModelKit kit, StageStyle style)
    {
        CentreRoom.Terrace(
            kit,
            style,
            length => CentreRoom.KneeWall(kit, length, style, height: 0.2f),
            gateway: CentrePlan.Floor.Width
        );
        CentreRoom.SideWall(
            kit,
            style,
            1.3f,
            bay =>
                kit.Emblem(new(0, 0.72f, 0.02f), SortingLanes.ColorOf(bay), White, () => ArrowsIcon(kit), 0.6f, lean: 0)
        );
        using (kit.At(new(-2.2f, 0, FrontZ)))
            Shed(kit, style);
        using (kit.At(new(2.65f, CentreRoom.FloorHeight, -3.7f)))
            Shredder(kit, style);
        kit.Chimney(ChimneyFoot, ChimneyHeight(style.Stage), style);
        if (style.Stage > 0)
            kit.Pipeline(
                0.15f,
                style.Metal,
                new(3.5f, 1.2f, -3.3f),
                new(4.7f, 1.2f, -3.3f),
                new(4.7f, 2.4f, -3.3f),
                ChimneyFoot with
                {
                    Y = 2.4f,
                }
            );
        Intake(kit);
    }

    private static void Shed(ModelKit kit, StageStyle style)
    {
        const float Width = 6.4f;
        const float Depth = 2.2f;
        const float Rise = 0.95f;
        float height = 2.1f + style.Stage * 0.35f;
        kit.Storey(new(0, 0, -Depth / 2), new(Width, height, Depth), style);
        // The first stage has two teeth of 3.2, the later ones three of about 2.13.
        foreach (var (x, width, index) in Spacing.Bays(Width, style.Stage == 0 ? Width / 2 : Width / 3))
        {
            using var tooth = kit.At(new(x, height, 0));
            // A right-angled triangle with its upright edge at +width / 2. The roof slopes down
            // from that edge, and the window turned by 90 degrees sits in it.
            Vector2[] gable = [new(-width / 2, 0), new(width / 2, 0), new(width / 2, Rise)];
            kit.Extrude(new(0, 0, -Depth / 2), gable, Depth, style.Trim);
            kit.Clad(Vector3.Zero, gable, style);
            kit.RoofSlope(
                new(width / 2 + 0.05f, Rise + 0.12f, -Depth / 2),
                new(-width / 2, 0.12f, -Depth / 2),
                Depth + 0.2f,
                style
            );
            using (kit.At(new(width / 2, 0.15f, -Depth / 2), yaw: 90))
                kit.Window(Vector3.Zero, new(Depth - 0.5f, Rise - 0.4f), style.Trim);
            // With three teeth the middle one stands at x = 0, under the emblem, so it gets no
            // window. With two, the emblem hangs between the windows.
            if (style.Stage == 0 || index != 1)
                kit.Window(new(0, -1.05f, 0), new(1.2f, 0.75f), style.Trim);
        }
        kit.Emblem(
            new(0, height - 0.25f, 0.3f),
            Green.Dark,
            style.Stage == 0 ? White : style.Trim,
            () => ArrowsIcon(kit),
            0.9f + style.Stage * 0.08f
        );
    }

    private static void Shredder(ModelKit kit, StageStyle style)
    {
        float height = 1.4f + style.Stage * 0.3f;
        float mouth = 0.95f + style.Stage * 0.1f;
        kit.Housing(Vector3.Zero, new(2.2f, height, 1.9f), style.IsRustic ? Teal.Base : style.Accent.Color);
        kit.Gear(new(-0.45f, height - 0.35f, 1.06f), 0.58f, Gold.Base);
        kit.Gear(new(0.55f, height - 0.3f, 1.06f), 0.48f, Steel.Light, roll: 20);
        kit.Hopper(new(0, height, 0), mouth, style.Metal, style.Stage == 0 ? Wood.Base : Gold.Base.Shiny());
        // The ring of scrap follows the hopper's mouth in both radius and height. At stage 0 it
        // lies at 1.4 + 0.95 * 0.7 = 2.065.
        foreach (var (spot, _) in Greenery.Around(7, mouth * 0.45f, height + mouth * 0.7f))
            SortingLanes.Scrap(kit, spot, kit.Random.Range(0, 12));
    }

    private static void Intake(ModelKit kit)
    {
        kit.Belt([new(-HoodX, BeltTop, BeltZ), new(HoodX, BeltTop, BeltZ)], CentreRoom.FloorHeight);
        // The hoods are 1.25 wide and a load is spread over 0.9. Keep that margin when either
        // changes, or rubbish shows outside the hood as it appears.
        foreach (int side in ModelKit.Sides)
            kit.Housing(new(side * HoodX, CentreRoom.FloorHeight, BeltZ), new(1.25f, 1.15f, 1.25f), Orange.Base);
    }
}
