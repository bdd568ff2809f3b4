/*
 * Plays one seeded game in a loop of player action, census and task watch until the last chapter's
 * tasks are complete. Events from the player feed the gains, misses and waits of the current
 * Chapter, which is closed and replaced when the game's chapter number changes. A time limit, a
 * stall or any other exception ends the loop and becomes an error in the report, and the figures
 * gathered so far are still written. The remaining methods describe the state of the game for
 * traces and timeout messages.
 */
using System.Text.Json.Nodes;
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Playtest;

/// <summary>Plays a new game to its end, on the game's own clock, and measures how long each chapter takes.</summary>
internal static class PlayCommand
{
    // A game that has not ended by then is stuck, and so is a chapter in which no task has moved for so long.
    private const double LimitHours = 16;
    private const double StallMinutes = 30;

    private const double TraceSeconds = 30;

    // Frames a little longer than the window's: the game is built to keep its sums at any frame rate.
    private const float FrameSeconds = 1 / 20f;

    /// <param name="trace">Prints the state of the game every half minute, and every tap.</param>
    public static void Run(Report report, int seed, bool trace)
    {
        using var sim = new Simulation(new WorldOptions { Seed = seed });
        sim.FrameSeconds = FrameSeconds;
        report.Watch(sim.World, $"play --seed {seed}");
        LocalServices.Bind(sim.World);
        var player = new Player(sim, new Random(seed));
        var census = new Census();
        var tasks = new TaskWatch();
        player.TracesTaps = trace;
        var chapters = new List<Chapter>();
        var current = new Chapter(1, 0);
        double lastGain = 0;
        // Stays null until a building first reaches its second model stage.
        double? firstNewModel = null;
        // The handlers capture the variable current, not the chapter it holds now, so each event
        // counts for the chapter open at that moment. The wait is measured before lastGain moves:
        // gains at 40 s and 100 s make a wait of 60 s.
        player.Gained += () =>
        {
            current.LongestWait = Math.Max(current.LongestWait, player.Seconds - lastGain);
            lastGain = player.Seconds;
            current.Gains++;
        };
        player.Missed += () => current.Misses++;

        double nextTrace = 0;
        try
        {
            sim.Load();
            int lastChapter = AutoCsvReaderManager.Instance.ChapterCSVAutoModelList.Count;
            Console.WriteLine(Chapter.Heading);
            // Earlier chapters end when the chapter number changes; the last one ends when its
            // tasks are complete.
            while (!(current.Number == lastChapter && TaskDataManager.Instance.IsChapterTasksComplete()))
            {
                // Tested before each action, so the last action may run past the limit of 16 *
                // 3600 = 57600 seconds.
                if (player.Seconds > LimitHours * 3600)
                    throw new TimeoutException(
                        $"The game has not ended after {LimitHours} hours of play in all, the time of every chapter "
                            + $"together; it is in chapter {current.Number}. {Stand()}"
                    );
                if (player.Seconds - tasks.LastMove > StallMinutes * 60)
                    throw new TimeoutException(
                        $"No task of chapter {current.Number} has moved for {StallMinutes} minutes of play. {Stand()}"
                    );
                player.Act();
                // Looks after every single action, as the census and the task watch see only what
                // differs between two looks.
                census.Look();
                tasks.Look(player.Seconds);
                if (trace && player.Seconds >= nextTrace)
                {
                    // Counted from this print and not from a fixed grid: a trace at 31 s puts the
                    // next at 61 s or later. As nextTrace starts at 0, the first pass prints too.
                    nextTrace = player.Seconds + TraceSeconds;
                    Console.WriteLine(Trace(player.Seconds));
                }
                // Once a time is set, the buildings are no longer asked; until then each pass asks
                // again.
                firstNewModel ??= HasNewModel() ? player.Seconds : null;
                if (CommonDataCollection.GameChapter != current.Number)
                {
                    // EndAt gives back the next chapter, starting at the same second, so no play
                    // time falls between two chapters.
                    current = current.EndAt(player.Seconds, chapters);
                    // Without this, the first wait of the new chapter would include time spent in
                    // the old one.
                    lastGain = player.Seconds;
                }
            }
            // The chapter that EndAt returns is dropped, so current stays the one just added to
            // the list, and the test in the catch block finds it there.
            current.EndAt(player.Seconds, chapters);
        }
        catch (Exception exception)
        {
            report.AddError($"play --seed {seed} threw in chapter {current.Number}: {exception}");
            // The chapter that did not end is measured too, with the wait that it was still in.
            if (!chapters.Contains(current))
            {
                // No gain closed this last wait, so it is added by hand; in a stalled game it may
                // well be the longest.
                current.LongestWait = Math.Max(current.LongestWait, player.Seconds - lastGain);
                current.EndAt(player.Seconds, chapters);
            }
        }
        finally
        {
            sim.TakeErrors();
        }

        report.Set("hours", player.Seconds / 3600);
        // A game that never showed a new model reports -60 / 60 = -1.
        report.Set("first_new_model_minutes", (firstNewModel ?? -60) / 60);
        // This list and the three after it hold one entry for each closed chapter, in the order
        // played, so the same index means the same chapter in all four.
        report.Set("chapter_minutes", chapters.Select(chapter => chapter.ShownMinutes));
        report.Set("longest_wait_seconds", chapters.Select(chapter => chapter.ShownWait));
        report.Set("gains", chapters.Select(chapter => (double)chapter.Gains));
        report.Set("taps_that_changed_nothing", chapters.Select(chapter => (double)chapter.Misses));
        report.Set(
            "upgrades_bought",
            new JsonObject([.. census.Upgrades.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))])
        );
        report.Set(
            "task_categories_claimed",
            new JsonArray([.. census.Categories.Select(category => (JsonNode)category)])
        );
        report.Set("crops_sown", new JsonArray([.. census.Crops.Select(crop => (JsonNode)crop)]));
        // Read after the loop, so a game that broke off also lists what it had no time to reach.
        report.Set("not_reached", new JsonArray([.. census.Lacks().Select(lack => (JsonNode)lack)]));
    }

    private static string Stand() =>
        $"Open tasks: {TaskWatch.Describe()}; tutorial step {CommonDataCollection.GuideStep}.";

    /// <summary>The tasks, the purse, the open windows and each building's workplaces, workers and levels.</summary>
    private static string Trace(double seconds)
    {
        var tasks = TaskDataManager.Instance;
        // ContainsTask comes first, so the configuration is asked only for a task that exists; "is
        // var" always matches and just names it. Side 0 is the left line and 1 the right. Task 12
        // of category 3 with target 101 and 4 of 10 done prints as "12 c3 t101 4/10".
        string Line(int id, int side) =>
            tasks.ContainsTask(id, side) && tasks.GetTaskConfig(id, side) is var task
                ? $"{id} c{task.category} t{task.target_id} {tasks.GetTaskProgress(id, side)}/{task.target_num}"
                : $"{id} none";
        // Each building prints as workplaces/workers/level/speed level, so "2/1/15/3" has two
        // workplaces and one worker at level 15 and speed level 3. Ten consecutive ids are shown,
        // from the farmland on.
        return $"{seconds / 60, 7:0.0} ch{CommonDataCollection.GameChapter} coins {CommonDataCollection.Coins} gems "
            + $"{CommonDataCollection.Gems} keys {CommonDataCollection.Keys} | {Line(CommonDataCollection.TaskLine1, 0)} | "
            + $"{Line(CommonDataCollection.TaskLine2, 1)} | {string.Join(',', UIManager.Instance.OpenedWindowIds)} | "
            + string.Join(
                ' ',
                Enumerable
                    .Range(BuildingIds.Farmland, 10)
                    .Select(id => BuildingDataManager.Instance.GetBuildingData(id))
                    .Select(b => $"{b.Slots}/{b.StaffNum}/{b.MainLv}/{b.SpeedLv}")
            )
            + $" crops {string.Join(',', BuildingDataManager.Instance.GetBuildingData(BuildingIds.Farmland).Crops)}"
            + $" managers {string.Join(',', ManagerDataCollection.Instance.GetAll().Select(m => $"{m.ManagerId}:{m.Level}"))}"
            + $" cheapest {Cheapest()}";
    }

    /// <summary>The lowest price of a level, speed level, workplace or worker in the buildings bought, and where.</summary>
    private static string Cheapest()
    {
        var buildings = BuildingDataManager.Instance;
        // The price is a function so that it is worked out only for offers still open; a building
        // at its highest level is never asked for the cost of another. Hiring needs a free
        // workplace, so 2 workers in 2 workplaces make no offer, and the farmland has none at all.
        // Negative prices are left out.
        var offers =
            from row in AutoCsvReaderManager.Instance.BuildingCSVAutoModelList
            let b = buildings.GetBuildingData(row.building_id)
            where b.Slots > 0
            from offer in new (string Kind, bool Open, Func<BigNumber> Price)[]
            {
                ("lv", b.MainLv < row.max_lv, () => buildings.GetBuildingMainLvUpgradeCost(row.building_id, b.MainLv)),
                (
                    "speed",
                    b.SpeedLv < row.max_speed_lv,
                    () => buildings.GetBuildingSpeedLvUpgradeCost(row.building_id, b.SpeedLv)
                ),
                (
                    "place",
                    b.Slots < row.MaxSlot(CommonDataCollection.GameChapter),
                    () => buildings.GetBuildingSlotsLvUpgradeCost(row.building_id, b.Slots)
                ),
                (
                    "hire",
                    row.building_id != BuildingIds.Farmland && b.StaffNum < b.Slots,
                    () => buildings.GetBuildingHireCost(row.building_id, b.StaffNum)
                ),
            }
            where offer.Open
            let price = offer.Price()
            where !price.IsNegative
            select (price, $"{offer.Kind} of {row.building_id}");
        // The list pattern lets only a list with offers through to MinBy, which throws on an empty
        // sequence of tuples. On equal prices the first offer wins.
        return offers.ToList() is [_, ..] all && all.MinBy(offer => offer.price) is var (least, what)
            ? $"{least} {what}"
            : "none";
    }

    /// <summary>
    /// The + 1 takes in the last building: ids 5 to 8 would need a count of 8 - 5 + 1 = 4. An index
    /// of at least StepsPerStage is the point where the census's division first gives stage 1.
    /// </summary>
    private static bool HasNewModel() =>
        Enumerable
            .Range(BuildingIds.Farmland, BuildingIds.Recycle - BuildingIds.Farmland + 1)
            .Any(id =>
                BuildingDataManager.Instance.IsUnlocked(id)
                && BuildingDataManager.Instance.GetCurrSteppingIndex(id) >= IslandFBXManager.StepsPerStage
            );

    /// <summary>
    /// Holds the figures of one chapter, from its start in seconds of play until EndAt. Two
    /// chapters are equal only if they are the same object, which the search in the catch block of
    /// Run relies on.
    /// </summary>
    private sealed class Chapter(int number, double start)
    {
        /// <summary>
        /// The column widths 7, 7, 14, 5 and 25 are repeated in the row that EndAt prints, so
        /// change both together.
        /// </summary>
        public const string Heading = "chapter  minutes  longest wait s  gains  taps that changed nothing";

        public int Number => number;
        /// <summary>
        /// Stays 0 until EndAt sets it.
        /// </summary>
        public double Minutes { get; private set; }
        public double LongestWait { get; set; }

        // The table and the report show the same figures.
        public double ShownMinutes => Math.Round(Minutes, 1);
        /// <summary>
        /// Math.Round takes an exact half to the even number, so 12.5 seconds shows as 12.
        /// </summary>
        public double ShownWait => Math.Round(LongestWait);

        /// <summary>Looks that saw something bought, claimed or delivered.</summary>
        public int Gains { get; set; }

        /// <summary>Taps meant to buy or claim that changed nothing.</summary>
        public int Misses { get; set; }

        /// <summary>Closes this chapter, prints its row, and begins the next.</summary>
        public Chapter EndAt(double seconds, List<Chapter> ended)
        {
            // Set before the row is printed, as ShownMinutes reads it: from 600 s to 1500 s gives
            // 15 minutes.
            Minutes = (seconds - start) / 60;
            ended.Add(this);
            Console.WriteLine($"{number, 7}  {ShownMinutes, 7:0.0}  {ShownWait, 14:0}  {Gains, 5}  {Misses, 25}");
            // The next number is read from the records and not counted up, so the new chapter
            // carries the number that Run compares with.
            return new Chapter(CommonDataCollection.GameChapter, seconds);
        }
    }
}
