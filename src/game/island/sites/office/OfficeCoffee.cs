/*
 * Models the four pieces that serve drinks at the office, each drawn around its own origin by the
 * method that All lists with its name and rectangle. Cup is shared, from the small cup under the
 * urn's tap to the giant one on the bar's roof. Most positions build on the piece below, so a new
 * height for a table or a counter means moving what stands on it. The pipeline's pipe reaches far
 * outside its own rectangle.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The office's capacity expansions.</summary>
internal static class OfficeCoffee
{
    private static readonly Color Copper = Orange.Dark.Mix(Orange.Light, 0.5f);

    public static readonly PlotPiece[] All =
    [
        new(nameof(TeaUrn), Rect.Around(new(-1.3f, 0.5f), new(1.7f, 1.7f)), TeaUrn),
        new(nameof(CoffeeCart), Rect.Around(new(1.15f, 0.7f), new(2, 1.7f)), CoffeeCart),
        new(nameof(EspressoBar), Rect.Around(new(-0.9f, -1.75f), new(2.5f, 1.7f)), EspressoBar),
        new(nameof(CaffeinePipeline), Rect.Around(new(1.35f, -1.75f), new(1.6f, 1.7f)), CaffeinePipeline),
    ];

    private static void TeaUrn(ModelKit kit)
    {
        // A profile is a list of radius and height, from the bottom up. Ending at radius 0 closes
        // the top, here as a flat table at 0.55.
        kit.Lathe(Vector3.Zero, White, 12, (0.62f, 0.1f), (0.58f, 0.55f), (0, 0.55f));
        kit.Hoop(new(0, 0.16f, 0), 0.61f, Blue.Base);
        using var top = kit.At(new(0, 0.55f, 0));
        kit.Lathe(
            new(-0.1f, 0, -0.1f),
            Steel.Light.Shiny(1),
            10,
            (0.24f, 0),
            (0.12f, 0.12f),
            (0.33f, 0.28f),
            (0.35f, 0.7f),
            (0.16f, 0.88f),
            (0, 0.9f)
        );
        // The ring follows the urn at its widest, where the profile has radius 0.35 at height 0.7.
        kit.Ring(new(-0.1f, 0.7f, -0.1f), 0.35f, 0.04f, Gold.Base, 10);
        kit.Ball(new(-0.1f, 0.95f, -0.1f), 0.09f, Red.Base, 5);
        // The tap ends at 0.24, right above the cup at the same x and z. That cup is about 0.16
        // high, so move the two together.
        kit.Pipe(0.05f, Gold.Base, new(0, 0.38f, 0.1f), new(0.15f, 0.38f, 0.36f), new(0.15f, 0.24f, 0.36f));
        Cup(kit, new(0.15f, 0, 0.36f), 0.12f, Blue.Base);
    }

    private static void CoffeeCart(ModelKit kit)
    {
        kit.Box(new(0, 0.3f, 0), new(1.4f, 0.6f, 0.8f), Teal.Base);
        // The counter sinks 0.02 into the cart and ends at 0.96, the height at which the machine
        // and the cup are placed.
        kit.Block(new(0, 0.88f, 0), new(1.55f, 0.08f, 0.95f), Wood.Light);
        kit.Pipe(
            0.04f,
            Rubber,
            new(0.7f, 0.7f, 0.3f),
            new(1, 0.85f, 0.3f),
            new(1, 0.85f, -0.3f),
            new(0.7f, 0.7f, -0.3f)
        );
        foreach (int side in ModelKit.Sides)
        {
            kit.Disc(new(side * 0.42f, 0.33f, 0.4f), 0.28f, 0.08f, Rubber, 10);
            kit.Face(new(side * 0.42f, 0.33f, 0.495f), Outline.Radial(8, 0.17f), White);
            kit.Block(new(side * 0.68f, 0.9f, -0.38f), new(0.06f, 1.07f, 0.06f), White);
        }
        kit.Awning(new(0, 2.05f, -0.45f), 1.7f, Teal.Base, White, reach: 0.6f);
        kit.Box(new(-0.35f, 0.96f, 0), new(0.5f, 0.42f, 0.4f), Red.Base.Shiny());
        Cup(kit, new(0.3f, 0.96f, 0.2f), 0.17f, White);
    }

    private static void EspressoBar(ModelKit kit)
    {
        var style = StageStyle.Timber with { Wall = Wood.Base, Trim = Paper.Base };
        kit.Storey(new(0, 0, -0.15f), new(2.1f, 1.9f, 1.1f), style);
        kit.Box(new(0, 1.9f, -0.15f), new(2.45f, 0.16f, 1.4f), Red.Base);
        kit.Doorway(new(0, 0.75f, 0.38f), new(1.6f, 0.9f), style.Trim);
        // The counter's top is at 0.76, where the serving hatch begins and where the machine and
        // the small cup stand.
        kit.Box(new(0, 0.62f, 0.65f), new(2.1f, 0.14f, 0.5f), White);
        kit.Box(new(0.35f, 0.76f, 0.6f), new(0.7f, 0.42f, 0.3f), Steel.Light.Shiny(1));
        kit.Awning(new(0, 1.88f, 0.52f), 2.2f, Red.Base, White, reach: 0.4f);
        Cup(kit, new(-0.5f, 0.76f, 0.72f), 0.12f, Red.Base);
        // The roof ends at 2.06, so the giant cup stands right on it.
        Cup(kit, new(0, 2.06f, -0.15f), 0.52f, White);
        foreach (int side in ModelKit.Sides)
            kit.Lathe(
                new(side * 0.55f, 0, 1.2f),
                Red.Base,
                8,
                (0.05f, 0),
                (0.05f, 0.36f),
                (0.2f, 0.38f),
                (0.2f, 0.47f),
                (0, 0.5f)
            );
    }

    /// <summary>
    /// The pipe's route is fixed in coordinates from the tank. Its long run at 3.6 passes above the
    /// rim of the giant cup, at about 2.74, so moving either this piece or the bar on the plot
    /// means laying the pipe anew.
    /// </summary>
    private static void CaffeinePipeline(ModelKit kit)
    {
        kit.Tank(Vector3.Zero, 0.72f, 3, Copper, Wood.Dark);

        // It runs behind the bar, and down into the office's wing.
        kit.Pipeline(
            0.15f,
            Copper.Shiny(),
            new(0, 2.9f, 0),
            new(0, 3.6f, 0),
            new(0, 3.6f, -0.7f),
            new(-3.9f, 3.6f, -0.7f),
            new(-3.9f, 1.5f, -0.7f),
            new(-4.6f, 1.5f, -0.7f)
        );
        kit.Sack(new(0.45f, 0.05f, 1.15f));
    }

    /// <summary>
    /// Everything is drawn for a cup of radius 1 and scaled, so a radius of 0.12 gives a cup about
    /// 0.16 high. The profile goes up the outside, over the rim at 1.3 and a little way down the
    /// inside.
    /// </summary>
    private static void Cup(ModelKit kit, Vector3 foot, float radius, Color color)
    {
        // Only a large cup gets the finer outline; of the cups here that is the one with radius
        // 0.52.
        int segments = radius > 0.3f ? 14 : 7;
        using var _ = kit.At(foot, yaw: 30, scale: radius);
        kit.Lathe(
            Vector3.Zero,
            color.Shiny(0.4f),
            segments,
            (1.2f, 0.08f),
            (0.55f, 0.1f),
            (0.92f, 0.6f),
            (1, 1.3f),
            (0.84f, 1.3f),
            (0.8f, 1.1f)
        );
        // The drink is slightly wider than the inside of the wall, so its edge is hidden in it. It
        // also covers the place where the inner wall stops, so the cup needs no bottom inside.
        kit.Floor(1.15f, Outline.Radial(segments, 0.86f), Wood.Dark);
        SignWriting.Line(
            kit,
            Vector3.Zero,
            0.22f,
            color,
            new(0.9f, 1.1f),
            new(1.45f, 1.05f),
            new(1.4f, 0.6f),
            new(0.8f, 0.4f)
        );
    }
}
