using System.Diagnostics;
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Desktop.Saves;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Playtest;

/// <summary>
/// Kills a copy of the game that buys building levels on a real save, at random moments, and after each kill loads
/// the save and checks that it holds the coins of exactly the levels bought.
/// </summary>
internal static class KillsCommand
{
    private const string Ready = "buying";

    // A relaunch keeps the coins only to the figures that are shown.
    private const int Shown = 5;
    private const int LongestLifeMilliseconds = 1500;

    // Slow enough that a hundred runs do not buy everything there is.
    private const int FrameMilliseconds = 100;
    private static readonly BigNumber StartingCoins = BigNumber.Parse("1aa");

    public static void Run(Report report, int kills, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("quenbury-kills").FullName;
        var random = new Random(seed);
        var (bought, coins) = (0, StartingCoins);
        try
        {
            for (int kill = 1; kill <= kills; kill++)
            {
                using var copy = StartCopy(folder);
                while (copy.StandardOutput.ReadLine() is { } line && line != Ready) { }
                Thread.Sleep(random.Next(LongestLifeMilliseconds));
                copy.Kill(entireProcessTree: true);
                copy.WaitForExit();
                var (levels, left) = Saved(folder, report, kill);
                if (levels < bought)
                    report.AddError($"kill {kill}: {levels} levels bought, fewer than the {bought} before it");
                else if (Replayed(bought, coins, levels) is var due && due.ToString(Shown) != left.ToString(Shown))
                    report.AddError($"kill {kill}: {left} coins after {levels} levels, not {due}");
                (bought, coins) = (levels, left);
                Console.Error.WriteLine($"kill {kill}: {levels} levels bought and paid for");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        report.Set("kills", kills);
        report.Set("levels_bought", bought);
    }

    /// <summary>Plays on the folder's save and buys a level every frame, each frame a commit, until it is killed.</summary>
    public static void BuyUntilKilled(string folder)
    {
        using var save = SaveFile.Open(folder);
        using var sim = new Simulation { FrameSeconds = 1 };
        save.Attach(sim.World, SavedRecords.ReadAll);
        LocalServices.Bind(sim.World);
        // What is bought never costs half the staged coins; less than that is a save that was never staged.
        if (CommonDataCollection.Coins < StartingCoins / 2)
            Stage();
        sim.Load();
        Console.WriteLine(Ready);
        while (true)
        {
            Buy();
            sim.Step();
            save.BetweenFrames();
            Thread.Sleep(FrameMilliseconds);
        }
    }

    private static Process StartCopy(string folder) =>
        Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!)
            {
                ArgumentList = { "kill-target", folder },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    // A farm with nothing that earns, so that the coins move only by what is bought.
    private static void Stage()
    {
        Farms.Empty(chapter: 1);
        CommonDataCollection.Coins = StartingCoins;
    }

    /// <summary>Buys the first main level for sale, or else the first speed level, as the building window would.</summary>
    private static void Buy()
    {
        var buildings = BuildingDataManager.Instance;
        var rows = AutoCsvReaderManager.Instance.BuildingCSVAutoModelList;
        if (rows.FirstOrDefault(row => Data(row).MainLv < row.max_lv) is { } main)
            Pay(
                buildings.GetBuildingMainLvUpgradeCost(main.building_id, Data(main).MainLv),
                main,
                id => buildings.UpgradeMainLv(id)
            );
        else if (rows.FirstOrDefault(row => Data(row).SpeedLv < row.max_speed_lv) is { } speed)
            Pay(
                buildings.GetBuildingSpeedLvUpgradeCost(speed.building_id, Data(speed).SpeedLv),
                speed,
                buildings.UpgradeSpeedLv
            );

        static BuildingData Data(BuildingCSVAutoModel row) =>
            BuildingDataManager.Instance.GetBuildingData(row.building_id);

        static void Pay(BigNumber price, BuildingCSVAutoModel row, Action<int> upgrade)
        {
            if (CurrencyDataManager.Instance.CoinsChange(price, isDeduction: true, sendMsg: true))
                upgrade(row.building_id);
        }
    }

    private static (int Levels, BigNumber Coins) Saved(string folder, Report report, int kill)
    {
        using var save = SaveFile.Open(folder);
        using var sim = new Simulation();
        save.Attach(sim.World, SavedRecords.ReadAll);
        foreach (string error in sim.TakeErrors())
            report.AddError($"kill {kill}: loading logged {error}");
        return (LevelsBought(), CommonDataCollection.Coins);
    }

    /// <summary>The coins left after the same purchases on a farm that is never saved.</summary>
    /// <param name="coins">What the last run loaded: a relaunch keeps only the figures that are shown.</param>
    private static BigNumber Replayed(int bought, BigNumber coins, int levels)
    {
        using var sim = new Simulation();
        Stage();
        while (LevelsBought() < bought)
            Buy();
        CommonDataCollection.Coins = coins;
        while (LevelsBought() < levels)
            Buy();
        return CommonDataCollection.Coins;
    }

    private static int LevelsBought() =>
        AutoCsvReaderManager.Instance.BuildingCSVAutoModelList.Sum(row =>
            BuildingDataManager.Instance.GetBuildingData(row.building_id) is var data
                ? data.MainLv + data.SpeedLv - 2
                : 0
        );
}
