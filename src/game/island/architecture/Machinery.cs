/*
 * Builds machine parts from a model kit's simple shapes: gears, gauges, valves, pipes, desks,
 * cases and belt arches. Each method moves the origin to its part or offsets from a given point,
 * then stacks details outwards in small steps so that the layers don't share a plane. Pipeline
 * sets a Valve on its pipe and Gantry a Gauge on its leg; the other parts are independent.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Parts of machines. What is fixed to a side faces +z.</summary>
public static class Machinery
{
    /// <summary>To make one turn, give it a free-floating model of its own around the origin.</summary>
    public static void Gear(this ModelKit kit, Vector3 centre, float radius, Color color, float roll = 0)
    {
        using var _ = kit.At(centre, roll: roll);
        // The tooth count follows the radius but never drops below 6: radius 1 gives 12, and
        // radius 0.3 gives 3, raised to 6. The extrusion is centred on z, so its front lies at
        // 0.11 and the face, spokes and hub stand in front of that.
        kit.Extrude(
            Vector3.Zero,
            Outline.Gear(Math.Max((int)(radius * 12), 6), radius, Math.Min(0.19f, radius * 0.3f)),
            0.22f,
            color.Shiny(0.5f)
        );
        kit.Face(new(0, 0, 0.12f), Outline.Radial(12, radius * 0.55f), color * 0.72f);
        // Each plate crosses the whole gear, so three of them at 60 degrees make six spokes.
        for (int spoke = 0; spoke < 3; spoke++)
            using (kit.At(new(0, 0, 0.135f), roll: spoke * 60))
                kit.Plate(new(0, -0.05f, 0), new(radius * 1.12f, 0.1f), color);
        kit.Disc(new(0, 0, 0.1f), radius * 0.22f, 0.11f, Steel.Light.Shiny(), 8);
    }

    public static void Gauge(this ModelKit kit, Vector3 centre, float radius = 0.22f)
    {
        using var airy = kit.Airy();
        kit.Disc(centre, radius, 0.1f, Gold.Base.Shiny(), 10);
        kit.Face(centre + new Vector3(0, 0, 0.11f), Outline.Radial(10, radius * 0.78f), White);
        // The origin moves to the dial's centre first, so the needle turns about it. At 0.7 of the
        // radius it stays inside the white face, which reaches 0.78.
        using (kit.At(centre, roll: -40))
            kit.Plate(new(0, -0.02f, 0.125f), new(0.05f, radius * 0.7f), Red.Base);
    }

    /// <summary>A red hand wheel on a stem that starts in the middle of a pipe.</summary>
    public static void Valve(this ModelKit kit, Vector3 pipe)
    {
        // The pitch turns the local y axis to +z, so a stem built upwards comes out towards the
        // viewer. A pipe has to be thinner than the stem's 0.32 or it swallows the wheel.
        using var _ = kit.At(pipe, pitch: 90);
        kit.Pipe(0.06f, Steel.Base, Vector3.Zero, new(0, 0.32f, 0));
        kit.Ring(new(0, 0.32f, 0), 0.24f, 0.055f, Red.Base, 10);
        kit.Block(new(0, 0.3f, 0), new(0.46f, 0.05f, 0.06f), Red.Base);
        kit.Block(new(0, 0.3f, 0), new(0.06f, 0.05f, 0.46f), Red.Base);
    }

    /// <summary>A pipe with a flange on every long run, and a valve on its longest.</summary>
    public static void Pipeline(this ModelKit kit, float radius, Paint paint, params Vector3[] points)
    {
        // Give two points or more: with no runs, MaxBy throws.
        kit.Pipe(radius, paint, points);
        var runs = points
            .Zip(points.Skip(1), (from, to) => (From: from, To: to, Length: Vector3.Distance(from, to)))
            .ToList();
        // Flanges sit at 0.32 of a run and the valve at 0.6, so they keep apart on the same run.
        foreach (var (from, to, _) in runs.Where(run => run.Length > 1))
            using (kit.Along(Vector3.Lerp(from, to, 0.32f), to))
                kit.Disc(Vector3.Zero, radius * 1.4f, 0.1f, paint * 0.88f, 8);
        var longest = runs.MaxBy(run => run.Length);
        // A stem facing +z would lie inside a pipe that runs along z, so there it is turned to +x.
        // A run from z 0 to z 2 has 2 > 1 and is turned.
        bool runsAlongZ = Math.Abs(longest.To.Z - longest.From.Z) > longest.Length / 2;
        using (kit.At(Vector3.Lerp(longest.From, longest.To, 0.6f), yaw: runsAlongZ ? 90 : 0))
            kit.Valve(Vector3.Zero);
    }

    public static void ControlDesk(this ModelKit kit, Vector3 foot, Paint paint, float yaw = 0)
    {
        using var place = kit.At(foot, yaw);
        kit.Box(Vector3.Zero, new(0.85f, 0.65f, 0.5f), paint);
        // This frame nests in the desk's own, so the tilted top, screen and buttons follow the
        // desk's yaw.
        using var top = kit.At(new(0, 0.68f, 0), pitch: 25);
        kit.Box(new(0, -0.06f, 0), new(0.95f, 0.14f, 0.62f), Steel.Light);
        using var airy = kit.Airy();
        kit.Patch(new(-0.17f, 0.09f, 0), new(0.42f, 0.38f), Teal.Dark);
        kit.Patch(new(-0.17f, 0.1f, 0), new(0.3f, 0.06f), Green.Light);
        foreach (int side in ModelKit.Sides)
            kit.Ball(new(0.25f, 0.09f, side * 0.13f), 0.08f, (side < 0 ? Red : Green).Base.Shiny(), 5);
    }

    /// <summary>The body of a machine: a rounded, bolted case on a plinth, with a vent in its +x side.</summary>
    public static void Housing(this ModelKit kit, Vector3 foot, Vector3 size, Color color)
    {
        using var place = kit.At(foot);
        kit.Box(Vector3.Zero, new(size.X + 0.24f, 0.24f, size.Z + 0.24f), Steel.Dark);
        // The case starts 0.2 up, sunk 0.04 into the plinth, and is shortened by as much, so its
        // top is at size.Y.
        kit.Box(new(0, 0.2f, 0), size with { Y = size.Y - 0.2f }, color.Shiny(0.4f), 0.17f);
        using var relief = kit.Relief();
        foreach (var corner in Spacing.Corners(size.OnGround() - new Vector2(0.5f)))
            kit.Cylinder(corner with { Y = size.Y }, 0.09f, 0.07f, Steel.Light, 6);
        foreach (var (x, _, _) in Spacing.Bays(size.X - 0.3f, 0.4f))
            kit.Plate(new(x, 0.4f, size.Z / 2 + 0.01f), new(0.09f), Steel.Light);
        // After the quarter turn, local z points along +x, so the case's x gives the distance out
        // and its z the slot's width.
        using (kit.At(Vector3.Zero, yaw: 90))
            for (int slot = 0; slot < 3; slot++)
                kit.Plate(
                    new(0, size.Y * 0.45f + slot * 0.16f, size.X / 2 + 0.01f),
                    new(size.Z * 0.5f, 0.08f),
                    color * 0.5f
                );
    }

    /// <summary>An arch with a lamp over a belt that runs along x.</summary>
    public static void Gantry(this ModelKit kit, Vector3 foot, float height, Color color, float yaw = 0)
    {
        using var _ = kit.At(foot, yaw);
        // The legs' inner faces are 0.69 from the middle, just clear of a default belt, whose
        // rails reach 0.625.
        foreach (int side in ModelKit.Sides)
            kit.Box(new(0, 0, side * 0.83f), new(0.5f, height - 0.3f, 0.28f), color);
        kit.Box(new(0, height - 0.45f, 0), new(0.72f, 0.45f, 2.1f), color.Shiny(0.4f), 0.14f);
        // The gauge clears the beam's underside only if the height is above about 1.53.
        kit.Gauge(new(0, height * 0.58f, 0.96f), 0.19f);
        kit.Ball(new(0, height + 0.04f, 0.7f), 0.14f, Green.Base.Shiny(), 6);
    }
}
