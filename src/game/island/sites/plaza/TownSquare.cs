/*
 * Builds the plaza's permanent model, which PlazaArt turns into the Plaza mesh by passing Build to
 * Architecture. Build lays the paving first and then calls a method for each larger feature. The
 * pitches, the drone's pad and the kiosk take their places from PlazaPlan, while the rest is set
 * by hand here. Flat layers are kept apart by a few thousandths of height, all counted from
 * PavingHeight, so a new layer needs a height of its own.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The plaza's paving and all that stands on it for good.</summary>
internal static class TownSquare
{
    private const float PavingHeight = 0.022f;

    private static readonly Rect Paved = new(-8.2f, -5.8f, 8.6f, 6.5f);
    private static readonly StageStyle Style = StageStyle.Timber with
    {
        Wall = Teal.Light,
        Roof = Red.Light,
        Trim = White,
        Floor = (Paper.Base, Paper.Dark.Mix(Pink.Light, 0.5f)),
    };

    public static void Build(ModelKit kit)
    {
        using (kit.Airy())
            kit.Patch(Paved.Center.AtHeight(PavingHeight / 2), Paved.Size + new Vector2(0.4f), Brick.Light);
        kit.Tiles(Paved, PavingHeight, Style, pitch: 0.95f);
        Markings(kit);
        CompassRose(kit, new(-0.8f, 2.7f));
        Kiosk(kit);
        Fountain(kit, new(0.4f, 0, -4.5f));
        kit.Parasol(new(-7.3f, 0, 1.7f), Gold.Base);
        kit.Parasol(new(4, 0, -5.2f), Teal.Base);
        kit.Parasol(new(7.2f, 0, -5.2f), Red.Base);
        kit.Hedgerow(new(-8, -6.6f), new(8.4f, -6.6f));
        kit.BloomBed(new(-8.4f, 5.9f, -5.6f, 6.8f), Red.Base);
        kit.BloomBed(new(5.6f, 6, 8.6f, 6.8f), Purple.Light);
        kit.Bench(new(-7.9f, 0, 4.2f), Wood.Light, yaw: 90);
        kit.PottedPlant(new(-1.1f, 0, -1.6f));
        kit.PottedPlant(new(8.2f, 0, -0.7f));
    }

    private static void Markings(ModelKit kit)
    {
        // Just above the tiles, at 0.022 + 0.008 = 0.03.
        const float Height = PavingHeight + 0.008f;
        using var _ = kit.Airy();
        foreach (var pitch in (Rect[])[PlazaPlan.Canteen, PlazaPlan.VendingMachine])
        {
            kit.Patch(pitch.Center.AtHeight(Height), pitch.Size, White);
            kit.Patch(pitch.Center.AtHeight(Height + 0.006f), pitch.Size - new Vector2(0.24f), Brick.Light);
        }

        // From here to the end of the method, heights count from the markings and not from the
        // ground.
        using var pad = kit.At(PlazaPlan.DronePad.Center.AtHeight(Height));
        float radius = PlazaPlan.DronePad.Width / 2;
        // With a pad 3.6 wide the radius is 1.8, so the gold ring runs from 1.8 in to 1.55, where
        // the slate disc takes over.
        kit.Lathe(Vector3.Zero, Gold.Base, 24, (radius, 0), (radius - 0.25f, 0));
        kit.Floor(0, Outline.Radial(24, radius - 0.25f), Slate.Base);
        kit.Patch(new(0, 0.008f, 0), new(1, 0.28f), White);
        // Two uprights that, with the bar above, make an H. The bar ends on their middle lines at
        // 0.5, so the joints are closed.
        foreach (int side in ModelKit.Sides)
            kit.Patch(new(side * 0.5f, 0.008f, 0), new(0.28f, 1.6f), White);
    }

    /// <summary>
    /// Lays the inlays from the bottom up, each 0.003 above the last, from 0.003 to 0.018 over the
    /// paving. The order of the list matters: a broad disc placed later would hide the stars before
    /// it.
    /// </summary>
    private static void CompassRose(ModelKit kit, Vector2 centre)
    {
        (Vector2[] Outline, Color Color)[] inlays =
        [
            (Outline.Radial(28, 2.9f), Brick.Light),
            (Outline.Gear(14, 2.7f, 0.25f), White),
            (Outline.Radial(28, 2.2f), Teal.Light),
            (Outline.Star(8, 2.1f), White),
            (Outline.Star(4, 2.1f, 0.3f), Gold.Base),
            (Outline.Radial(12, 0.4f), Brick.Base),
        ];
        using var _ = kit.Airy();
        using var place = kit.At(centre.AtHeight(PavingHeight));
        foreach (var (layer, (outline, color)) in inlays.Index())
            kit.Floor((layer + 1) * 0.003f, outline, color);
    }

    private static void Kiosk(ModelKit kit)
    {
        Color[] flavours = [Pink.Dark, Gold.Base, Blue.Base];
        var area = PlazaPlan.Kiosk;
        var size = new Vector3(area.Width - 0.2f, 2.6f, 2.8f);
        // Sets the back wall 0.2 inside the area, at z -5, and so the front at -2.2. The 0.8 left
        // before the area's edge holds the counters.
        using var _ = kit.At(new(area.Center.X, 0, area.Min.Y + size.Z / 2 + 0.2f));
        kit.Storey(Vector3.Zero, size, Style);
        // The roof is turned to run its length along x, so the size's X and Z swap places; the
        // window uses the same turn to face the +x end.
        using (kit.At(Vector3.Zero, yaw: 90))
        {
            kit.GableRoof(Vector3.UnitY * size.Y, new(size.Z, 1, size.X), Style);
            kit.Window(new(0, 0.9f, size.X / 2), new(1.2f, 1), White, hasFlowers: true);
        }
        // Three bays of 1.8 about the kiosk's middle at x -4.6 put the counters at -6.4, -4.6 and
        // -2.8. These are the x of the first three QueuePlaces, so customers stand in front of
        // them. The flavours must also number at least three.
        foreach (var (x, _, counter) in Spacing.Bays(5.4f, 1.8f))
        {
            using var front = kit.At(new(x, 0, size.Z / 2));
            kit.Doorway(new(0, 0.75f, 0), new(1.25f, 1.1f), White);
            kit.Awning(new(0, 2.25f, 0.15f), 1.66f, flavours[counter], White, reach: 0.65f);
            kit.Block(new(0, 0, 0.35f), new(1.4f, 0.62f, 0.6f), flavours[counter]);
            kit.Block(new(0, 0.62f, 0.38f), new(1.55f, 0.09f, 0.75f), White);
            // The + 1 keeps the index from going below zero when cup is -1 at counter 0. Counter 2
            // shows flavours 2, 0 and 1.
            for (int cup = -1; cup <= 1; cup++)
                kit.Ball(new(cup * 0.42f, 0.83f, 0.55f), 0.16f, flavours[(counter + cup + 1) % flavours.Length], 6);
        }
        // The cone and its scoops share this tilted frame, so the whole ice cream leans as one.
        using var cone = kit.At(new(0, 3.1f, 0.7f), pitch: -15, roll: -10);
        kit.Lathe(Vector3.Zero, Wood.Light, 10, (0.08f, 0), (0.52f, 1.2f));
        // The scoops' middles climb from 1.4 to 2 and 2.5, closer than their radii add up to, so
        // each sinks into the one below.
        kit.Ball(new(0, 1.4f, 0), 0.58f, Pink.Base, 10, Pink.Light, lumps: 0.04f);
        kit.Ball(new(0, 2, 0), 0.44f, White, 10, lumps: 0.04f);
        kit.Ball(new(0, 2.5f, 0), 0.16f, Red.Base.Shiny(), 6);
    }

    private static void Fountain(ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot);
        kit.Vat(Vector3.Zero, 1.35f, 0.5f, Steel.Light, White, Sea.Light);
        kit.Lathe(Vector3.Zero, White, 12, (0.3f, 0.3f), (0.16f, 0.9f), (0.66f, 1.2f), (0.56f, 1.22f));
        using var water = kit.Airy();
        // The water starts at radius 0.58, within the bowl's 0.66, fills it almost level, then
        // narrows to a jet that ends in a knob at 1.92.
        kit.Lathe(
            Vector3.Zero,
            Sea.Light.Shiny(),
            12,
            (0.58f, 1.2f),
            (0.1f, 1.24f),
            (0.08f, 1.7f),
            (0.2f, 1.8f),
            (0, 1.92f)
        );
        // Six jets leave the bowl at radius 0.5 and drop to 0.98 at height 0.35, well inside the
        // basin's radius of 1.35.
        foreach (var way in Outline.Radial(6, 1))
            kit.Pipe(
                0.05f,
                Sea.Light.Mix(White, 0.6f),
                (way * 0.5f).AtHeight(1.24f),
                (way * 0.85f).AtHeight(1.15f),
                (way * 0.98f).AtHeight(0.35f)
            );
    }
}
