/*
 * Draws one work line of the crusher and its moving parts. Build makes the still model, with
 * Feeder at the belt's start and the press case about the origin, and Motion returns the gears and
 * ram that belong on that case. Both measure from the same origin and read Case, so a change to
 * its size must suit them both. Supplies draws separate stock.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A line of the crusher: a hopper feeds the belt, which runs through a geared press.</summary>
internal static class CrusherLine
{
    private static readonly Vector3 Case = new(2, 1.3f, 1.3f);
    private static readonly Color[] Cases = [Red.Base, Teal.Base];
    private static readonly Tone[] Fruit = [Red, Orange, Green, Gold];

    public static void Build(ModelKit kit, int line)
    {
        Color color = Cases[line % Cases.Length];
        Feeder(kit, Fruit[line]);
        kit.Block(Vector3.Zero, new(Case.X + 0.3f, 0.2f, Case.Z + 0.2f), Steel.Dark);
        kit.Box(Vector3.Zero, Case, color.Shiny(0.4f), 0.16f);
        HallLines.Mouth(kit, Case.X / 2);

        // From here to the end of the method, heights count from the top of the case.
        using var top = kit.At(new(0, Case.Y, 0));
        using (kit.Airy())
        {
            kit.Floor(0.01f, Outline.Radial(10, 0.54f), White);
            kit.Floor(0.02f, Outline.Radial(10, 0.45f), Fruit[line].Dark);
        }
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 0.7f, 0, -0.1f), new(0.16f, 0.42f, 0.22f), Gold.Dark);
        kit.Block(new(0, 0.4f, -0.1f), new(1.7f, 0.15f, 0.28f), Gold.Base);
    }

    public static IEnumerable<ISceneMember> Motion(int line)
    {
        const float Face = 0.74f;
        return
        [
            Millwork.Gear(new(-0.36f, 0.72f, Face), 0.54f, Gold.Base, 1),
            Millwork.Gear(new(0.46f, 0.85f, Face), 0.38f, White, -1),
            HallMotion.Pounding(Millwork.Ram, new(0, Case.Y + 0.22f, 0), 0.24f, 0.36f + line * 0.04f, scale: 0.62f),
        ];
    }

    public static void Supplies(ModelKit kit, int variant)
    {
        kit.Barrel(new(-1.1f, 0, -0.1f));
        kit.CrateOf(variant * 2, new(-0.15f, 0, 0.1f), yaw: -8);
        HallShapes.Tub(kit, new(1, 0, 0), 0.55f, 0.55f, Wood.Light, Wood.Base, Red.Dark);
        HallShapes.FruitHeap(kit, new(1, 0.58f, 0), 0.46f, Red);
    }

    private static void Feeder(ModelKit kit, Tone fruit)
    {
        const float Length = 0.95f;
        kit.Box(new(HallPlan.BeltStart, 0, 0), new(Length, 1.3f, 1.35f), Teal.Dark);
        // The mouth sits on the end of the box that faces the press.
        HallLines.Mouth(kit, HallPlan.BeltStart + Length / 2);
        Millwork.FullFunnel(
            kit,
            new(HallPlan.BeltStart + 0.05f, 1.25f, 0),
            0.62f,
            Steel.Light.Shiny(),
            fruit,
            around: 3
        );
    }
}
