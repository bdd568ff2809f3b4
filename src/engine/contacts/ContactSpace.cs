/*
 * Keeps the colliders that are active, which add and remove themselves, and works out what touches
 * what. Rays test every collider in the list, whatever its role. A step sweeps the movers against
 * the triggers and queues each new touch, and only then tells the listeners. Each mover remembers
 * what it touched last, so a contact is reported on entering and not again while it lasts.
 */
namespace Quenbury.Engine.Contacts;

/// <summary>A world's active colliders: answers ray casts, and reports contacts at each fixed step.</summary>
public sealed class ContactSpace
{
    private const int MaxSweepSteps = 32;

    private readonly List<Collider> colliders = [];
    private readonly List<Mover> movers = [];
    private readonly TriggerGrid triggers = new();
    private readonly List<Collider> overlapping = [];
    private readonly Queue<(Collider Mover, Collider Trigger)> newContacts = new();

    /// <summary>Finds the nearest collider along a ray, on one render layer or on all.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RayHit nearest, int? layer = null)
    {
        nearest = default;
        // Each hit shortens the reach for the rest, so the nearest wins: after hits at 8 and 3,
        // one at 5 is too far. Of equal distances, the later collider wins.
        foreach (var collider in colliders)
            if ((layer is null || collider.Object.Layer == layer) && collider.Raycast(ray, maxDistance, out var hit))
                (nearest, maxDistance) = (hit, hit.Distance);
        return nearest.Collider is not null;
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider.Role == ContactRole.Trigger)
            triggers.Add(collider);
        else if (collider.Role == ContactRole.Mover)
            movers.Add(new Mover(collider));
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        movers.RemoveAll(mover => mover.Collider == collider);
        if (!triggers.Remove(collider))
            return;
        // Forgotten here, so that a trigger which comes back around a mover counts as entered
        // anew.
        foreach (var mover in movers)
            mover.Touching.Remove(collider);
    }

    internal void Step()
    {
        bool triggersChanged = triggers.Refresh();
        foreach (var mover in movers)
        {
            var matrix = mover.Collider.Object.WorldMatrix;
            // A changed trigger may have come to a resting mover, so then all are swept. A new
            // mover's last matrix is all zeros, which differs from its real one and brings its
            // first sweep.
            if (triggersChanged || matrix != mover.LastMatrix)
                Sweep(mover);
            mover.LastMatrix = matrix;
        }

        // Listeners run after the loop over the movers because they may add or remove colliders,
        // which would break it. For the same reason either side may have stopped by its turn.
        while (newContacts.TryDequeue(out var contact))
        {
            if (!contact.Mover.IsRunning || !contact.Trigger.IsRunning)
                continue;
            Tell(contact.Trigger, contact.Mover);
            Tell(contact.Mover, contact.Trigger);
        }
    }

    private static void Tell(Collider collider, Collider other)
    {
        var components = collider.Object.Components;
        // By index, since a listener may change the components, and enumerating a list fails when
        // it changes.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IContactListener listener)
                Guarded.Run(static (it, visitor) => it.OnContact(visitor), listener, other);
    }

    // Tests along the way since the last step, so that a fast mover misses nothing. A longer way is a jump.
    private void Sweep(Mover mover)
    {
        var volume = mover.Collider.Volume;
        Vector3 from = mover.LastCenter ?? volume.Center;
        float stepsNeeded = MathF.Ceiling(Vector3.Distance(from, volume.Center) / volume.Thickness);
        // With a thickness of 0.5, a way of 1.8 needs 3.6, so 4 steps of 0.45. A way of 20 would
        // need 40, above the limit, so only its end is tested. No movement also gives one step.
        int steps = stepsNeeded is > 1 and <= MaxSweepSteps ? (int)stepsNeeded : 1;
        mover.LastCenter = volume.Center;

        for (int step = 1; step <= steps; step++)
        {
            triggers.FindOverlapping(
                volume with
                {
                    Center = Vector3.Lerp(from, volume.Center, (float)step / steps),
                },
                overlapping
            );
            // Compared with the step before, not with the start of the sweep, so a trigger crossed
            // midway is reported even if the mover ends beyond it.
            foreach (var trigger in overlapping)
                if (!mover.Touching.Contains(trigger))
                    newContacts.Enqueue((mover.Collider, trigger));
            mover.Touching.Clear();
            mover.Touching.AddRange(overlapping);
        }
    }

    /// <summary>
    /// What is remembered of a mover between steps. The last centre is null until the first sweep,
    /// which then tests only where the mover stands.
    /// </summary>
    private sealed class Mover(Collider collider)
    {
        public Collider Collider { get; } = collider;
        public List<Collider> Touching { get; } = [];
        public Matrix4x4 LastMatrix { get; set; }
        public Vector3? LastCenter { get; set; }
    }
}
