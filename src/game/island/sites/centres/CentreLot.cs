/*
 * Supplies the planting and ground of a centre's lot in three independent pieces. Border is a
 * fixed ring of plants, while ForSale builds a single model whose icon and stock are drawn by the
 * caller's recipes. Overgrown scatters trees and undergrowth round a relic, drawing its variations
 * from one random sequence named after that relic.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A centre's lot, apart from what is built on it.</summary>
internal static class CentreLot
{
    private static readonly (Model Model, Vector2 Spot, float Scale)[] Thicket =
    [
        (Trees.Oak, new(-4.4f, -3.4f), 1.2f),
        (Trees.Fir, new(-1.4f, -4.2f), 1.15f),
        (Trees.Fir, new(7, -3.6f), 1.3f),
        (Trees.Oak, new(9.2f, -0.8f), 1),
        (Trees.Fir, new(-5, 1.2f), 0.85f),
        (Seaside.Rocks, new(6.6f, 3.4f), 1),
        (Seaside.Rocks, new(-2.8f, 4), 0.7f),
    ];

    // Clear of the room, the expansions' plots, the managers' stroll and the office's landing place.
    private static readonly (Model Model, Vector2 Spot)[] Borders =
    [
        (Plants.Bushes[1], new(6.3f, -5.7f)),
        (Plants.Flowers[0], new(8.2f, -5.6f)),
        (Plants.Bushes[0], new(10.4f, -5.6f)),
        (Plants.Flowers[3], new(7, 6.5f)),
        (Plants.Flowers[2], new(8.7f, 6.5f)),
        (Plants.Bushes[2], new(10.4f, 6.5f)),
        (Plants.Flowers[4], new(-6, 5.6f)),
        (Plants.Tufts, new(7.6f, -3)),
        (Plants.Tufts, new(9.4f, 0.4f)),
        (Plants.Tufts, new(7.2f, 2.2f)),
    ];

    /// <summary>Bushes and flowers around the edge, which stay whatever is built.</summary>
    public static ISceneMember Border() =>
        new SceneObject(nameof(Border)).Holding(
            Borders.Select(it => MeshRenderer.Standing(it.Model).At(it.Spot.AtHeight(0)))
        );

    /// <summary>Staked ground with a board that shows what is to come, and the first stock beside it.</summary>
    public static Model ForSale(string name, Color color, Action<ModelKit> icon, Action<ModelKit> stock) =>
        Architecture.Model(
            $"{name}Plot",
            kit =>
            {
                kit.StakedGround(CentrePlan.Floor.Inset(0.4f));
                // The board's posts and emblem share this turned frame, so they move together; the
                // frame ends before the cartons and stock, which are placed from the plot's
                // middle.
                using (kit.At(new(-3, 0, 1.4f), yaw: 20))
                {
                    foreach (int side in ModelKit.Sides)
                        kit.Box(new(side * 0.55f, 0, -0.1f), new(0.18f, 1.5f, 0.18f), Wood.Base);
                    kit.Emblem(new(0, 1.7f, 0.05f), color, White, () => icon(kit), scale: 1.25f, lean: 25);
                }
                kit.CartonStack(new(0.6f, 0.05f, -3.1f), 6);
                // The caller's stock recipe draws about its own origin, which this frame sets at
                // (3, 0.05, 1.8).
                using (kit.At(new(3, 0.05f, 1.8f)))
                    stock(kit);
            }
        );

    /// <summary>Trees, brambles and long grass around something that was left there.</summary>
    public static ISceneMember Overgrown(Model relic, Model tree)
    {
        const int Clumps = 36;
        // The seed comes from the relic's name, so the same relic gets the same sequence. The
        // plants share it, and an added or removed draw alters the ones taken after it.
        var random = SeededRandom.Named(relic.Name);
        // Tufts are listed twice so that they come up twice as often as a single bush or flower in
        // the cycle below; the first two flowers are left out.
        Model[] undergrowth = [.. Plants.Bushes, Plants.Tufts, Plants.Tufts, .. Plants.Flowers[2..]];
        var middle = new Vector2(2, 0.3f);
        // Clump i stands at i * 137.5 degrees, so neighbours in the count land far apart: 0,
        // 137.5, 275. The (8, 5.5) factor stretches the circle into an oval, and the random share
        // from 0.45 keeps clumps off the relic in the middle.
        return new SceneObject(nameof(Overgrown))
            .Holding(MeshRenderer.Standing(relic).At(middle.AtHeight(0)), Plant(tree, new(2.8f, -4), 1.1f))
            .Holding(Thicket.Select(it => Plant(it.Model, it.Spot + new Vector2(random.Jitter(0.7f)), it.Scale)))
            .Holding(
                Enumerable
                    .Range(0, Clumps)
                    .Select(i =>
                        Plant(
                            undergrowth[i % undergrowth.Length],
                            middle + Maths.Heading(i * 137.5f) * new Vector2(8, 5.5f) * random.Range(0.45f, 1),
                            random.Range(0.9f, 1.5f)
                        )
                    )
            );

        // Takes a turn from the shared sequence on each call, so the order of calls matters to the
        // result.
        MeshRenderer Plant(Model model, Vector2 spot, float scale) =>
            MeshRenderer.Standing(model).At(spot.AtHeight(0)).Turned(y: random.Range(0f, 360)).Scaled(scale);
    }
}
