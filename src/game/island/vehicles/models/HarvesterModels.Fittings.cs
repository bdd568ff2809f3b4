/*
 * Draws parts for the harvesters' models. The methods add to the kit that they are given, at set
 * places in the vehicle's frame, where +z is forwards; the callers vary such things as paint,
 * width and flare. A kit.At frame ends with its using, so what follows is drawn in the earlier
 * frame again. The roller is a model of its own, in shades of white so that the tint decides its
 * colour.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.VehicleParts;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static partial class HarvesterModels
{
    public const float RollerLength = 2.2f;

    /// <summary>Lies along x, and takes a tint.</summary>
    public static readonly Model Roller = BodyParts.Part(
        "Roller",
        kit =>
        {
            const int Bats = 6;
            const int Tines = 6;
            const float Half = RollerLength / 2;
            // Lathe and Cylinder build upwards along y, and the roll lays them along x.
            using (kit.At(Vector3.Zero, roll: 90))
            {
                kit.Lathe(Vector3.Zero, Color.White * 0.6f, 6, (0.2f, -Half), (0.2f, Half));
                // A disc is 0.09 thick from its base, so the second starts at 1.1 - 0.09 = 1.01
                // and ends flush with the core.
                foreach (float end in (float[])[-Half, Half - 0.09f])
                    kit.Cylinder(new(0, end, 0), 0.42f, 0.09f, Color.White, 12);
            }
            for (int bat = 0; bat < Bats; bat++)
                using (kit.At(Vector3.Zero, pitch: 360f * bat / Bats))
                {
                    kit.Beam(new(-Half, 0.3f, 0), new(Half, 0.3f, 0), 0.11f, 0.14f, Color.White.Shiny(0.4f));
                    // The half step centres the row: the tines stand from -0.917 to 0.917, 0.367
                    // apart.
                    for (int tine = 0; tine < Tines; tine++)
                        kit.Lathe(
                            new(RollerLength * (tine + 0.5f) / Tines - Half, 0.36f, 0),
                            Color.White,
                            4,
                            (0.06f, 0),
                            (0, 0.15f)
                        );
                }
        }
    );

    private static void Hull(ModelKit kit, Paint paint, Paint stripe)
    {
        kit.Box(new(0, 0.35f, -0.45f), new(1.3f, 0.35f, 2.4f), Rubber);
        kit.Box(new(0, 0.58f, -0.6f), new(1.6f, 0.82f, 2.35f), paint, bevel: 0.18f);
        // The stripe is 0.04 wider and longer than the hull, so it stands out by 0.02 all round.
        kit.Box(new(0, 1.02f, -0.6f), new(1.64f, 0.14f, 2.39f), stripe, bevel: 0.05f);
        // The hull's back is at -0.6 - 1.175 = -1.775, and in this turned frame +z points
        // backwards.
        using (kit.At(new(0, 0, -1.78f), yaw: 180))
        {
            kit.Grille(new(0, 0.7f, 0), 0.7f, 0.28f);
            foreach (int side in ModelKit.Sides)
                kit.Box(new(side * 0.53f, 0.76f, 0), new(0.18f, 0.16f, 0.07f), Red.Base.Shiny());
        }
    }

    private static void Bonnet(ModelKit kit, float width, Paint paint)
    {
        kit.Box(new(0, 0.8f, 0.66f), new(width, 0.72f, 0.56f), paint, bevel: 0.14f);
        kit.Grille(new(0, 1.12f, 0.94f), width * 0.36f, 0.28f);
        kit.Headlamps(new(width * 0.35f, 1.3f, 0.93f), 0.12f);
    }

    private static void Windscreen(ModelKit kit, Paint frame)
    {
        // The foot lies just under the bonnet's top at 1.52, and the screen leans back from there.
        using var _ = kit.At(new(0, 1.5f, 0.8f), pitch: -22);
        kit.Box(Vector3.Zero, new(0.95f, 0.28f, 0.04f), Glass);
        kit.Pipe(0.04f, frame, new(-0.5f, 0, 0), new(-0.5f, 0.3f, 0), new(0.5f, 0.3f, 0), new(0.5f, 0, 0));
    }

    /// <param name="flare">How far the walls lean out at the rim.</param>
    private static void Hopper(ModelKit kit, Paint paint, float flare)
    {
        const float Depth = 0.42f;
        Vector2 half = new(0.7f, 0.56f);
        using var _ = kit.At(HopperFloor - Vector3.UnitY * 0.07f);
        kit.Box(Vector3.Zero, (half * 2).AtHeight(0.07f), Steel.Base);
        for (int wall = 0; wall < 4; wall++)
        {
            // Walls 0 and 2 are 1.4 long and stand 0.56 out; walls 1 and 3 swap the two half
            // sizes.
            var (along, outward) = (half[wall % 2], half[1 - wall % 2]);
            using var turned = kit.At(Vector3.Zero, yaw: 90 * wall);
            using (kit.At(new(0, 0, outward), pitch: MathF.Atan2(flare, Depth) / Maths.Degree))
            {
                // A leaning wall is longer than the hopper is deep: a flare of 0.2 gives a slant
                // of about 0.465. Its top is wider by the flare at each end, so that neighbouring
                // walls meet at the corners.
                float slant = new Vector2(flare, Depth).Length();
                kit.Extrude(
                    Vector3.Zero,
                    [new(-along, 0), new(along, 0), new(along + flare, slant), new(-along - flare, slant)],
                    0.07f,
                    paint * 0.94f
                );
            }
            // Drawn outside the tilted frame, so the rim stays level. The extra 0.12 is the rim's
            // own thickness, which closes the corners.
            kit.Box(new(0, Depth - 0.03f, outward + flare), new(2 * (along + flare) + 0.12f, 0.09f, 0.12f), paint);
        }
    }

    private static void Spout(ModelKit kit, int side, Color pipe, Color mouth)
    {
        using var _ = kit.At(new(side * 0.88f, 1, -1.62f), yaw: side * 140);
        kit.Pipe(0.13f, pipe.Shiny(0.5f), Vector3.Zero, new(0, 1.4f, 0), new(0, 1.85f, -0.1f), new(0, 1.85f, -0.6f));
        kit.Ball(new(0, 1.82f, -0.64f), 0.19f, mouth.Shiny(0.5f));
    }

    // The tray under the roller, with its cheeks and teeth.
    private static void Cutter(ModelKit kit, float width, Paint paint, Paint teeth)
    {
        const int Teeth = 5;
        kit.Box(new(0, 0.14f, 0.95f), new(width, 0.68f, 0.14f), paint);
        kit.Box(new(0, 0.08f, 1.35f), new(width, 0.08f, 0.8f), Steel.Dark);
        // The cheeks' inner faces are at width / 2 - 0.01, so a centred roller 2.2 long needs a
        // width of at least 2.22.
        foreach (int side in ModelKit.Sides)
            kit.Profile(
                new(side * (width / 2 + 0.06f), 0, 0),
                0.14f,
                paint,
                new(0.86f, 0.08f),
                new(1.9f, 0.08f),
                new(1.6f, 0.7f),
                new(0.86f, 0.86f)
            );
        // The pitch of 94 lays the upright cones forwards, 4 degrees below level. Their centres
        // run from -0.4 to 0.4 of the width.
        for (int tooth = 0; tooth < Teeth; tooth++)
            using (kit.At(new(width * ((tooth + 0.5f) / Teeth - 0.5f), 0.16f, 1.55f), pitch: 94))
                kit.Lathe(Vector3.Zero, teeth, 5, (0.13f, 0), (0.1f, 0.18f), (0, 0.38f));
    }
}
