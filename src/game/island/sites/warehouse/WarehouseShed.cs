/*
 * Builds the warehouse for each stage, and the marked-out plot shown while it is for sale. Build
 * lays the dock in site coordinates, then moves to the dock's top and the front wall, where the
 * hall and both wings are drawn. The stage number carried in the style decides height, colours and
 * extras, and whether the left wing is still an open rack yard. Door positions are worked out here
 * from the plan's bay width, so they have to keep agreeing with the bays where trucks stop.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A gabled hall on a dock, with a wing of two bays on either side. The +x wing stays open to show its racks.</summary>
internal static class WarehouseShed
{
    /// <summary>
    /// Leaves 1.1 of open dock between the front wall and the dock edge at z = 0.
    /// </summary>
    private const float FrontZ = -1.1f;
    private const float Depth = 4.6f;
    private const float HallWidth = 9;
    private const float WingWidth = 4.4f;
    /// <summary>
    /// Half of each width, so hall and wing touch at x = 4.5. The wing then ends at 8.9, just
    /// inside the footprint's 9.
    /// </summary>
    private const float WingX = (HallWidth + WingWidth) / 2;
    private const float GableHeight = 1.7f;

    /// <summary>
    /// Static fields are set in textual order, so this has to precede the models that are built
    /// with it.
    /// </summary>
    private static readonly float BayWidth = WarehousePlan.Bay(0).Width;

    public static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        "Warehouse",
        (kit, style) => Build(kit, Tinted(style))
    );

    public static readonly Model ForSale = Architecture.Model(
        "WarehousePlot",
        kit =>
        {
            PlotMarks.Groundwork(kit, WarehousePlan.Site.Footprint);
            PlotMarks.Board(kit, new(-3.6f, 0, -0.9f), Blue.Base, () => Truck(kit));
            kit.CartonStack(new(3.6f, 0, -3.6f), 5);
            kit.Cone(new(2.4f, 0, 0.4f));
            kit.Cone(new(3.4f, 0, 0.6f));
        }
    );

    /// <summary>
    /// Returns a changed copy and leaves the given style alone. Only stage 2 repaints the walls;
    /// stages without a case of their own take the last one.
    /// </summary>
    private static StageStyle Tinted(StageStyle style) =>
        style.Stage switch
        {
            0 => style with { Roof = Green.Dark.Mix(Teal.Base, 0.45f), Accent = Orange.Base },
            1 => style with { Roof = Slate.Base, Accent = Teal.Base },
            2 => style with
            {
                Wall = Blue.Base,
                Roof = Orange.Base.Mix(Orange.Light, 0.35f).Shiny(0.1f),
                Accent = Gold.Base,
            },
            _ => style with { Roof = Purple.Base.Mix(Purple.Light, 0.35f).Shiny(0.1f), Accent = Purple.Base },
        };

    private static void Build(ModelKit kit, StageStyle style)
    {
        Dock(kit, style);
        // The dock must be laid before this, being measured from the ground. Afterwards y = 0 is
        // its top and z = 0 the front wall.
        using var _ = kit.At(new(0, LoadingBays.DockHeight, FrontZ));
        float height = 2.5f + style.Stage * 0.3f;
        Hall(kit, height, style);
        // The block closes this frame before the left wing opens its own; nested, the two offsets
        // would cancel out and put the left wing in the hall.
        using (kit.At(new(WingX, 0, 0)))
            RackYard(kit, style);
        using var left = kit.At(new(-WingX, 0, 0));
        if (style.Stage == 0)
            RackYard(kit, style);
        else
            Wing(kit, height - 0.3f, style);
    }

    private static void Dock(ModelKit kit, StageStyle style)
    {
        var area = WarehousePlan.Site.Footprint;
        kit.Block(
            area.Center.AtHeight(0),
            area.Size.AtHeight(LoadingBays.DockHeight - 0.02f),
            style.Stage == 0 ? Wood.Base : Steel.Base
        );
        kit.Tiles(area.Inset(0.08f), LoadingBays.DockHeight, style, pitch: 1.15f);
        // Paves the strip from the dock edge to where the bays begin, z = 0 to 1.5.
        if (style.Stage > 0)
            kit.Tiles(new Rect(area.Min.X, 0, area.Max.X, WarehousePlan.Bay(0).Min.Y), 0.02f, style, pitch: 0.8f);
        if (!style.IsRustic)
            kit.HazardStripe(
                new(area.Min.X + 0.3f, LoadingBays.DockHeight, -0.12f),
                new(area.Max.X, LoadingBays.DockHeight, -0.12f)
            );
    }

    private static void Hall(ModelKit kit, float height, StageStyle style)
    {
        var foot = new Vector3(0, 0, -Depth / 2);
        kit.Storey(foot, new(HallWidth, height, Depth), style);
        kit.GableRoof(foot with { Y = height }, new(HallWidth, GableHeight, Depth), style);
        BayDoors(kit, HallWidth, style);
        kit.Emblem(
            new(0, height + 0.75f, 0.5f),
            style.Stage == 2 ? Red.Base : Blue.Base,
            style.Stage == 0 ? White : style.Trim,
            () => Truck(kit),
            1 + style.Stage * 0.1f
        );
        if (style.Stage > 0)
            foreach (int side in ModelKit.Sides)
                kit.Window(new(side * 2.25f, height - 0.2f, 0), new(1.5f, 0.55f), style.Trim);

        // Moves to the middle of the ridge for whatever sits on the roof. The flags undo that with
        // -GableHeight and Depth / 2, which brings them back to the eaves at the front.
        using var _ = kit.At(foot with { Y = height + GableHeight });
        if (style.Stage == 1)
            kit.Cupola(Vector3.Zero, style.Accent);
        if (style.Stage >= 2)
            RoofLight(kit, style);
        if (style.Stage == 3)
            foreach (int side in ModelKit.Sides)
                kit.Flag(new(side * 4.4f, -GableHeight, Depth / 2), Red.Base, 2.2f);
    }

    /// <summary>A glazed lantern astride the ridge.</summary>
    private static void RoofLight(ModelKit kit, StageStyle style)
    {
        // Runs from 0.4 below the ridge to 0.45 above it, so its lower part is sunk in both slopes
        // and no gap shows.
        kit.Block(new(0, -0.4f, 0), new(1.9f, 0.85f, 2.8f), style.Trim);
        kit.Roof(new(0, 0.45f, 0), 3, style with { Roofing = Roofing.Glass }, new(0, 0.55f), new(1.15f, 0.05f));
        kit.Extrude(new(0, 0.45f, 0), [new(-0.95f, 0), new(0.95f, 0), new(0, 0.45f)], 2.8f, Blue.Light);
    }

    private static void Wing(ModelKit kit, float height, StageStyle style)
    {
        kit.Storey(new(0, 0, -Depth / 2), new(WingWidth, height, Depth), style);
        BayDoors(kit, WingWidth, style);
        // Both slopes start from the same ridge line and run 0.15 past the walls. The bar drawn
        // last covers the seam between them.
        kit.RoofSlope(new(0, height + 0.7f, -Depth / 2), new(0, height + 0.1f, 0.15f), WingWidth + 0.1f, style);
        kit.RoofSlope(
            new(0, height + 0.7f, -Depth / 2),
            new(0, height + 0.1f, -Depth - 0.15f),
            WingWidth + 0.1f,
            style with
            {
                Roofing = style.IsRustic ? style.Roofing : Roofing.Sheet,
            }
        );
        kit.Box(new(0, height + 0.65f, -Depth / 2), new(WingWidth + 0.3f, 0.24f, 0.3f), style.Trim);
    }

    private static void BayDoors(ModelKit kit, float width, StageStyle style)
    {
        // The hall's 9 holds four bays of 2.25, with doors at 1.125 and 3.375 to either side, just
        // where the plan puts them. A wing's 4.4 is slightly short of two, so its doors are off by
        // less than 0.1.
        foreach (var (x, _, _) in Spacing.Bays(width, BayWidth))
        {
            var size = new Vector2(1.55f, 1.85f);
            if (style.IsRustic)
                kit.Doorway(new(x, 0, 0), size, style.Trim);
            else
                kit.Gate(new(x, 0, 0), size, style);
            kit.Awning(new(x, size.Y + 0.38f, 0.1f), 1.95f, style.Accent, style.Stage == 2 ? Rubber : White, 0.5f);
        }
    }

    private static void RackYard(ModelKit kit, StageStyle style)
    {
        Paint frame =
            style.Stage == 0 ? Wood.Base
            : style.Stage == 3 ? style.Trim
            : Blue.Dark;
        // The rack calls Stock for its places. The front rack gets a lower count, 1 or 2 against 3
        // or 4, so the rear one isn't hidden.
        kit.Rack(new(0.1f, 0, -4.4f), WingWidth - 0.6f, style.IsRustic ? 3 : 4, frame, Stock);
        kit.Rack(new(0.1f, 0, -1.5f), WingWidth - 0.6f, style.Stage == 0 ? 1 : 2, frame, Stock);
        kit.Drum(new(1.8f, 0, -3.1f), style.Accent.Color);

        void Stock(Vector3 place)
        {
            Color[] tubs = [Red.Base, Green.Base, Blue.Base];
            // About seven in ten places get a carton, the others a tub. Both branches draw on
            // kit.Random, so an added draw would change what comes after.
            if (kit.Random.Range(0f, 1) < 0.7f)
                kit.Carton(place, kit.Random.Jitter(6));
            else
                kit.Cylinder(place, 0.31f, 0.55f, kit.Random.Pick(tubs), 8);
        }
    }

    /// <summary>The warehouse's emblem.</summary>
    private static void Truck(ModelKit kit)
    {
        // Drawn about its own middle and roughly one unit wide, as both the hall's emblem and the
        // sale board use it. The wheels come last, 0.02 in front.
        kit.Plate(new(-0.16f, -0.18f, 0), new(0.64f, 0.52f), White);
        kit.Face(
            Vector3.Zero,
            [new(0.2f, -0.18f), new(0.53f, -0.18f), new(0.53f, 0.02f), new(0.4f, 0.2f), new(0.2f, 0.2f)],
            Gold.Base
        );
        foreach (int side in ModelKit.Sides)
            kit.Face(new(side * 0.29f, -0.22f, 0.02f), Outline.Radial(8, 0.13f), Rubber);
    }
}
