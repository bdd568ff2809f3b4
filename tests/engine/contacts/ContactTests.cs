/*
 * Checks the world's contacts in two ways: by casting rays at placed colliders, and by moving a
 * collider past triggers and reading what the listeners were told. Place puts a collider and a
 * Listener on one object, and the Listener records the tag of whatever touched it, so tests count
 * tags after stepping the simulation.
 */
using Quenbury.Engine.Contacts;

namespace Quenbury.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly Simulation sim = new() { FrameSeconds = 0.02f };

    public void Dispose() => sim.Dispose();

    /// <summary>
    /// The ball's near side is at 5 - 1 = 4, just beyond a ray of 3.9. The box has side 2 after
    /// scaling and is turned 45 degrees, so its near edge is at 10 - 1.414 = 8.586; at x = 1.2 the
    /// ray meets it 1.2 further on, at 9.786, and at x = 1.5 it passes outside the half diagonal.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "ball", 4)]
    [InlineData(0, 3.9f, null, 0)]
    [InlineData(1.2f, 100, "box", 9.786f)]
    [InlineData(1.5f, 100, null, 0)]
    public void A_ray_finds_the_nearest_shown_collider_within_its_length(
        float x,
        float length,
        string? expected,
        float distance
    )
    {
        sim.World.Root.Holding(
            new SceneObject("box").At(new Vector3(0, 0, 10)).Turned(y: 45).Scaled(2).With(new BoxCollider(Vector3.One)),
            new SceneObject("ball").At(new Vector3(0, 0, 5)).With(new SphereCollider(1)),
            new SceneObject("hidden").At(new Vector3(0, 0, 2)).With(new SphereCollider(1)).Hidden(),
            new SceneObject("behind").At(new Vector3(0, 0, -5)).With(new BoxCollider(new Vector3(4)))
        );
        sim.World.Contacts.Raycast(new Ray(new Vector3(x, 0, 0), Vector3.UnitZ), length, out var hit);
        Assert.Equal(expected, hit.Collider?.Object.Name);
        Assert.Equal(distance, hit.Distance, 0.01);
    }

    [Fact]
    public void A_fast_mover_touches_each_trigger_on_its_way_once_and_both_are_told()
    {
        var (plants, car) = (new Listener[6], new Listener());
        for (int i = 0; i < plants.Length; i++)
            Place(
                "Plant",
                new(2 + i, 0, i == 5 ? 1.2f : 0),
                new BoxCollider(new Vector3(0.3f)) { Role = ContactRole.Trigger },
                plants[i] = new()
            );
        Place("Car", Vector3.Zero, new BoxCollider(Vector3.One) { Role = ContactRole.Mover }, car);
        sim.Step();

        // Seven units in one frame jump clean over the plants at x = 2 to 6, so the end position
        // alone would touch none. The sixth is 1.2 to the side, more than the 0.5 + 0.15 at which
        // the boxes meet.
        car.Object.Position = new Vector3(7, 0, 0);
        sim.Step(5);
        Assert.Equal([1, 1, 1, 1, 1, 0], plants.Select(plant => plant.Tags.Count(tag => tag == "Car")));
        Assert.Equal(5, car.Tags.Count);

        // A trigger that comes to a resting mover counts too, and again after it was hidden.
        plants[5].Object.Position = car.Object.Position;
        sim.Step(5);
        plants[5].Object.Active = false;
        plants[5].Object.Active = true;
        sim.Step(5);
        Assert.Equal(2, plants[5].Tags.Count);
    }

    private void Place(string tag, Vector3 position, Collider collider, Listener listener) =>
        sim.World.Root.Holding(
            new SceneObject { Tag = tag }
                .At(position)
                .With(collider, listener)
        );

    private sealed class Listener : Component, IContactListener
    {
        public List<string> Tags { get; } = [];

        public void OnContact(Collider other) => Tags.Add(other.Object.Tag);
    }
}
