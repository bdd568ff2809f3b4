/*
 * Builds the washer's water supply and the rail for its basket, and changes them with the hall's
 * stage. Build picks the pipe colour once, then draws the rail, the shower vat and, by stage,
 * either wooden tubs or steel tanks. The feed pipe drawn by ShowerVat must end inside whichever
 * supply stands at the middle, so their positions depend on each other. Motion adds the foam and
 * bubbles over the same VatFoot.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The washer's waterworks: a shower over a vat, fed by a wooden tub at first and by ever taller tanks later.</summary>
internal static class WasherPlant
{
    private static readonly Vector3 VatFoot = new(-2.4f, 0, 0);

    public static void Build(ModelKit kit, StageStyle style)
    {
        Paint pipes = style.Stage switch
        {
            0 => Steel.Base,
            3 => style.Trim,
            _ => Orange.Base.Shiny(),
        };
        BasketRail(kit, style);
        ShowerVat(kit, style, pipes);
        if (style.Stage == 0)
            WoodenTubs(kit);
        else
            Tanks(kit, style, pipes);
    }

    public static IEnumerable<ISceneMember> Motion(int stage) =>
        [
            HallMotion.Swelling(Suds.Cloud, VatFoot + new Vector3(0.4f, 0.9f, 0.2f), seconds: 0.9f, scale: 0.7f),
            new SceneObject("Bubbles").At(VatFoot + Vector3.UnitY).With(Bubbles(rate: 2 + stage)),
        ];

    private static ParticleSystem Bubbles(float rate) =>
        new(
            new ParticleEffect
            {
                Sprites = [Sprites.Island("soap_bubble")!],
                Rate = rate,
                Area = new Vector3(1.2f, 0, 1),
                Spread = 35,
                Speed = (0.6f, 1.1f),
                Life = (2, 3),
                Size = (0.3f, 0.65f),
            }
        )
        {
            PlaysWhenShown = true,
        };

    /// <summary>The rail that the basket's arm rides on, along the -x wall above the hatches.</summary>
    private static void BasketRail(ModelKit kit, StageStyle style)
    {
        var (from, to) = (HallPlan.LineZ(0) - 1.15f, HallPlan.LineZ(HallPlan.Lines - 1) + 1.15f);
        using var _ = kit.At(new Vector3(WasherLine.RailX, 0, 0) - HallShell.BackStrip);
        // The basket's bottom at 1.5 plus its arm's 0.75 puts the rail at 2.25, where the basket's
        // arm ends. The posts go 0.2 higher.
        float height = WasherPlan.BasketHeight + WasherLine.RailAboveBasket;
        kit.Strut(new(0, height, from), new(0, height, to), 0.15f, style.Stage == 0 ? Wood.Dark : Red.Base);
        foreach (float z in (float[])[from, to])
            kit.Box(new(0, 0, z), new(0.24f, height + 0.2f, 0.24f), style.Trim);
    }

    private static void ShowerVat(ModelKit kit, StageStyle style, Paint pipes)
    {
        float top = 2.7f + style.Stage * 0.2f;
        kit.Vat(VatFoot, 0.8f, 0.9f, style.Metal, style.Stage == 0 ? Steel.Dark : Blue.Base, Sea.Base);
        HallShapes.FruitHeap(kit, VatFoot + new Vector3(-0.15f, 0.78f, 0.1f), 0.45f, Red, around: 3);
        // A fall of 1.2 from 1.95 ends the jets at 0.75, below the vat's rim at 0.9.
        Suds.Shower(kit, VatFoot with { Y = 1.95f }, 1.2f, Steel.Light.Shiny());
        // Starts inside the rose, rises to top and crosses to x -0.3. That is within the wooden
        // vat, which reaches to -0.7, and within the first tank, which reaches to -0.6, so the
        // open end is hidden.
        kit.Pipeline(0.125f, pipes, VatFoot with { Y = 2.1f }, VatFoot with { Y = top }, new(-0.3f, top, 0));
    }

    private static void WoodenTubs(ModelKit kit)
    {
        kit.Trestle(new(0.3f, 0, 0), 1.4f, 1.2f, 2.3f, Wood.Base);
        kit.Vat(new(0.3f, 2.3f, 0), 1, 1.4f, Wood.Light, Steel.Dark, Sea.Base);
        kit.Ladder(new(0.5f, 0, 0.8f), 2.4f, Paper.Dark);
        kit.Barrel(new(2, 0, -0.1f));
        kit.Barrel(new(2.8f, 0, 0.2f));
        HallShapes.Tub(kit, new(4.3f, 0, 0), 0.65f, 0.55f, Wood.Light, Wood.Base, Sea.Base);
        Suds.Foam(kit, new(4.2f, 0.55f, 0), 0.4f);
    }

    private static void Tanks(ModelKit kit, StageStyle style, Paint pipes)
    {
        Color[] colors = [Sea.Base, Teal.Base, Blue.Base];
        Vector3[] tops =
        [
            .. Enumerable
                .Range(0, Math.Max(style.Stage, 2))
                .Select(i => new Vector3(0.2f + i * 2.05f, 2.9f + style.Stage * 0.75f - i * 0.85f, 0)),
        ];
        foreach (var (index, top) in tops.Index())
            kit.Tank(top with { Y = 0 }, 0.8f, top.Y, colors[index], Blue.Base);
        // Pairs each tank with the next lower one. The pipe rises 0.55 from the higher top,
        // crosses level and drops to the lower top.
        foreach (var (high, low) in tops.Zip(tops.Skip(1)))
            kit.Pipe(0.125f, pipes, high, high + Vector3.UnitY * 0.55f, low with { Y = high.Y + 0.55f }, low);
        // The third tank stands at x 4.3, where the two drums would go, so they are left out.
        if (tops.Length == colors.Length)
            return;
        kit.Drum(new(3.9f, 0, 0.2f), Pink.Dark);
        kit.Drum(new(4.7f, 0, -0.1f), Gold.Base);
    }
}
