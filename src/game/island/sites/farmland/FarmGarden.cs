/*
 * Dresses the land around the fields with things that take no account of stages or purchases. The
 * pond, scarecrow and sunflowers are baked into the shared Fixtures model, in the farm's
 * coordinates; Build stands that model up and hangs the trees, bushes, flowers and butterflies on
 * it.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What grows and lives around the fields, whatever is bought.</summary>
internal static class FarmGarden
{
    private static readonly Model Fixtures = Architecture.Model(
        nameof(FarmGarden),
        kit =>
        {
            Pond(kit, new(3.1f, 0, -10.6f));
            using (kit.At(new(13.15f, 0, -5.6f), scale: 1.15f))
                kit.Scarecrow(Vector3.Zero);
            // Seven sunflowers behind the profit plot, whose back edge is at z = -13.6. Odd ones
            // stand 0.15 further forward, which breaks up the line.
            foreach (var (x, _, index) in Spacing.Bays(5.6f, 0.8f))
                kit.Sunflower(new(9.7f + x, 0, -13.95f + index % 2 * 0.15f));
            // Turns the corner and runs beside the plot, clear of its edge at x = 12.4.
            foreach (var (z, _, _) in Spacing.Bays(3.2f, 0.8f))
                kit.Sunflower(new(12.85f, 0, z - 11.8f));
        }
    );

    public static ISceneMember Build() =>
        MeshRenderer
            .Standing(Fixtures)
            .Holding(
                Trees.Fir.PlantedAt(-11.6f, -11.6f),
                Plants.Bushes[2].PlantedAt(-0.4f, -10),
                Plants.Bushes[1].PlantedAt(6.2f, -13.6f, 1.2f),
                Insects.Butterflies(new(9.5f, 1.5f, -10.5f)),
                Insects.Butterflies(new(8.5f, 1.1f, 5.5f))
            )
            .Holding(
                Planting.Flowers(
                    new(10.5f, -11.1f),
                    new(12.9f, -7.6f),
                    new(13.1f, -3.6f),
                    new(8.3f, -11),
                    new(9.6f, -12.6f),
                    new(-5.5f, -9.9f),
                    new(6.2f, -11.4f),
                    new(4, 9.2f),
                    new(10.5f, 9.2f)
                )
            );

    private static void Pond(ModelKit kit, Vector3 centre)
    {
        const int Stones = 14;
        // Stretches unit circles into ellipses. The stones and the water share these radii, so the
        // ring of stones covers the water's edge.
        var radii = new Vector2(1.35f, 0.85f);
        using var _ = kit.At(centre);
        for (int stone = 0; stone < Stones; stone++)
            kit.Blob(
                (Maths.Heading(360f * stone / Stones) * radii).AtHeight(0.05f),
                new Vector3(0.26f, 0.17f, 0.22f) * kit.Random.Range(0.8f, 1.2f),
                Steel.Base,
                5,
                Steel.Light
            );
        kit.Blob(new(0.3f, 0.17f, -0.1f), new(0.26f, 0.16f, 0.18f), Gold.Light, 6);
        kit.Ball(new(0.48f, 0.4f, -0.05f), 0.13f, Gold.Light, 6);
        kit.Blob(new(0.63f, 0.38f, -0.02f), new(0.09f, 0.035f, 0.06f), Orange.Base, 4);
        using var airy = kit.Airy();
        // The floors rise in steps from 0.03 to 0.1, so that each lies clear above the one below;
        // at equal heights they would flicker.
        kit.Floor(0.03f, [.. Outline.Radial(Stones, 1).Select(it => it * radii)], Sea.Light);
        kit.Floor(0.045f, [.. Outline.Radial(Stones, 0.72f).Select(it => it * radii)], Sea.Base);
        using var lily = kit.At(new(-0.55f, 0, -0.1f));
        kit.Floor(0.06f, Outline.Radial(7, 0.24f), Green.Base);
        kit.Floor(0.1f, Outline.Star(5, 0.14f), Pink.Light);
    }
}
