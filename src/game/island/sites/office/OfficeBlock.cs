/*
 * Models the office building at each stage, and the plot where it is for sale. Every stage's style
 * first goes through Recoloured, and Build then sets the terrace, the side wall, the tower, the
 * wing and the lobby with it. IsRustic is the main switch: it chooses between storeys under gable
 * roofs and glass walls under flat ones. Tower and wing are each drawn around their own middle,
 * and share CurtainWalls for the glass.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A clock tower with a low wing, which turns from a lodge into a block of glass.</summary>
internal static class OfficeBlock
{
    public static readonly Model Plot = CentreLot.ForSale(
        "Office",
        Blue.Base,
        Briefcase,
        kit =>
        {
            kit.Desk(Vector3.Zero, Wood.Light, yaw: -15);
            kit.PottedPlant(new(0.9f, 0, -1.1f));
        }
    );

    public static readonly IReadOnlyList<Model> Stages = Architecture.Stages(
        "Office",
        (kit, style) => Build(kit, Recoloured(style))
    );

    private const float Depth = 2.3f;
    /// <summary>
    /// Half a depth behind the facade, so that the front of the wing lies right on it. The tower is
    /// 0.2 deeper and stands out by 0.1.
    /// </summary>
    private const float MiddleZ = CentreRoom.FacadeZ - Depth / 2;
    private const float TowerWidth = 3.3f;
    private const float WingWidth = 7.5f;

    /// <summary>
    /// Changes only the named properties, on a copy of the style; the rest stays as the stage had
    /// it. Stages other than 0, 1 and 2 take the last case.
    /// </summary>
    private static StageStyle Recoloured(StageStyle style) =>
        style.Stage switch
        {
            0 => style with { Roof = Slate.Light.Mix(Blue.Base, 0.4f), Accent = Blue.Base, Wall = Paper.Base },
            1 => style with { Roof = Slate.Base.Mix(Blue.Base, 0.3f), Roofing = Roofing.Shingles, Accent = Blue.Dark },
            2 => style with
            {
                Roof = Slate.Base,
                Accent = Orange.Base,
                Floor = (Steel.Light, Steel.Light.Mix(Slate.Light, 0.5f)),
            },
            _ => style with { Roof = Blue.Dark.Shiny(0.3f), Accent = Orange.Base },
        };

    private static void Build(ModelKit kit, StageStyle style)
    {
        CentreRoom.Terrace(kit, style, length => Balustrade(kit, length, style));
        CentreRoom.SideWall(
            kit,
            style,
            2 + style.Stage * 0.1f,
            bay =>
            {
                if (bay == 1)
                    SignWriting.Chart(kit, new(0, 0.85f, 0.05f), new(1.5f, 1), White, style.Accent);
                else
                    kit.Window(new(0, 0.9f, 0), new(style.IsRustic ? 1.1f : 1.6f, 0.9f), style.Trim);
            }
        );
        // The tower reaches from x = -5.45 to -2.15, and the wing from there to 5.35. They meet
        // exactly, so a new width for either one needs new middles too.
        using (kit.At(new(-3.8f, 0, MiddleZ)))
            Tower(kit, style);
        using (kit.At(new(1.6f, 0, MiddleZ)))
            if (style.IsRustic)
                Lodge(kit, style);
            else
                GlassWing(kit, style);
        OfficeFurniture.Lobby(kit, style);
    }

    private static void Balustrade(ModelKit kit, float length, StageStyle style)
    {
        if (style.IsRustic)
        {
            CentreRoom.KneeWall(kit, length, style);
            return;
        }
        foreach (var (x, width, _) in Spacing.Bays(length, 1.1f))
        {
            kit.Pane(new(x, 0.2f, 0.03f), new(width, 0.55f));
            // Each bay sets only the post at its left edge, so that neighbouring bays do not put
            // two in one spot.
            kit.Block(new(x - width / 2, 0, 0), new(0.1f, 0.75f, 0.12f), style.Trim);
        }
        kit.Block(new(0, 0.73f, 0), new(length, 0.09f, 0.16f), style.Trim);
    }

    private static void Tower(ModelKit kit, StageStyle style)
    {
        // The height grows from 2.5 at stage 0 to 5.05 at stage 3. In the rustic stages each new
        // one makes room for another row of windows.
        var size = new Vector3(TowerWidth, 2.5f + style.Stage * 0.85f, Depth + 0.2f);
        var top = Vector3.UnitY * size.Y;
        var front = Vector3.UnitZ * size.Z / 2;
        if (style.IsRustic)
        {
            kit.Storey(Vector3.Zero, size, style);
            kit.GableRoof(top, size with { Y = 1.4f }, style);
            for (int storey = 0; storey <= style.Stage; storey++)
                foreach (int side in ModelKit.Sides)
                    kit.Window(front + new Vector3(side * 0.72f, 1 + storey * 1.25f, 0), new(0.8f), White);
            // The clock sits in the gable here, above the top of the wall. The glass tower has no
            // gable, so there it hangs below the top.
            Clock(kit, top + front + new Vector3(0, 0.4f, 0.2f), style, 0.72f);
            return;
        }
        CurtainWalls(kit, size, style);
        CentreRoom.FlatRoof(kit, top, size.OnGround(), style.Roof, style.Trim);
        Clock(kit, top + front + new Vector3(0, -0.45f, 0.3f), style, 0.9f);
        kit.Housing(top + new Vector3(0.7f, 0, -0.2f), new(0.9f, 0.6f, 0.9f), White);
        kit.Flag(top + new Vector3(-0.9f, 0, -0.2f), style.Accent, 1.7f);
    }

    private static void Lodge(ModelKit kit, StageStyle style)
    {
        float height = 2.15f + style.Stage * 0.3f;
        kit.Storey(Vector3.Zero, new(WingWidth, height, Depth), style);
        // The quarter turn lays the ridge along the wing. Depth and width change places in the
        // size, because the roof is measured in the turned place.
        using (kit.At(Vector3.Zero, yaw: 90))
            kit.GableRoof(new(0, height, 0), new(Depth, 0.85f, WingWidth - 0.2f), style);
        kit.Door(new(-1.6f, CentreRoom.FloorHeight, Depth / 2), style);
        // The gap between -2.95 and 0 leaves room for the door at -1.6. From stage 1 on, the
        // windows to the right of the door get flowers.
        foreach (float x in (float[])[-2.95f, 0, 1.4f, 2.8f])
            kit.Window(new(x, 0.95f, Depth / 2), new(0.85f, 0.8f), White, hasFlowers: style.Stage > 0 && x >= 0);
        kit.Emblem(new(0.7f, height + 0.95f, Depth / 2), Blue.Base, White, () => Briefcase(kit));
    }

    private static void GlassWing(ModelKit kit, StageStyle style)
    {
        const float Height = 2.5f;
        CurtainWalls(kit, new(WingWidth, Height, Depth), style);
        kit.Door(new(-1.6f, CentreRoom.FloorHeight, Depth / 2), style);
        kit.Box(new(-1.6f, 1.95f, Depth / 2 + 0.25f), new(1.9f, 0.14f, 0.6f), style.Accent);

        // From here on, heights count from the top of the wing's walls.
        using var roof = kit.At(new(0, Height, 0));
        bool hasGarden = style.Cladding == Cladding.Panels;
        CentreRoom.FlatRoof(
            kit,
            Vector3.Zero,
            new(WingWidth, Depth),
            hasGarden ? Grass.Light : Steel.Light,
            style.Trim
        );
        kit.Emblem(new(0.4f, 0.85f, Depth / 2), style.Accent.Color, style.Trim, () => Briefcase(kit));
        if (!hasGarden)
        {
            kit.SolarPanel(new(2.4f, 0.1f, 0), new(2, 1.5f));
            kit.SolarPanel(new(-2, 0.1f, 0), new(2.5f, 1.5f));
            return;
        }
        // The glass storey on the roof covers x from -3.65 to -0.75, just inside the wing's edge
        // at -3.75. The bench and the plants stand on the free half to its right.
        using (kit.At(new(-2.2f, 0, -0.1f)))
        {
            CurtainWalls(kit, new(2.9f, 1.25f, 1.9f), style);
            CentreRoom.FlatRoof(kit, new(0, 1.25f, 0), new(2.9f, 1.9f), style.Roof, style.Trim);
            kit.SolarPanel(new(0, 1.35f, 0), new(2.2f, 1.3f));
        }
        kit.Bench(new(2.1f, 0.08f, -0.4f), White);
        kit.PottedPlant(new(3.25f, 0.08f, -0.55f));
        kit.FlowerBox(new(2.4f, 0.08f, 0.75f), 1.8f);
    }

    /// <summary>
    /// Covers a white core with bands and panes, storey by storey. Only the front and the +x side
    /// get panes; the back and the -x side show the core between the bands.
    /// </summary>
    private static void CurtainWalls(ModelKit kit, Vector3 size, StageStyle style)
    {
        kit.Block(Vector3.Zero, size, White);
        foreach (var (y, height, _) in Spacing.Bays(size.Y, 1.25f))
        {
            // Bays are centred on zero, so this turns a bay's middle into its foot above the
            // ground. For a height of 2.5 the middles are -0.625 and 0.625, and the sills come out
            // at 0 and 1.25.
            float sill = y + (size.Y - height) / 2;
            kit.Block(new(0, sill, 0), new(size.X + 0.14f, 0.22f, size.Z + 0.14f), style.Roof);
            // For the side, length and depth swap: length is how far the row of panes runs, and
            // depth / 2 is how far out that wall stands.
            foreach (var (yaw, length, depth) in new[] { (0, size.X, size.Z), (90, size.Z, size.X) })
                using (kit.At(Vector3.Zero, yaw))
                    foreach (var (x, width, _) in Spacing.Bays(length, 0.8f))
                        kit.Pane(new(x, sill + 0.22f, depth / 2 + 0.02f), new(width - 0.07f, height - 0.26f));
        }
        foreach (var corner in Spacing.Corners(size.OnGround()))
            kit.Box(corner, new(0.24f, size.Y, 0.24f), style.Trim);
    }

    private static void Clock(ModelKit kit, Vector3 centre, StageStyle style, float scale) =>
        kit.Emblem(
            centre,
            White,
            style.IsRustic ? Gold.Base : style.Accent,
            () =>
            {
                // One bent line makes both hands: the long one points to twelve and the short one
                // to about four.
                SignWriting.Line(kit, Vector3.Zero, 0.1f, Ink, new(0, 0.42f), Vector2.Zero, new(0.27f, -0.14f));
                // A plate stands on its lower edge, so half its height is taken off to centre each
                // mark on its hour.
                foreach (var hour in Outline.Radial(12, 0.56f))
                    kit.Plate(new(hour.X, hour.Y - 0.035f, 0), new(0.07f), Slate.Dark);
            },
            scale,
            lean: 8
        );

    private static void Briefcase(ModelKit kit)
    {
        SignWriting.Line(
            kit,
            Vector3.Zero,
            0.08f,
            White,
            new(-0.16f, 0.2f),
            new(-0.16f, 0.38f),
            new(0.16f, 0.38f),
            new(0.16f, 0.2f)
        );
        // The lower half ends at -0.06 and the upper one starts at -0.01. The gap is the lid's
        // seam, and the clasp lies across it, a little in front.
        kit.Plate(new(0, -0.34f, 0), new(0.88f, 0.28f), White);
        kit.Plate(new(0, -0.01f, 0), new(0.88f, 0.25f), White);
        kit.Plate(new(0, -0.14f, 0.015f), new(0.18f, 0.2f), Gold.Base);
    }
}
