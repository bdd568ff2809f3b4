using Modules.MessageBus;

namespace Quenbury.Framework.Tests;

public sealed class MessageBusTests
{
    private readonly MessageBus bus = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_newcomer_takes_the_place_freed_last_and_a_second_handler_keeps_its_place()
    {
        foreach (string name in new[] { "A", "B", "C", "D" })
            Listen(name);
        bus.Unsubscribe<Ping>("B");
        bus.Unsubscribe<Ping>("C");
        bus.Unsubscribe<Ping>("stranger");
        Listen("E");
        Listen("F");
        bus.Subscribe<Ping>("A", (_, sender) => calls.Add($"A again from {sender}"));

        bus.Publish(new Ping(), "me");
        bus.Publish("another type");

        Assert.Equal(["A again from me", "F", "E", "D"], calls);
    }

    [Fact]
    public void Changes_during_a_publication_skip_the_leaver_and_keep_the_newcomer_for_the_next()
    {
        bus.Subscribe<Ping>(
            "A",
            (_, _) =>
            {
                bus.Unsubscribe<Ping>("B");
                Listen("D");
            }
        );
        Listen("B");
        Listen("C");

        bus.Publish<Ping>();
        Assert.Equal(["C"], calls);
        bus.Publish<Ping>();
        Assert.Equal(["C", "D", "C"], calls);
    }

    [Fact]
    public void A_failing_handler_ends_the_publication()
    {
        bus.Subscribe<Ping>("A", (_, _) => throw new TimeoutException());
        Listen("B");

        Assert.Throws<TimeoutException>(bus.Publish<Ping>);
        Assert.Empty(calls);
    }

    private void Listen(string name) => bus.Subscribe<Ping>(name, (_, _) => calls.Add(name));

    private sealed record Ping;
}
