namespace Data.Manager;

/// <summary>Remembers profits and capacities for as long as nothing that they are made of has changed.</summary>
internal sealed class OutputCache
{
    private readonly Dictionary<(Figure, int BuildingId, int Level), BigNumber> known = [];
    private Inputs inputs;

    public enum Figure
    {
        Profit,
        Capacity,
        TotalProfit,
    }

    public BigNumber Get(Figure figure, int buildingId, int level, Func<int, int, BigNumber> compute)
    {
        if (Inputs.Read() is var current && current != inputs)
        {
            inputs = current;
            known.Clear();
        }
        var key = (figure, buildingId, level);
        return known.TryGetValue(key, out var amount) ? amount : known[key] = compute(buildingId, level);
    }

    /// <param name="Second">Boosts and expansions run out on whole seconds.</param>
    /// <param name="Revisions">Each only grows, so the sum moves whenever one does.</param>
    /// <param name="Chapter">Read by itself, since the common record changes with every coin.</param>
    private readonly record struct Inputs(long Second, long Revisions, int Chapter)
    {
        public static Inputs Read() =>
            new(
                Now,
                BuildingDataCollection.Instance.Revision
                    + AuxBuildingDataCollection.Instance.Revision
                    + ManagerDataCollection.Instance.Revision
                    + BadgeDataCollection.Instance.Revision
                    + PlayerDataCollection.Instance.Revision,
                CommonDataCollection.GameChapter
            );
    }
}
