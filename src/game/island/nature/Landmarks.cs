/*
 * Keeps the sights in one table that serves two purposes: Props stands the models up, and
 * DistanceTo tells the scattering of plants how far it is to the nearest clearing. A sight added
 * to the table is therefore both placed and kept free of greenery.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The sights of the open country, each in a clearing of the woods.</summary>
internal static class Landmarks
{
    /// <summary>
    /// These models stand twice in the table and are shared. They must be declared above it,
    /// because static fields are set in textual order and the table would otherwise hold nulls.
    /// </summary>
    private static readonly Model Pasture = Architecture.Model("Pasture", Pastures.SheepFold);
    private static readonly Model Lavender = Architecture.Model("Lavender", Pastures.LavenderRows);
    private static readonly Model Sunflowers = Architecture.Model("SunflowerPatch", Pastures.SunflowerPatch);
    private static readonly Model Pond = Architecture.Model("Pond", Waterside.DuckPond);

    /// <summary>
    /// Size is the full width and depth of the clearing; it does not scale the model. The first
    /// pond clears x from -20 to -11 and z from 32.5 to 39.5, so a point at x = -8 beside it is 3
    /// away.
    /// </summary>
    private static readonly (Model Model, Vector2 Centre, Vector2 Size)[] All =
    [
        (Pond, new(-15.5f, 36), new(9, 7)),
        (Pasture, new(-5, 37), new(8, 7)),
        (Sunflowers, new(-26, 35), new(5, 4)),
        (Lavender, new(-13, 44.5f), new(6, 5)),
        (Architecture.Model("Lighthouse", Waterside.Lighthouse), new(-25, 44), new(5, 5)),
        (Architecture.Model("Picnic", Waterside.Picnic), new(-3.5f, 46), new(5, 4)),
        (Pasture, new(31.5f, -19), new(8, 7)),
        (Lavender, new(30, -30), new(6, 5)),
        (Sunflowers, new(24, -39), new(5, 4)),
        (Pond, new(33.4f, -3), new(8, 7)),
        (Trees.Cherry, new(10, 12.5f), Vector2.One),
        (Trees.Apple, new(10, 16.5f), Vector2.One),
        (Trees.Oak, new(-9.8f, 41), Vector2.One),
        (Trees.Apple, new(-20.5f, 40.5f), Vector2.One),
        (Trees.Maple, new(-21.6f, 33.5f), Vector2.One),
    ];

    public static IEnumerable<Prop> Props => All.Select(sight => new Prop(sight.Model, sight.Centre.AtHeight(0)));

    /// <summary>From a point to the nearest clearing; 0 in one.</summary>
    public static float DistanceTo(Vector2 point) =>
        All.Min(sight => Vector2.Max(Vector2.Abs(point - sight.Centre) - sight.Size / 2, Vector2.Zero).Length());
}
