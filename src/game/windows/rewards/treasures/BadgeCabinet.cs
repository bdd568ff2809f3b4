/*
 * Models a cabinet as a fixed body and two mirrored doors, in one space with the floor at y = 0.
 * Door builds either leaf from a side of -1 or 1, and Hinge gives the axis that the same leaf
 * turns about, so the two must agree on the side. The heights build on Floor, Room and Top, so a
 * change to one of these moves the trim along.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Windows.TreasureTrim;

namespace Quenbury.Game.Windows;

/// <summary>A crowned cabinet with two shelves of medals behind double doors.</summary>
internal static class BadgeCabinet
{
    private const float Width = 2.1f;
    private const float Depth = 1;
    private const float Floor = 0.42f;
    private const float Room = 1.7f;
    private const float Top = Floor + Room;

    public static readonly Model Body = Part(
        "BadgeCabinetBody",
        kit =>
        {
            kit.Box(new(0, 0.16f, 0.05f), new(Width + 0.4f, Floor - 0.16f, Depth + 0.4f), Gold);
            // Fills the back alone, from z = -0.5 to 0.1. The space in front of it, up to 0.5, is
            // left for the shelf and the medals.
            kit.Box(new(0, Floor, -0.2f), new(Width - 0.1f, Room, Depth - 0.4f), Palette.Purple.Base);
            kit.Box(new(0, Floor + Room / 2 - 0.05f, 0), new(Width - 0.1f, 0.09f, Depth - 0.1f), Gold);
            kit.Box(new(0, Top, 0), new(Width + 0.3f, 0.18f, Depth + 0.24f), Gold);
            kit.Medals(new(0, Floor + 0.5f, 0.36f), 3, 0.22f);
            kit.Medals(new(0, Floor + 1.28f, 0.4f), 2, 0.22f);
            // Thirteen steps of 15 degrees run from 0 to 180 and give half an ellipse, 2.1 wide
            // like the cabinet and 0.4 high.
            Vector2[] arch = [.. Enumerable.Range(0, 13).Select(i => Maths.Heading(i * 15) * new Vector2(1.05f, 0.4f))];
            kit.Extrude(new(0, Top + 0.16f, 0), arch, Depth, Gold, bevel: 0.05f);
            // A smaller arch, 0.03 deeper than the golden one, so that it shows on its face
            // instead of vanishing inside it.
            kit.Extrude(new(0, Top + 0.2f, 0), [.. arch.Select(it => it * 0.68f)], Depth + 0.03f, Palette.Purple.Dark);
            kit.Crown(new(0, Top + 0.5f, 0.2f), 0.7f);
            foreach (int x in ModelKit.Sides)
            {
                kit.Box(new(x * (Width / 2 - 0.04f), Floor, 0), new(0.14f, Room, Depth - 0.1f), Palette.Purple.Dark);
                foreach (int z in ModelKit.Sides)
                {
                    var corner = new Vector3(x * Width / 2, 0, z * (Depth / 2 - 0.05f));
                    kit.Cylinder(corner with { Y = Floor }, 0.11f, Room, Gold);
                    kit.Ball(corner with { Y = 0.14f }, 0.19f, Gold, segments: 12);
                    kit.Ball(corner with { Y = Top + 0.28f }, 0.13f, PaleGold, segments: 12);
                }
            }
        }
    );

    public static readonly Model LeftDoor = Part("BadgeCabinetLeftDoor", kit => Door(kit, -1));
    public static readonly Model RightDoor = Part("BadgeCabinetRightDoor", kit => Door(kit, 1));

    /// <summary>
    /// The doors turn about an upright axis, so the height of this point does not matter and stays
    /// 0.
    /// </summary>
    public static Vector3 Hinge(int side) => new(side * (Width / 2 - 0.06f), 0, Depth / 2 + 0.08f);

    private static void Door(ModelKit kit, int side)
    {
        // The distance from hinge to middle, 1.05 - 0.06 = 0.99, is also the width of a leaf, so
        // the shut doors meet at x = 0.
        float width = Hinge(1).X;
        using var _ = kit.At(Hinge(side) with { X = side * width / 2, Y = Floor + Room / 2 });
        kit.Box(new(0, 0.05f - Room / 2, 0), new(width - 0.1f, Room - 0.1f, 0.06f), Palette.Purple.Base.Shiny());
        kit.Star(new(0, 0.2f, 0), 0.28f, PaleGold);
        // The minus sign puts the knob on the edge away from the hinge: on the right door at 0.495
        // - 0.4 = 0.095 from the middle.
        kit.Jewel(new(-side * 0.4f, -0.2f, 0.07f), 0.07f, Palette.Red);
        // A frame is modelled lying flat. The pitch stands it up, so its 0.14 of height becomes
        // thickness and Room becomes its height.
        using (kit.At(new(0, 0, -0.07f), pitch: 90))
            kit.Frame(Vector3.Zero, new(width, 0.14f, Room), 0.14f, Gold);
    }
}
