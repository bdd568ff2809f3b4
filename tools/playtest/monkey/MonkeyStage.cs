using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>A point in the game that the monkey starts from, set up by the economy's own rules.</summary>
internal sealed record MonkeyStage(string Name, Action Stage)
{
    // The tutorial's step where the player hires the barn's first worker.
    private const int TutorialMiddle = 11;

    public static readonly IReadOnlyList<MonkeyStage> All =
    [
        // An empty save: the loading window sets up the player and opens the story, as on a first start.
        new("new", () => { }),
        new(
            "tutorial",
            () =>
            {
                Farms.New();
                Farms.Raise(BuildingIds.Barn, slots: 1, workers: 0);
                CommonDataCollection.GuideStep = TutorialMiddle;
            }
        ),
        new("middle", Farms.Middle),
        new("last", () => Farms.Full(unbought: 3)),
    ];
}
