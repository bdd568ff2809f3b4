/*
 * Checks, for several sun directions, that the shadow map covers a wide, flat area and wastes less
 * of itself than a map kept level would.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Tests;

public sealed class SunlightTests
{
    [Theory]
    [InlineData(-0.6f, 1.05f, 0.72f)]
    [InlineData(0.3f, 1, -0.2f)]
    [InlineData(0, 1, 0)]
    public void The_shadow_map_holds_the_whole_area_with_less_to_spare_than_a_level_one(float x, float y, float z)
    {
        var area = new Bounds(new Vector3(-51, -8, -63), new Vector3(51, 14, 63));
        var light = new Sunlight(Vector3.Normalize(new Vector3(x, y, z))) { ShadowArea = area };

        var toMap = light.ShadowMatrix();
        // The map is a linear transform with an offset, so if the eight corners are inside, the
        // whole box is. The extra 0.0001 allows for rounding.
        foreach (var corner in Corners(area))
        {
            var onMap = Vector3.Transform(corner, toMap);
            Assert.All([onMap.X, onMap.Y, onMap.Z], share => Assert.InRange(share, -1.0001f, 1.0001f));
        }

        // Kept level, with the world's up as the map's; from straight above, that has no level.
        if (light.ToSun.Y > 0.99f)
            return;
        // Looking along the light with y as up, the box around the corners is the level map's
        // size; the real span may take at most 80% of that area.
        var level = Matrix4x4.CreateLookTo(Vector3.Zero, -light.ToSun, Vector3.UnitY);
        var seen = Corners(area)
            .Aggregate(Bounds.Empty, (all, corner) => all.Including(Vector3.Transform(corner, level)));
        var span = light.ShadowSpan();
        Assert.InRange(span.X * span.Y, 0, seen.Size.X * seen.Size.Y * 0.8f);
    }

    private static IEnumerable<Vector3> Corners(Bounds area) =>
        from cx in new[] { area.Min.X, area.Max.X }
        from cy in new[] { area.Min.Y, area.Max.Y }
        from cz in new[] { area.Min.Z, area.Max.Z }
        select new Vector3(cx, cy, cz);
}
