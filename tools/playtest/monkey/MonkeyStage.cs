using Data.DBCollection;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>A point in the game that the monkey starts from, reached by the economy's rules or by play.</summary>
/// <param name="Stage">Sets up the records before the game loads.</param>
/// <param name="Play">Plays on from there once the game has loaded.</param>
internal sealed record MonkeyStage(string Name, Action Stage, Action<Simulation>? Play = null)
{
    // The tutorial's step where the player hires the barn's first worker.
    private const int TutorialMiddle = 11;

    public static readonly IReadOnlyList<MonkeyStage> All =
    [
        // An empty save: the loading window sets up the player and opens the story, as on a first start.
        new("new", () => { }),
        new("tutorial", () => { }, PlayHalfTheTutorial),
        new("middle", Farms.Middle),
        new("last", () => Farms.Full(unbought: 3)),
    ];

    private static void PlayHalfTheTutorial(Simulation sim)
    {
        var player = new TutorialPlayer(sim);
        player.ReadTheStory();
        player.PlayUntil(() => CommonDataCollection.GuideStep >= TutorialMiddle);
    }
}
