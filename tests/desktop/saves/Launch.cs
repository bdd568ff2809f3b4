using Modules.Database.Generics;
using Modules.Patterns;
using Quenbury.Desktop.Saves;

namespace Quenbury.Desktop.Tests.Saves;

/// <summary>One run of a tiny game on a real save: it buys hens, and keeps the bill in another entry.</summary>
internal sealed class Launch : IDisposable
{
    public const int HenPrice = 7;

    public Launch(string folder)
    {
        Save = SaveFile.Open(folder);
        try
        {
            Save.Attach(Sim.World, () => _ = (Spent, Hens));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Simulation Sim { get; } = new();
    public SaveFile Save { get; }
    public List<string> Reports { get; } = [];
    public BaseJsonCollection<Storage.PLAYER_PREFS> Common =>
        Singleton<BaseJsonCollection<Storage.PLAYER_PREFS>>.Instance;
    public int Spent => Common.GetValue(nameof(Spent), 0);
    public int Hens => Singleton<Coop>.Instance.GetIfContains(nameof(Hens), 0);

    /// <summary>Runs the game on the folder, buys so many hens and quits in order.</summary>
    public static void Play(string folder, int hens)
    {
        using var run = new Launch(folder);
        for (int i = 0; i < hens; i++)
            run.BuyHen();
        Assert.Null(run.Save.Close());
    }

    /// <summary>The hens that a new run finds, every one of them paid for.</summary>
    public static int CountHens(string folder)
    {
        using var run = new Launch(folder);
        Assert.Equal(run.Hens * HenPrice, run.Spent);
        return run.Hens;
    }

    public void BuyHen()
    {
        Common.SetValue(nameof(Spent), Spent + HenPrice);
        Singleton<Coop>.Instance.SetAndSave(nameof(Hens), Hens + 1);
    }

    public void Frame()
    {
        Sim.Step();
        if (Save.BetweenFrames() is { } report)
            Reports.Add(report);
    }

    /// <summary>Runs frames until the writing thread has brought something about.</summary>
    public void FramesUntil(Func<bool> condition)
    {
        bool Step()
        {
            Frame();
            return condition();
        }
        Assert.True(SpinWait.SpinUntil(Step, TimeSpan.FromMinutes(1)));
    }

    public void Dispose()
    {
        Save.Dispose();
        Sim.Dispose();
    }

    private sealed class Coop : BaseDictCollection<int, Storage.PLAYER_PREFS>;
}
