using Modules.Database;
using Modules.Database.Generics;
using Modules.Patterns;

namespace Quenbury.Framework.Tests;

/// <summary>A world on a store that outlives it.</summary>
public abstract class SaveTest : IDisposable
{
    protected SaveTest() => Sim = Launch(null);

    protected static PersistenceManager Saves => PersistenceManager.Instance;
    protected static Bag TheBag => Singleton<Bag>.Instance;
    protected static Herds TheHerds => Singleton<Herds>.Instance;

    protected Simulation Sim { get; private set; }
    protected MemoryStore Store { get; } = new();

    public void Dispose() => Sim.Dispose();

    protected void KillAndRelaunch(WorldOptions? options = null)
    {
        Sim.Dispose();
        Sim = Launch(options);
    }

    protected void QuitAndRelaunch()
    {
        Saves.Commit();
        KillAndRelaunch();
    }

    private Simulation Launch(WorldOptions? options)
    {
        var sim = new Simulation(options);
        sim.World.Services.Bind<IKeyValueStore>(Store);
        return sim;
    }

    protected sealed class Bag : BaseJsonCollection<Storage.PLAYER_PREFS>;

    protected sealed class Herds : BaseDictCollection<Herd, Storage.PLAYER_PREFS>
    {
        public override bool ForceSaved => true;
    }

    protected class Herd
    {
        public int Size = 1;
        public List<int> Tags = [];

        public int Legs => 4 * Size;
    }
}
