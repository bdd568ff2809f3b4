/*
 * Builds the models that TrainingArt puts at the entrances before the training room: one decorated
 * platform per mini-game, and a single barrier that serves them all. Stand makes the common
 * platform, then runs the exhibit method it was given in a frame raised to the deck, so exhibits
 * measure heights from the deck and not from the ground. Tiles and StockMarket hand a further
 * callback to Easel, which runs it in the tilted frame of a board. A kit.At frame holds until its
 * using scope ends, and nested frames add up.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A little stand for each mini-game, about its own middle.</summary>
internal static class GameStands
{
    /// <summary>
    /// Height of the walking surface. The base stops 0.02 below it and the tiles lie on it, so the
    /// two don't share a plane.
    /// </summary>
    private const float Deck = 0.2f;

    /// <summary>
    /// The position in this list is the entrance index: TrainingArt picks the model and
    /// TrainingPlan the place by the same number. Keep the order, and as many stands as
    /// TrainingPlan.Entrances.
    /// </summary>
    public static readonly Model[] All =
    [
        Stand("WeedingStand", Green, Weeding),
        Stand("TilesStand", Orange, Tiles),
        Stand("StockStand", Purple, StockMarket),
        Stand("PipesStand", Blue, Pipes),
    ];

    /// <summary>Bars a stand, with a big padlock.</summary>
    public static readonly Model Barrier = Architecture.Model(
        "StandBarrier",
        kit =>
        {
            // The platform reaches z = 1.4, so the barrier stands 0.15 in front of it when both
            // are placed at the same entrance.
            using var place = kit.At(new(0, 0, 1.55f));
            foreach (int side in ModelKit.Sides)
                kit.Box(new(side * 1.35f, 0, 0), new(0.22f, 1.15f, 0.22f), Steel.Dark);
            foreach (var (x, width, index) in Spacing.Bays(2.7f, 0.34f))
                kit.Block(new(x, 0.7f, 0), new(width, 0.3f, 0.12f), index % 2 == 0 ? Red.Base : White);
            // This frame lies within the barrier's, which puts the padlock at z = 1.55 + 0.35 =
            // 1.9, ahead of the bars.
            using var padlock = kit.At(new(0, 0.4f, 0.35f), yaw: 12, pitch: -22);
            kit.Box(Vector3.Zero, new(1, 0.8f, 0.34f), Gold.Base.Shiny());
            kit.Pipe(
                0.1f,
                Steel.Light.Shiny(),
                new(-0.28f, 0.7f, 0),
                new(-0.28f, 1.25f, 0),
                new(0.28f, 1.25f, 0),
                new(0.28f, 0.7f, 0)
            );
            // The body's front is at z = 0.17, so the keyhole at 0.185 lies just before it and
            // isn't buried.
            kit.Face(new(0, 0.48f, 0.185f), Outline.Radial(8, 0.13f), Ink);
            kit.Plate(new(0, 0.18f, 0.185f), new(0.11f, 0.25f), Ink);
        }
    );

    private static Model Stand(string name, Tone tone, Action<ModelKit> exhibit) =>
        Architecture.Model(
            name,
            kit =>
            {
                kit.Box(Vector3.Zero, new(3, Deck - 0.02f, 2.8f), tone.Base);
                kit.Tiles(
                    Rect.Around(Vector2.Zero, new(2.7f, 2.5f)),
                    Deck,
                    StageStyle.Gleaming with
                    {
                        Floor = (White, tone.Light.Mix(White, 0.4f)),
                    }
                );
                // Must come after the platform, which is measured from the ground.
                using var _ = kit.At(Vector3.UnitY * Deck);
                exhibit(kit);
            }
        );

    private static void Weeding(ModelKit kit)
    {
        kit.Block(new(0, 0, 0.35f), new(2.3f, 0.28f, 1.4f), Wood.Light);
        kit.Patch(new(0, 0.295f, 0.35f), new(2.1f, 1.2f), Wood.Dark);
        for (int plant = 0; plant < 6; plant++)
        {
            // Integer division picks the row and the remainder the column: plant 4 gives column 1
            // and row 1, so x = 0 and z = 0.65.
            var root = new Vector3((plant % 3 - 1) * 0.7f, 0.3f, plant / 3 * 0.6f + 0.05f);
            // With three plants to a row, odd numbers fall in a chequered pattern: the middle of
            // the first row and both ends of the second.
            bool isWeed = plant % 2 == 1;
            kit.Ball(
                root + Vector3.UnitY * (isWeed ? 0.4f : 0.05f),
                isWeed ? 0.12f : 0.2f,
                isWeed ? Purple.Light : Orange.Base,
                6
            );
            for (int leaf = 0; leaf < 4; leaf++)
                kit.Leaf(
                    root + Vector3.UnitY * 0.12f,
                    leaf * 90 + plant * 25,
                    isWeed ? 30 : 65,
                    0.5f,
                    0.22f,
                    Green.Dark,
                    Green.Light
                );
        }
        // The block ends the can's frame, so the tool after it is measured from the middle of the
        // stand again.
        using (kit.At(new(-0.55f, 0, -0.85f)))
        {
            var can = Teal.Base.Shiny();
            kit.Cylinder(Vector3.Zero, 0.45f, 1.15f, can);
            kit.Lathe(Vector3.Zero, Sea.Light, 10, (0.32f, 1.16f), (0, 1.16f));
            kit.Pipe(0.07f, White, new(-0.4f, 1, 0), new(-0.85f, 1, 0), new(-0.8f, 0.35f, 0), new(-0.4f, 0.3f, 0));
            kit.Pipe(0.1f, can, new(0.35f, 0.35f, 0), new(1, 1.15f, 0.15f));
            using (kit.Along(new(0.95f, 1.1f, 0.14f), new(1.6f, 1.7f, 0.6f)))
                kit.Disc(Vector3.Zero, 0.24f, 0.14f, Gold.Base.Shiny(), 8);
        }
        kit.Strut(new(1.1f, 0.4f, -0.9f), new(1.15f, 1.7f, -1), 0.09f, Wood.Base);
        kit.Box(new(1.1f, 0, -0.88f), new(0.42f, 0.55f, 0.08f), Steel.Base.Shiny());
    }

    private static void Tiles(ModelKit kit)
    {
        Color[] fruit = [Red.Base, Gold.Base, Purple.Base, Green.Base];
        Easel(
            kit,
            Orange.Dark,
            () =>
            {
                // Kinds 4 and 5 wrap round to the colours of 0 and 1 and share their odd or even
                // shape, so the board shows two matching pairs.
                for (int i = 0; i < 6; i++)
                    Tile(new((i % 3 - 1) * 0.72f, 0.16f + i / 3 * 0.74f, 0.05f), i);
            }
        );
        // Pitched by -90 to lie on the deck. The middle one comes 0.2 further back, and the yaws
        // run -15, 5, 25.
        for (int i = 0; i < 3; i++)
            using (kit.At(new((i - 1) * 0.85f, 0.1f, 0.95f - i % 2 * 0.2f), yaw: i * 20 - 15, pitch: -90))
                Tile(Vector3.Zero, 0);

        void Tile(Vector3 foot, int kind)
        {
            kit.Block(foot, new(0.62f, 0.64f, 0.18f), White);
            kit.Face(
                foot + new Vector3(0, 0.29f, 0.105f),
                kind % 2 == 0 ? Outline.Radial(8, 0.21f) : Outline.Star(5, 0.27f, 0.6f),
                fruit[kind % fruit.Length]
            );
            kit.Face(foot + new Vector3(0.06f, 0.51f, 0.115f), Outline.Radial(2, 0.06f, 0.11f), Green.Dark);
        }
    }

    private static void StockMarket(ModelKit kit)
    {
        // Both the bars and the line are drawn from these points, so they move together. A bar's
        // height is Y - 0.4, which must stay positive.
        Vector3[] prices =
        [
            new(-0.95f, 0.6f, 0.08f),
            new(-0.4f, 1.1f, 0.08f),
            new(0.05f, 0.8f, 0.08f),
            new(0.75f, 1.4f, 0.08f),
        ];
        Easel(
            kit,
            Rubber,
            () =>
            {
                // The third price is the one that falls, from 1.1 to 0.8, hence the red bar. The
                // test compares values, so a second equal point would turn red too.
                foreach (var price in prices)
                    kit.Plate(
                        new(price.X * 0.9f + 0.08f, 0.14f, 0.02f),
                        new(0.32f, price.Y - 0.4f),
                        price == prices[2] ? Red.Base : Green.Base
                    );
                kit.Pipe(0.065f, Gold.Light, prices);
                // The last stretch climbs 0.6 over 0.7, about 41 degrees. An arrowhead turned 50
                // degrees from upright points 40 above the level, so new end prices need a new
                // roll.
                using (kit.At(prices[^1], roll: -50))
                    kit.Face(Vector3.Zero, Outline.Radial(3, 0.28f), Gold.Light);
            }
        );
        // The inner loop runs to pile inclusive, giving piles of 1, 2 and 3 coins. Each coin is
        // 0.16 thick and 0.18 above the last, with its own jitter.
        for (int pile = 0; pile < 3; pile++)
        for (int coin = 0; coin <= pile; coin++)
            kit.Lathe(
                new((pile - 1) * 0.78f + kit.Random.Jitter(0.06f), coin * 0.18f, 0.7f),
                kit.Vary(Gold.Base.Shiny(), 0.1f),
                10,
                (0.33f, 0),
                (0.33f, 0.16f),
                (0.24f, 0.16f),
                (0.22f, 0.12f),
                (0, 0.12f)
            );
    }

    private static void Pipes(ModelKit kit)
    {
        kit.Pipeline(
            0.2f,
            Blue.Base.Shiny(),
            new(-1, 0, -0.8f),
            new(-1, 1.7f, -0.8f),
            new(0.75f, 1.7f, -0.8f),
            new(0.75f, 1.7f, 0.4f),
            new(0.75f, 1.1f, 0.4f)
        );
        kit.Pipe(
            0.16f,
            Red.Base.Shiny(),
            new(-0.9f, 0, 0.8f),
            new(-0.9f, 0.75f, 0.8f),
            new(-0.9f, 0.75f, -0.2f),
            new(-0.1f, 0.75f, -0.5f),
            new(-0.1f, 0, -0.5f)
        );
        kit.Gauge(new(-1, 1.15f, -0.58f));
        // Starts 0.05 above the mouth of the blue pipe and is thinner than it, so the water seems
        // to come from inside, and ends within the vat.
        kit.Pipe(0.11f, Sea.Light.Shiny(), new(0.75f, 1.15f, 0.4f), new(0.75f, 0.2f, 0.4f));
        kit.Vat(new(0.7f, 0, 0.45f), 0.62f, 0.45f, Wood.Light, White, Sea.Light);
    }

    private static void Easel(ModelKit kit, Color ground, Action picture)
    {
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 1.05f, 0, -1.05f), new(0.16f, 1.4f, 0.16f), Wood.Base);
        // The legs are drawn before this frame and stay upright; only the board and its picture
        // lean back.
        using var _ = kit.At(new(0, 0.25f, -0.45f), pitch: -24);
        kit.Box(new(0, -0.08f, -0.1f), new(2.6f, 1.9f, 0.18f), Wood.Light);
        using var airy = kit.Airy();
        kit.Plate(new(0, 0.06f, 0.005f), new(2.32f, 1.62f), ground);
        // Runs while the tilt and the airy scope still hold. The ground lies at z = 0.005, so a
        // picture must draw in front of that.
        picture();
    }
}
