/*
 * Builds the trade centre for a given stage and adds its moving parts. Architecture.Stages
 * receives a callback that recolours the style and passes it to Build, which sets the hall between
 * two shops behind the terrace. Stage picks a model by index, then attaches the sliding quotes
 * and, when the style is not rustic, a spinning coin. These are placed apart from the building, so
 * they rely on the same constants and on HallHeight to stay lined up with it. Column and
 * ScalesIcon also serve the trade yard and the empty lot.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Two shops with stepped gables and awnings. Between them the prices run along a ticker.</summary>
internal static class TradingHouse
{
    private const float ShopWidth = 3.3f;
    private const float HallWidth = 4.3f;
    /// <summary>
    /// The hall stands 0.35 behind the shop fronts, so the ticker, 0.16 in front of the hall, still
    /// runs into the sides of the shops.
    /// </summary>
    private const float HallFront = CentreRoom.FacadeZ - 0.35f;
    private const float TickerHeight = 2.15f;

    // The length of one run of quotes. The ticker's ends stay hidden inside the shops.
    private const float TickerRun = 2.8f;
    private const float TickerSeconds = 4;

    private static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        "Trade",
        (kit, style) => Build(kit, Recoloured(style))
    );

    private static readonly Model Quotes = Architecture.Model(
        nameof(Quotes),
        kit =>
        {
            // Five quotes stand 1.4 apart, up and down in turn. One run is two places, a full
            // pair, so after a slide of that length the row looks as it did at the start and can
            // begin again without a visible jump.
            foreach (var (x, _, index) in Spacing.Bays(TickerRun * 2.5f, TickerRun / 2))
                SignWriting.Write(
                    kit,
                    new(x, 0, 0),
                    index % 2 == 0 ? "↑75" : "↓23",
                    0.38f,
                    (index % 2 == 0 ? Green : Red).Light * 1.25f
                );
        }
    );

    private static readonly Model Coin = ModelKit.Model(
        "TradeCoin",
        kit =>
        {
            kit.IsFreeFloating = true;
            // Each layer is smaller but thicker than the last, 0.24, 0.26 and 0.34, so it stands
            // out on both faces of the coin.
            kit.Extrude(Vector3.Zero, Outline.Radial(16, 0.7f), 0.24f, Gold.Base.Shiny(), 0.06f);
            kit.Extrude(Vector3.Zero, Outline.Radial(16, 0.53f), 0.26f, Gold.Dark);
            kit.Extrude(Vector3.Zero, Outline.Star(5, 0.46f), 0.34f, Gold.Light.Shiny());
        }
    );

    public static ISceneMember Stage(int stage)
    {
        // The row is 7 long and slides from 1.4 right of the middle to 1.4 left of it. That keeps
        // -2.1 to 2.1 filled throughout, nearly the whole 4.3 of the hall.
        var ticker = CentreModels.Sliding(
            Quotes,
            new(TickerRun / 2, TickerHeight, HallFront + 0.16f),
            -TickerRun,
            TickerSeconds
        );
        var building = MeshRenderer.Standing(Stages[stage]).Holding(ticker);
        // The coin's radius is 0.7, so 1.55 above the hall its edge just meets the pedestal from
        // Hall, which ends at 0.85. Both stand 0.9 behind the hall's front. A rustic hall has no
        // pedestal, hence no coin.
        return StageStyle.All[stage].IsRustic
            ? building
            : building.Holding(
                CentreModels.Spinning(Coin, new(0, HallHeight(stage) + 1.55f, HallFront - 0.9f), new(0, 70, 0))
            );
    }

    public static void ScalesIcon(ModelKit kit)
    {
        // One stroke draws the stand: down the post, out to the left foot, then back across to the
        // right.
        SignWriting.Line(
            kit,
            Vector3.Zero,
            0.09f,
            White,
            new(0, 0.42f),
            new(0, -0.38f),
            new(-0.2f, -0.38f),
            new(0.2f, -0.38f)
        );
        SignWriting.Line(
            kit,
            Vector3.Zero,
            0.08f,
            White,
            new(-0.33f, 0),
            new(-0.33f, 0.27f),
            new(0.33f, 0.27f),
            new(0.33f, 0)
        );
        // The pans hang from the ends of the beam at 0.33 and lie slightly forward, so they do not
        // share a plane with the lines.
        foreach (int side in ModelKit.Sides)
            kit.Face(
                new(side * 0.33f, 0, 0.012f),
                [new(-0.21f, 0), new(-0.11f, -0.17f), new(0.11f, -0.17f), new(0.21f, 0)],
                Gold.Light
            );
    }

    public static void Column(ModelKit kit, Vector3 foot, float radius, float height, Paint paint)
    {
        kit.Lathe(foot, paint, 8, (radius, 0), (radius * 0.85f, height));
        // The upper block ends exactly at the given height, so callers can lay a beam there. For
        // radius 0.3 and height 2.4 it starts at 2.19 and is 0.21 thick.
        foreach (float y in (float[])[0, height - radius * 0.7f])
            kit.Block(foot + Vector3.UnitY * y, new Vector3(2.5f, 0.7f, 2.5f) * radius, paint);
    }

    /// <summary>
    /// Hall and Stage both use this, so the coin rises with the roof: 2.7 at stage 0, 3.15 at stage
    /// 1, 3.6 at stage 2.
    /// </summary>
    private static float HallHeight(int stage) => 2.7f + stage * 0.45f;

    private static StageStyle Recoloured(StageStyle style) =>
        style.Stage switch
        {
            0 => style with { Roof = Teal.Base, Trim = Paper.Base },
            1 => style with { Wall = Sand.Base.Mix(Orange.Light, 0.45f), Roof = Red.Base, Accent = Teal.Base },
            2 => style with { Wall = Red.Light, Roof = Blue.Base, Accent = Red.Base, Floor = (White, Steel.Light) },
            _ => style with
            {
                Wall = Paper.Light,
                Roof = Red.Base.Shiny(0.15f),
                Roofing = Roofing.Tiles,
                Floor = (White, Gold.Light.Mix(White, 0.25f)),
            },
        };

    private static void Build(ModelKit kit, StageStyle style)
    {
        CentreRoom.Terrace(kit, style, length => Balustrade(kit, length, style));
        CentreRoom.SideWall(
            kit,
            style,
            2.1f,
            bay =>
            {
                SignWriting.Chart(kit, new(0, 0.6f, 0.05f), new(1.4f, 0.9f), Rubber, style.Trim);
                kit.Awning(new(0, 2.1f, 0.1f), 2.05f, bay == 1 ? Gold.Base : style.Accent, White, reach: 0.6f);
            }
        );
        using (kit.At(new(0, 0, HallFront)))
            Hall(kit, style);
        // Half the two widths together is 3.8, which puts each shop's inner wall at 2.15, the edge
        // of the hall.
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(side * (HallWidth + ShopWidth) / 2, 0, CentreRoom.FacadeZ)))
                Shop(kit, style);
    }

    private static void Balustrade(ModelKit kit, float length, StageStyle style)
    {
        kit.Box(new(0, 0.62f, 0), new(length, 0.13f, 0.28f), style.Roof);
        // The balusters start at 0.12 and are 0.5 tall, so they meet the rail at 0.62.
        foreach (var (x, _, _) in Spacing.Bays(length, 0.5f))
            kit.Lathe(
                new(x, 0.12f, 0),
                style.Stage == 0 ? Wood.Light : White,
                5,
                (0.07f, 0),
                (0.13f, 0.17f),
                (0.06f, 0.5f)
            );
        if (style.Stage > 0)
            kit.Bunting(new(-length / 2, 0.72f, 0.18f), new(length / 2, 0.72f, 0.18f));
    }

    private static void Hall(ModelKit kit, StageStyle style)
    {
        const float Depth = 2;
        float height = HallHeight(style.Stage);
        kit.CladBlock(new(0, 0, -Depth / 2), new(HallWidth, height, Depth), style);
        kit.Doorway(new(0, CentreRoom.FloorHeight, 0), new(1.2f, 1.45f), style.Trim);
        foreach (float x in (float[])[-1.8f, -1.1f, 1.1f, 1.8f])
            Column(kit, new(x, CentreRoom.FloorHeight, 0.22f), 0.16f, 1.6f, style.Stage == 0 ? Wood.Light : White);
        // The layers come forward in steps so that none hides the next: this board's front at
        // 0.12, the dark screen at 0.135 and the moving quotes at 0.16.
        kit.Block(new(0, TickerHeight - 0.4f, 0), new(HallWidth, 0.8f, 0.24f), style.Trim);
        using (kit.Airy())
            kit.Plate(new(0, TickerHeight - 0.31f, 0.135f), new(HallWidth, 0.62f), Rubber * 0.7f);

        // Leaves before the chart, whose height of height - 2.75 would be below zero at stage 0.
        if (style.IsRustic)
        {
            kit.RoofSlope(new(0, height + 0.75f, -Depth), new(0, height + 0.2f, 0.15f), HallWidth - 0.2f, style);
            kit.Emblem(new(0, height + 0.9f, 0.2f), Red.Base, White, () => ScalesIcon(kit), 1.1f);
            return;
        }
        CentreRoom.FlatRoof(kit, new(0, height, -Depth / 2), new(HallWidth - 0.2f, Depth), style.Roof, style.Trim);
        // Fills the wall between the ticker board, which ends at 2.55, and the roof. At stage 1 it
        // is 0.4 high.
        SignWriting.Chart(kit, new(0, 2.62f, 0.08f), new(3.4f, height - 2.75f), Slate.Deep, style.Accent);
        kit.Lathe(
            new(0, height, -0.9f),
            White,
            10,
            (0.8f, 0),
            (0.7f, 0.35f),
            (0.25f, 0.55f),
            (0.14f, 0.85f),
            (0, 0.85f)
        );
        foreach (int side in ModelKit.Sides)
            kit.Flag(new(side * 1.6f, height, -0.5f), style.Accent, 1.5f);
    }

    private static void Shop(ModelKit kit, StageStyle style)
    {
        const float Depth = 2.3f;
        const int Steps = 3;
        float height = 2.6f + style.Stage * 0.1f;
        kit.Storey(new(0, 0, -Depth / 2), new(ShopWidth, height, Depth), style);
        kit.Roof(
            new(0, height + 0.05f, -Depth / 2 - 0.15f),
            Depth - 0.25f,
            style,
            new(0, 1),
            new(ShopWidth / 2 + 0.1f, 0)
        );
        // The steps are 3.3, 2.2 and 1.1 wide. They end 1.44 above the walls and so hide the end
        // of the roof, whose ridge is at 1.05.
        for (int step = 0; step < Steps; step++)
        {
            var size = new Vector3(ShopWidth - step * 1.1f, 0.48f, 0.3f);
            var foot = new Vector3(0, height + step * size.Y, -0.15f);
            kit.CladBlock(foot, size, style);
            // Each coping reaches 0.08 past the edge and 0.6 inwards, a little under the next
            // step, which leaves 0.55 bare. On the top step the two overlap in the middle and
            // cover it.
            foreach (int side in ModelKit.Sides)
                kit.Block(
                    foot + new Vector3(side * (size.X / 2 - 0.26f), size.Y, 0),
                    new(0.68f, 0.11f, 0.46f),
                    style.Trim
                );
        }
        kit.Emblem(new(0, height + 0.45f, 0.03f), style.Roof, style.Trim, () => ScalesIcon(kit), 0.62f, lean: 0);
        kit.Window(new(0, 0.75f, 0), new(2.3f, 1.1f), style.Trim, hasFlowers: style.Stage > 0);
        kit.Awning(new(0, 2.45f, 0.1f), ShopWidth, style.Accent, White, reach: 0.75f);
    }
}
