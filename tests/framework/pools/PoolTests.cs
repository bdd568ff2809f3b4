using Modules.Patterns;

namespace Quenbury.Framework.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_hands_out_the_longest_free_object_and_takes_back_only_those_in_use()
    {
        using var sim = new Simulation();
        var pool = sim.Spawn(
            new ObjectPool<Item> { _Template = () => new SceneObject().With(new Item()), _Parent = sim.World.Root }
        );
        var (a, b, c) = (pool.GetOne(), pool.GetOne(), pool.GetOne());
        Assert.Same(sim.World.Root, a.Parent);

        pool.ReturnOne(b);
        pool.ReturnAll();
        pool.ReturnAll();
        Assert.All(
            [a, b, c],
            item => Assert.Equal((false, pool.Object, 1), (item.Active, item.Parent, item.Get<Item>().Recycled))
        );
        Assert.Equal([b, a, c], [pool.GetOne(), pool.GetOne(), pool.GetOne()]);
        Assert.DoesNotContain(pool.GetOne(), new[] { a, b, c });
    }

    [Theory]
    [InlineData(true, "ABC", "AB")]
    [InlineData(false, "CBA", "BC")]
    public void A_unique_queue_serves_in_its_direction_and_counts_positions_by_adding(
        bool fifo,
        string served,
        string nextTwo
    )
    {
        var queue = new UniqueQueue<char>(fifo) { 'A', 'B', 'A', 'C' };
        Assert.False(queue.UnionWith("DB"));
        queue.RemoveAt(3);

        Assert.Equal(('A', '\0'), (queue.GetAt(0), queue.GetAt(3)));
        Assert.Equal(nextTwo, string.Concat(queue.PeekX(2)));
        Assert.Equal(served, string.Concat(queue.ToList()));
        Assert.Equal(served, string.Concat(queue.Dequeue(), queue.Dequeue(), queue.Dequeue()));
        Assert.Throws<InvalidOperationException>(() => queue.Peek());
        Assert.True(queue.UnionWith("ADA"));
        Assert.Equal(2, queue.Count);
    }

    private sealed class Item : Component, PoolableObject
    {
        public int Recycled { get; private set; }

        public void OnObjectReset(SceneObject? parent) => Object.SetParent(parent!);

        public void OnObjectRecycle(SceneObject? parent) => Recycled++;
    }
}
