/*
 * Makes one shot for each guide step from 0 up to, but not including, Guidance.Over, and each
 * plays its own game from the story on.
 */
using Data.DBCollection;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>Every step of the tutorial, as a new player reaches it.</summary>
internal sealed class TutorialShots : IShotSet
{
    private const double SettleSeconds = 1.2;

    public IEnumerable<Shot> All =>
        Enumerable
            .Range(0, Guidance.Over)
            .Select(step => new Shot($"{WindowID.GuideView}-{step:D2}", sim => Reach(sim, step)));

    private static void Reach(Simulation sim, int step)
    {
        sim.Load();
        var player = new TutorialPlayer(sim);
        player.ReadTheStory();
        // The step number alone is not enough: its guide must also be showing.
        player.PlayUntil(() => CommonDataCollection.GuideStep == step && TutorialPlayer.IsGuideShown);
        sim.Run(SettleSeconds);
    }
}
