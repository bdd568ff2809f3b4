/*
 * Dresses workers, managers, tourists and guests. The fixed outfits are shared records, and WornBy
 * copies one with the skin and hair that a person's number selects. Worker looks a uniform up by
 * building, while Manager puts a new outfit together on each call. The tables are filled from the
 * fields above them, so their order in the class matters.
 */
using Quenbury.Data;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Who wears what on the island.</summary>
public static class Outfits
{
    /// <summary>
    /// Has to precede the outfits that use it, because static fields are set from top to bottom.
    /// </summary>
    private static readonly Color Untinted = Color.White;

    public static readonly Outfit Farmer = new(Hats.Straw, Untinted, Blue.Base, Red.Base);
    public static readonly Outfit BarnHand = new(Hats.Cap, Red.Base, Blue.Base, White);
    public static readonly Outfit Washer = new(Hats.Cap, Blue.Base, Gold.Base, White);
    public static readonly Outfit Crusher = new(Hats.HardHat, Red.Base, Teal.Base, White);
    public static readonly Outfit Packer = new(Hats.Cap, Orange.Base, Purple.Base, Gold.Light);
    public static readonly Outfit Haulier = new(Hats.HardHat, Gold.Base, Orange.Base, Blue.Light);
    public static readonly Outfit Clerk = new(Hats.Headset, Red.Base, Blue.Base, White) { HasCoat = true };
    public static readonly Outfit Scientist = new(Hats.Goggles, Untinted, White, Teal.Base) { HasCoat = true };
    public static readonly Outfit Trader = new(Hats.Headset, Gold.Base, Red.Base, White) { HasCoat = true };
    public static readonly Outfit Recycler = new(Hats.HardHat, White, Green.Dark, White);

    /// <summary>
    /// The numbers choose the faces: 7 gives skin 2, hair 3 and, as 7 % 3 is 1, long hair.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Tourists =
    [
        new Outfit(Hats.Straw, Untinted, Pink.Dark, White).WornBy(1),
        new Outfit(Hats.Cap, Teal.Base, Sand.Dark, Orange.Base).WornBy(3),
        new Outfit(Hats.Brimmed, Pink.Base, Purple.Base, Gold.Light).WornBy(7),
    ];

    /// <summary>
    /// VipFigure picks guests by their index here. The first does not go through WornBy, which
    /// would replace the hair set for it.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Guests =
    [
        new(Hats.TopHat, Purple.Base, Purple.Base, White) { HasCoat = true, Hair = Steel.Light },
        new Outfit(Hats.Crown, Untinted, Red.Base, White) { HasCoat = true }.WornBy(7),
        new Outfit(Hats.Brimmed, White, Gold.Base, Teal.Base) { HasCoat = true }.WornBy(18),
    ];

    /// <summary>
    /// Entry 0 belongs to BuildingIds.Farmland and the rest follow by consecutive id, so the order
    /// must match the ids. An id outside these ten makes Worker throw.
    /// </summary>
    private static readonly Outfit[] ByBuilding =
    [
        Farmer,
        BarnHand,
        Washer,
        Crusher,
        Packer,
        Haulier,
        Clerk,
        Scientist,
        Trader,
        Recycler,
    ];

    /// <summary>A building's uniform, on the worker of one of its workplaces.</summary>
    public static Outfit Worker(int buildingId, int workplace) =>
        ByBuilding[buildingId - BuildingIds.Farmland].WornBy(buildingId + workplace);

    public static Outfit Manager(bool isWoman, int person)
    {
        var tone = (isWoman ? (Tone[])[Pink, Purple] : [Slate, Teal])[person % 2];
        // WornBy sets the hair length from the person's number, so the override has to come after
        // it.
        return new Outfit(Hats.Brimmed, tone.Light, tone.Base, White).WornBy(person) with
        {
            HasCoat = true,
            HasLongHair = isWoman,
        };
    }
}
