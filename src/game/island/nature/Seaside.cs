/*
 * Makes the models of the shore and the water: rocks, starfish, islet, pier and boats. Landscape
 * strews several of them along the coast and offshore. RockPair and Foam are the shared pieces:
 * the same two rocks serve on the beach, in the water and on the islet, and foam marks where a
 * thing meets the sea. Models that float or stand in the sea are built with the water at y = 0,
 * except for the pier, which is measured from the ground.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What lies on the beach and in the shallows.</summary>
public static class Seaside
{
    public static readonly Model Rocks = ModelKit.Model("Rocks", RockPair);

    /// <summary>Stands on the water, in its own foam.</summary>
    public static readonly Model Skerry = ModelKit.Model(
        "Skerry",
        kit =>
        {
            RockPair(kit);
            // The two patches lie under the two rocks of RockPair, at the same offsets, and must
            // move with them.
            Foam(kit, Vector3.Zero, 0.76f);
            Foam(kit, new(0.55f, 0, 0.25f), 0.48f);
        }
    );

    /// <summary>Stands on the water, with room for a tree in its middle.</summary>
    public static readonly Model Islet = ModelKit.Model("Islet", Sandbank);

    /// <summary>At anchor on y = 0.</summary>
    public static readonly Model SailingBoat = ModelKit.Model("SailingBoat", Dinghy);

    public static readonly Model Starfish = ModelKit.Model(
        "Starfish",
        kit =>
        {
            using (kit.Unshaded())
            using (kit.At(new(0, 0.03f, 0), pitch: -90))
                kit.Extrude(Vector3.Zero, Outline.Star(5, 0.3f, 0.45f), 0.1f, Red.Light, bevel: 0.035f);
        }
    );

    /// <summary>Starts on the grass, and runs along +z out over the water.</summary>
    public static readonly Model Pier = ModelKit.Model(
        "Pier",
        kit =>
        {
            const int Planks = 17;
            kit.IsFreeFloating = true;
            // Planks 0.38 long at steps of 0.42 leave gaps of 0.04. The last begins its step at
            // 6.72, which the posts below must reach.
            for (int i = 0; i < Planks; i++)
                kit.Box(
                    new(kit.Random.Jitter(0.04f), -0.04f, i * 0.42f),
                    new(1.9f, 0.12f, 0.38f),
                    kit.Vary(Wood.Light, 0.1f)
                );
            // Four pairs of posts at z = 0.4, 2.45, 4.5 and 6.55, just outside the planks' half
            // width of 0.95. A longer deck needs more of them.
            foreach (int side in ModelKit.Sides)
                for (int i = 0; i < 4; i++)
                    kit.Piling(new(side * 0.98f, 0, 0.4f + i * 2.05f));
        }
    );

    /// <summary>Floats on y = 0.</summary>
    public static readonly Model RowingBoat = ModelKit.Model(
        "RowingBoat",
        kit =>
        {
            (float HalfWidth, float Z)[] ribs =
            [
                (0.42f, -1.1f),
                (0.6f, -0.6f),
                (0.62f, 0.2f),
                (0.45f, 0.85f),
                (0.02f, 1.4f),
            ];
            foreach (int side in ModelKit.Sides)
            {
                // The outer skin: from 0.7 of the rib's width at the waterline to its full width
                // at 0.45 high.
                kit.Surface(
                    ribs.Length,
                    2,
                    (i, top) => kit.Vertex(Rib(i, side * (0.7f + 0.3f * top), top * 0.45f), new(side, 0, 0), White)
                );
                // The inside: from the middle line at 0.1 high up to the rim. It stays at 0.92 of
                // the width so as not to cut through the outer skin, and its normals point inwards
                // and up.
                kit.Surface(
                    ribs.Length,
                    2,
                    (i, top) =>
                        kit.Vertex(Rib(i, side * 0.92f * top, 0.1f + top * 0.35f), new(side * -0.4f, 1, 0), Wood.Light)
                );
                // Runs along the top edge of the ribs and covers the gap between the two skins.
                kit.Pipe(0.08f, Red.Base, [.. ribs.Select((_, i) => Rib(i, side, 0.45f))]);
            }
            kit.Box(new(0, 0, -1.1f), new(0.9f, 0.52f, 0.12f), Red.Base);
            kit.Box(new(0, 0.35f, -0.45f), new(1.1f, 0.07f, 0.28f), Sand.Base);
            kit.Box(new(0, 0.35f, 0.4f), new(1.05f, 0.07f, 0.28f), Sand.Base);
            kit.Beam(new(-0.3f, 0.45f, -0.7f), new(0.9f, 0.5f, 0.5f), 0.07f, 0.06f, Wood.Base);
            // One patch for each rib, a little wider than the hull there, together follow its
            // outline. The last rib is the pointed bow and gets none.
            foreach (var (halfWidth, z) in ribs[..^1])
                Foam(kit, new(0, 0, z), halfWidth + 0.16f);

            Vector3 Rib(int i, float across, float height) => new(ribs[i].HalfWidth * across, height, ribs[i].Z);
        }
    );

    /// <summary>A roped post that stands in the sea, placed by where it passes the level of the ground.</summary>
    public static void Piling(this ModelKit kit, Vector3 place)
    {
        // Only x and z of the place count, as its height is replaced in each part. The post runs
        // from -1, below the sea, up to 0.5.
        kit.Cylinder(place with { Y = -1 }, 0.16f, 1.5f, Wood.Base, 8);
        kit.Ring(place with { Y = 0.27f }, 0.17f, 0.04f, Paper.Base, 8);
        Foam(kit, place with { Y = Shore.SeaLevel }, 0.34f);
    }

    private static void Sandbank(ModelKit kit)
    {
        Foam(kit, Vector3.Zero, 2.9f);
        kit.Blob(Vector3.Zero, new(2.5f, 0.4f, 2.4f), Sand.Dark, 16, Sand.Base, lumps: 0.05f);
        kit.Blob(new(-0.2f, 0.25f, -0.2f), new(1.6f, 0.4f, 1.5f), Grass.Dark, 12, Grass.Base, lumps: 0.06f);
        // Moves the rocks to a corner, so that the middle stays free for the tree that Landscape
        // puts there.
        using (kit.At(new(1.3f, 0.25f, 1.2f)))
            RockPair(kit);
    }

    private static void Dinghy(ModelKit kit)
    {
        // Drawn with x along the boat and the bow at 1.6. Hull and floor both come from this
        // outline, so a change here reshapes them together.
        Vector2[] deck = [new(-1.3f, -0.5f), new(0.5f, -0.6f), new(1.6f, 0), new(0.5f, 0.6f), new(-1.3f, 0.5f)];
        Foam(kit, new(-0.6f, 0, 0), 0.95f);
        Foam(kit, new(0.6f, 0, 0), 0.85f);
        // Lays the outline flat, since an extrusion is drawn upright. The outline is the same on
        // both sides of its long axis, so hull and floor match after the turn.
        using (kit.At(Vector3.UnitY * 0.2f, pitch: 90))
            kit.Extrude(Vector3.Zero, deck, 0.5f, Red.Base, bevel: 0.1f);
        kit.Floor(0.46f, [.. deck.Select(point => point * 0.78f)], Sand.Base);
        kit.Pipe(0.06f, Wood.Base, new(0.3f, 0.4f, 0), new(0.3f, 3.4f, 0));
        using var _ = kit.Unshaded();
        // The sails stand in the plane of the mast at x = 0.3. One ends at 0.2 behind it and the
        // other begins at 0.42 in front, so neither cuts into it.
        kit.Extrude(Vector3.Zero, [new(0.2f, 0.8f), new(0.2f, 3.3f), new(-0.7f, 2.2f), new(-1.3f, 0.8f)], 0.05f, White);
        kit.Extrude(Vector3.Zero, [new(0.42f, 0.8f), new(1.5f, 0.7f), new(0.42f, 2.9f)], 0.05f, Gold.Base);
    }

    /// <summary>
    /// The second rock is smaller and overlaps the foot of the first. Both reach below y = 0, so
    /// that no gap shows on uneven sand or water.
    /// </summary>
    private static void RockPair(ModelKit kit)
    {
        kit.Blob(new(0, 0.12f, 0), new(0.55f, 0.42f, 0.45f), Steel.Base * 0.9f, 7, Steel.Light, lumps: 0.13f);
        kit.Blob(new(0.55f, 0.05f, 0.25f), new(0.28f, 0.22f, 0.25f), Steel.Base * 0.9f, 6, Steel.Light, lumps: 0.13f);
    }

    private static void Foam(ModelKit kit, Vector3 centre, float radius)
    {
        // Each point of the circle is moved in or out by noise, to make the edge ragged: at a
        // radius of 1, a noise of 0.5 gives 1.01. Adding the centre to the sample gives the
        // patches of one model different edges.
        var rim = Outline
            .Radial(18, radius)
            .Select(point => point * (0.9f + 0.22f * Noise.At(point * 3 + centre.OnGround())));
        // The rim is relative to the patch, so the frame must be moved to the centre before it is
        // laid.
        using (kit.Airy())
        using (kit.At(centre))
            kit.Floor(0.02f, [.. rim], Color.White);
    }
}
