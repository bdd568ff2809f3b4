/*
 * Builds the market counters with their stock, and the tray and table that MarketYard also uses.
 * CentreModels.Workplaces receives Counter and Stock as callbacks that take a worker number.
 * Cloth, fruit and coins follow from it by remainder, so high numbers start the lists again.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class TradeCounters
{
    private const float Height = 0.55f;

    public static readonly IReadOnlyList<Model> ByCount = CentreModels.Workplaces(
        nameof(TradeCounters),
        CentrePlan.Desk,
        Counter,
        Stock
    );

    private static readonly Color[] Cloths = [Red.Base, Teal.Base, Blue.Base, Orange.Base, Purple.Base];
    private static readonly Color[] Fruits = [Red.Base, Orange.Base, Green.Base, Gold.Base, Purple.Base];

    /// <summary>A shallow box of round fruit, whose kind the index picks.</summary>
    public static void FruitTray(ModelKit kit, Vector3 foot, int index)
    {
        using var place = kit.At(foot);
        kit.Block(Vector3.Zero, new(0.58f, 0.13f, 0.58f), Wood.Base);
        using var airy = kit.Airy();
        // The index must not be negative; 7 gives 7 % 5 = 2, green. At 0.19 with a radius of 0.16
        // the fruit sits partly inside the box.
        foreach (var spot in Spacing.Corners(new(0.26f)))
            kit.Ball(spot with { Y = 0.19f }, 0.16f, Fruits[index % Fruits.Length].Shiny(0.4f), 6);
    }

    /// <summary>A table in a striped skirt, 0.55 high.</summary>
    public static void Table(ModelKit kit, float width, Color cloth)
    {
        // The skirt ends at 0.5, within the board that spans 0.45 to 0.55, so no gap shows.
        foreach (var (x, pitch, index) in Spacing.Bays(width - 0.1f, 0.25f))
            kit.Block(new(x, 0, 0), new(pitch, Height - 0.05f, 0.72f), index % 2 == 0 ? cloth : White);
        kit.Box(new(0, Height - 0.1f, 0), new(width, 0.1f, 0.82f), Wood.Light);
    }

    private static void Counter(ModelKit kit, int worker)
    {
        var cloth = Cloths[worker % Cloths.Length];
        CentreModels.Mat(kit, new(0, 0, -0.45f), new(2.1f, 2), cloth.Mix(White, 0.55f), cloth);
        Table(kit, 1.8f, cloth);
        using var top = kit.At(Vector3.UnitY * Height);
        // Moved on by one because both colour lists start with red and end with purple: worker 0
        // would otherwise have red fruit on red cloth.
        FruitTray(kit, new(-0.55f, 0, 0), worker + 1);
        kit.Cylinder(new(0.05f, 0, 0.15f), 0.12f, 0.1f + worker % 3 * 0.06f, Gold.Base.Shiny(), 7);
        kit.Block(new(0.55f, 0, 0), new(0.48f, 0.2f, 0.46f), cloth * 0.85f);
        kit.Block(new(0.55f, 0.2f, -0.1f), new(0.42f, 0.24f, 0.16f), Gold.Base.Shiny());
        kit.Plate(new(0.55f, 0.26f, -0.01f), new(0.3f, 0.12f), Rubber);
    }

    private static void Stock(ModelKit kit, int worker)
    {
        kit.Sack(new(0.45f, 0, 0.1f));
        if (worker % 2 == 0)
            kit.Barrel(new(-0.3f, 0, -0.1f));
        else
            FruitTray(kit, new(-0.3f, 0, 0), worker);
    }
}
