using Data.DBCollection;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Tests;

public enum StoreAnswer
{
    Sold,
    Cancelled,
    Refused,
}

/// <summary>Windows that sell through the store.</summary>
public abstract class StoreTest : WindowTest
{
    protected static int Gems
    {
        get => CommonDataCollection.Gems;
        set => CommonDataCollection.Gems = value;
    }

    protected T Show<T>()
        where T : GameView
    {
        var view = Ui.Show<T>(typeof(T).Name, UILayer.OVERLAY);
        Sim.Run(0.5);
        return view;
    }

    protected void Buy(ISceneMember button, StoreAnswer answer)
    {
        Local.Store.FailsPurchases = answer == StoreAnswer.Refused;
        Tap(button);
        if (answer != StoreAnswer.Refused)
            Tap(answer == StoreAnswer.Sold ? Local.Store.Sheet!.ConfirmButton : Local.Store.Sheet!.CancelButton);
    }

    /// <summary>Taps through the open reveal, and tells how many cards that took.</summary>
    protected int SeeCards(int most = int.MaxValue)
    {
        var reveal = Opened<TreasureBoxView>();
        int seen = 0;
        for (; seen < most && reveal.IsOpen; seen++)
        {
            Sim.RunUntil(() => reveal.IsCardUp);
            Tap(reveal);
        }
        return seen;
    }

    /// <summary>Binds a store without a sheet, which leaves the window open to taps while it has yet to answer.</summary>
    protected List<(string Product, Action<bool> Answer)> UseSlowStore()
    {
        var store = new SlowStore();
        Sim.World.Services.Bind<IStoreService>(store);
        return store.Requests;
    }

    private sealed class SlowStore : IStoreService
    {
        public List<(string Product, Action<bool> Answer)> Requests { get; } = [];

        public void Purchase(string productId, Action<bool> onAnswer) => Requests.Add((productId, onAnswer));
    }
}
