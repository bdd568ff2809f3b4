/*
 * Works out the ground's colour at a point, for Terrain to use as a texture's source. The
 * constructor keeps only the roads and shade that can reach the area. ColorAt then measures the
 * roads, picks open meadow or roadside, and darkens the result under footprints. It only reads
 * fixed arrays, so the order in which points are asked for does not matter.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Engine.Maths;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A round patch of shade at the foot of something that never moves.</summary>
public readonly record struct Footprint(Vector2 Centre, float Radius);

/// <summary>Paints one area of the ground: mottled grass, dirt roads with ruts, and the shade under trees.</summary>
public sealed class GroundPainter(Rect area, IEnumerable<Road> roads, IEnumerable<Footprint> footprints)
{
    // How far from its edge a road still changes the grass.
    private const float Verge = 1.2f;
    private const float JunctionRounding = 0.9f;
    private const float RutOffset = 0.52f;

    /// <summary>
    /// The negative inset grows each stretch by Verge, so a road just outside the area still tints
    /// the grass inside and neighbouring tiles match at their seam.
    /// </summary>
    private readonly Road.Stretch[] stretches =
    [
        .. roads
            .SelectMany(road => road.Stretches)
            .Where(stretch => !stretch.Area.Inset(-Verge).Intersect(area).IsEmpty),
    ];
    private readonly Footprint[] shade = [.. footprints.Where(spot => area.Inset(-spot.Radius).Contains(spot.Centre))];

    public Color ColorAt(Vector2 point)
    {
        var (toEdge, toRuts) = MeasureRoads(point);
        var color = toEdge > Verge ? Meadow(point) : Roadside(point, toEdge, toRuts);

        float darkness = 0;
        // Overlapping patches add up, each from 1 at its centre to 0 at its rim. The sum saturates
        // at 1.3, which keeps the darkening at 0.6 or less.
        foreach (var (centre, radius) in shade)
            darkness += Math.Max(1 - Vector2.DistanceSquared(point, centre) / (radius * radius), 0);
        return darkness > 0 ? Occlusion.Darken(color, SmoothStep(0, 1.3f, darkness) * 0.6f) : color;
    }

    private static Color Meadow(Vector2 point)
    {
        float lushness =
            Noise.At(point * 0.22f) * 0.65f + Noise.At(point * 0.7f) * 0.25f + Noise.At(point * 2.6f) * 0.1f;
        // Turned and scaled against the lushness noise, so the two grids do not line up.
        float fleck = Noise.At(new Vector2(point.X + point.Y * 0.6f, point.Y - point.X * 0.6f) * 4.1f);
        // The wide steps blend softly, while the steps only 0.01 wide draw crisp patches on top.
        return Grass
                .Base.Mix(
                    Grass.Dark,
                    0.36f * SmoothStep(0.5f, 0.2f, lushness) + 0.1f * SmoothStep(0.43f, 0.42f, lushness)
                )
                .Mix(Grass.Light, 0.45f * SmoothStep(0.5f, 0.8f, lushness) + 0.2f * SmoothStep(0.59f, 0.6f, lushness))
                .Mix(Grass.Light, 0.28f * SmoothStep(0.78f, 0.9f, fleck)) * 0.97f;
    }

    private static Color Roadside(Vector2 point, float toEdge, float toRuts)
    {
        // Noise makes the edge waver. With noise from 0 to 1 the shift is at most 0.255, so at
        // Verge the edge is still above 0.6, where the tints below have faded out and Meadow takes
        // over without a seam.
        float edge = toEdge + (Noise.At(point * 1.3f) - 0.5f) * 0.35f + (Noise.At(point * 4.5f) - 0.5f) * 0.16f;
        var grass = Meadow(point)
            .Mix(Grass.Light, 0.35f * SmoothStep(0.6f, 0.1f, edge))
            .Mix(Grass.Dark, 0.6f * SmoothStep(0.12f, 0, edge));
        var dirt = Sand
            .Base.Mix(Sand.Dark, 0.2f + 0.4f * Noise.At(point * 0.8f))
            .Mix(Wood.Light, 0.75f * SmoothStep(-0.4f, 0, edge))
            .Mix(
                Wood.Light,
                SmoothStep(0.19f, 0.09f, Math.Abs(toRuts - RutOffset)) * (0.2f + 0.4f * Noise.At(point * 1.1f))
            )
            .Mix(Sand.Light, 0.35f * SmoothStep(0.82f, 0.92f, Noise.At(point * 5.5f)))
            .Mix(Wood.Light, 0.4f * SmoothStep(0.13f, 0.08f, Noise.At(point * 6.5f)));
        return dirt.Mix(grass, SmoothStep(-0.025f, 0.025f, edge));
    }

    private (float ToEdge, float ToRuts) MeasureRoads(Vector2 point)
    {
        // 99 means no road: it is beyond Verge, and it loses to any nearer road in Min.
        var (toEdge, toRuts) = (99f, 99f);
        foreach (var stretch in stretches)
        {
            float toMiddle = stretch.DistanceToMiddle(point);
            float own = toMiddle - stretch.HalfWidth;
            float overlap = Math.Max(1 - Math.Abs(toEdge - own) / JunctionRounding, 0);
            // A smooth minimum that rounds the corners where stretches meet. Two edges both 0.3
            // away overlap fully and give 0.3 - 0.225 = 0.075; edges that differ by 0.9 or more
            // give the plain minimum.
            toEdge = Math.Min(toEdge, own) - overlap * overlap * JunctionRounding / 4;
            toRuts = stretch.HasRuts ? Math.Min(toRuts, toMiddle) : toRuts;
        }
        return (toEdge, toRuts);
    }
}
