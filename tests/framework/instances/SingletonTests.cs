using Modules.Patterns;

namespace Quenbury.Framework.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public async Task An_instance_is_shared_by_all_threads_of_a_game_and_not_with_the_next_game()
    {
        var seen = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => Singleton<Plain>.Instance)));
        Assert.Single(seen.Distinct());

        using var relaunch = new Simulation();
        Assert.NotSame(seen[0], Singleton<Plain>.Instance);
    }

    [Fact]
    public void A_constructors_failure_reaches_the_reader_as_it_is() =>
        Assert.Throws<TimeoutException>(() => Singleton<Broken>.Instance);

    [Fact]
    public void A_missing_component_is_made_on_the_object_of_its_name_and_again_once_destroyed()
    {
        var named = new SceneObject(nameof(Manager));
        sim.World.Root.Holding(new SceneObject("Scene").Holding(named));

        var first = Manager.Instance;
        Assert.Same(named, first.Object);
        Assert.Same(sim.World.Root, named.Parent);
        Assert.Same(first, Manager.Instance);

        named.Destroy();
        sim.Step();
        Assert.NotSame(first, Manager.Instance);
        Assert.Equal(nameof(Manager), Manager.Instance.Object.Name);
    }

    [Fact]
    public void Two_components_are_reported_once_and_the_first_is_used()
    {
        var first = sim.Spawn(new Manager());
        sim.Spawn(new Manager());

        Assert.Same(first, Manager.Instance);
        Assert.Same(first, Manager.Instance);
        Assert.Equal(["More than one MonoSingleton occurred."], sim.TakeErrors());
    }

    private sealed class Plain;

    private sealed class Broken
    {
        public Broken() => throw new TimeoutException();
    }

    private sealed class Manager : MonoSingleton<Manager>;
}
