/*
 * Samples five figures after each simulated hour into parallel lists, where index 0 is hour 1, and
 * hands them to the report as series. The store and services are bound first, then the farm is
 * written to the records, and only then is the game loaded on them. Sampling comes before a change
 * of chapter, so the third hour still counts the old farm.
 */
using Data.DBCollection;
using Data.Manager;
using Modules.Database;
using Modules.MessageBus;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Playtest;

/// <summary>
/// A day of play without a display on a farm that is bought out, moving to the next farm every few hours, with what
/// the game holds counted at the end of every hour.
/// </summary>
internal static class SoakCommand
{
    private const int Hours = 24;
    private const int HoursPerChapter = 3;
    private const int SecondsPerHour = 3600;

    public static void Run(Report report)
    {
        List<double> objects = [],
            tweens = [],
            subscriptions = [],
            managedMb = [],
            residentMb = [];
        // Ten frames a simulated second, so an hour is about 36,000 frames.
        using var sim = new Simulation { FrameSeconds = 1 / 10f };
        report.Watch(sim.World, "soak");
        sim.World.Services.Bind<IKeyValueStore>(new MemoryStore());
        LocalServices.Bind(sim.World);
        Farms.Empty(chapter: 1);
        Farms.BuildEverything();
        sim.Load();

        for (int hour = 1; hour <= Hours; hour++)
        {
            sim.RunAttended(SecondsPerHour);
            PersistenceManager.Instance.CommitIfDue();
            objects.Add(sim.World.Root.Subtree().Count());
            tweens.Add(sim.World.Tweens.Count);
            subscriptions.Add(MessageBus.Instance.Count);
            // Collects first, so that garbage awaiting collection is not counted as held.
            managedMb.Add(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
            residentMb.Add(Environment.WorkingSet / 1e6);
            Console.Error.WriteLine(
                $"hour {hour}, chapter {CommonDataCollection.GameChapter}: {objects[^1]} objects, {tweens[^1]} tweens, "
                    + $"{subscriptions[^1]} subscriptions, {managedMb[^1]:0.0} MB managed, {residentMb[^1]:0} MB resident"
            );
            // Holds at hours 3, 6, 9 and so on, until no chapter is left.
            if (hour % HoursPerChapter == 0 && PlayerDataManager.Instance.HasNextChapter)
            {
                PlayerDataManager.Instance.EnterNextChapter();
                // Done in the running game, with no second Load.
                Farms.BuildEverything();
            }
        }
        sim.TakeErrors();

        report.Set("objects", objects);
        report.Set("tweens", tweens);
        report.Set("subscriptions", subscriptions);
        report.Set("managed_mb", managedMb);
        report.Set("resident_mb", residentMb);
    }
}
