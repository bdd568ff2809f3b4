/*
 * Builds the large machinery at the back of the packager's hall, which grows with the stage. Build
 * makes the still parts and Motion the turning roll, the pounding stamp and the last stage's
 * sparkles. Both work out the roll from RollAxle and RollSize, so they must be given the same
 * stage, or the tape would leave the dispenser where no roll is.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The packager's back wall: a rack, a tape dispenser, and the folding arch that carries a giant parcel.</summary>
internal static class PackagerPlant
{
    private const float ArchX = 0.9f;
    private const float DispenserX = 4.1f;
    private const int GleamingStage = 3;

    public static void Build(ModelKit kit, StageStyle style)
    {
        int stage = style.Stage;
        // The rack grows in two steps: at stage 1 it widens from 2.7 to 3.6 and changes colour,
        // and at stage 2 the next count goes from 2 to 3.
        kit.Rack(
            new(-3.4f, 0, -0.1f),
            stage == 0 ? 2.7f : 3.6f,
            stage < 2 ? 2 : 3,
            stage == 0 ? Wood.Base : Purple.Dark,
            place =>
                Parcels.Taped(
                    kit,
                    place,
                    new(0.66f, kit.Random.Range(0.4f, 0.58f), 0.66f),
                    kit.Random.Pick(Red.Base, Paper.Base, Blue.Base)
                )
        );
        FoldingArch(kit, style);
        TapeDispenser(kit, style);
    }

    public static IEnumerable<ISceneMember> Motion(int stage)
    {
        yield return HallMotion.Turning(Parcels.TapeRoll, RollAxle(stage), -50, RollSize(stage));
        yield return HallMotion.Pounding(Parcels.Stamp, new(ArchX, 1.45f, 0.3f), 0.4f, seconds: 0.8f, scale: 1.1f);
        if (stage == GleamingStage)
            yield return IslandEffects.Sparkles(new Vector3(5, 2, 1)).At(new Vector3(ArchX, 4.5f, 1));
    }

    /// <summary>
    /// The roll's diameter, from 1.4 at stage 0 to 2.3 at stage 3. It serves directly as a scale
    /// because the TapeRoll model is one unit across.
    /// </summary>
    private static float RollSize(int stage) => 1.4f + stage * 0.3f;

    /// <summary>
    /// The axle rises by 0.45 a stage but the radius grows by only 0.15, so the roll stays clear of
    /// the base below.
    /// </summary>
    private static Vector3 RollAxle(int stage) => new(DispenserX - 0.1f, 1.4f + stage * 0.45f, 0.2f);

    private static void FoldingArch(ModelKit kit, StageStyle style)
    {
        float height = 2.6f + style.Stage * 0.15f;
        // One colour for each stage from 0 to 3; any other stage fails on the lookup.
        Color[] frames = [Slate.Base, Teal.Base, Purple.Base, Teal.Base];
        using var place = kit.At(new(ArchX, 0, 0));
        kit.Extrude(Vector3.Zero, PackagerLine.Arch(new(3.1f, height), 0.5f), 1.3f, frames[style.Stage], bevel: 0.07f);
        kit.Gauge(new(1.3f, 1.5f, 0.65f));
        kit.Block(Vector3.Zero, new(2.1f, 0.4f, 1.3f), Steel.Dark);
        kit.Block(new(0, 0.4f, 0.2f), new(1.1f, 0.6f, 0.9f), Parcels.Cardboard);
        Parcels.Flaps(kit, new(0, 1, 0.2f), new(1.1f, 0.9f), 0.35f);

        // Opened inside the arch's frame, so the parcel stands on top of the arch and rises with
        // it.
        using var top = kit.At(new(0, height, 0));
        float size = 1.2f + style.Stage * 0.22f;
        // Gift takes its size as a scale, but the carton needs a factor: at stage 0, 1.2 / 0.72 is
        // about 1.67.
        if (style.Stage == GleamingStage)
            Parcels.Gift(kit, Vector3.Zero, size, Gold.Base.Shiny(), Red.Base.Shiny());
        else
            using (kit.At(Vector3.Zero, scale: size / 0.72f))
                kit.Carton(Vector3.Zero, yaw: 8);
    }

    private static void TapeDispenser(ModelKit kit, StageStyle style)
    {
        var axle = RollAxle(style.Stage);
        var blade = new Vector3(DispenserX + 1.25f, 1.1f, axle.Z);
        Paint body = style.Stage == 0 ? Wood.Light : Teal.Base.Shiny(0.4f);
        kit.Box(new(DispenserX + 0.1f, 0, 0.1f), new(2.4f, 0.55f, 1.1f), body, 0.14f);
        // The post's front is at z -0.15, just behind the largest roll, whose back reaches -0.145.
        kit.Box(new(axle.X, 0.5f, -0.3f), new(0.6f, axle.Y - 0.2f, 0.3f), body);
        kit.Block(blade with { Y = 0.5f }, new(0.16f, 0.6f, 0.8f), Steel.Light);
        // A point on the roll's rim, half the diameter from the axle at a heading of 25. Blade and
        // axle share one z, so the tape runs straight.
        Vector3 leaving = axle + new Vector3(Maths.Heading(25) * RollSize(style.Stage) / 2, 0);
        // The reel is 0.3 of its diameter wide, so this width makes the tape match the roll.
        kit.Beam(leaving, blade, RollSize(style.Stage) * 0.3f, 0.03f, Red.Light);
    }
}
