/*
 * Divides the ground into squares by x and z, ignoring height, and lists in each square the
 * entries whose bounds touch it. Adding a trigger or moving its object only queues its entry;
 * Refresh drains the queue and files each entry anew, so FindOverlapping answers from the volumes
 * of the last Refresh. Removal takes effect at once.
 */
namespace Quenbury.Engine.Contacts;

/// <summary>Triggers sorted into squares of the ground, so that a mover tests only its neighbours.</summary>
internal sealed class TriggerGrid
{
    private const float CellSize = 2;

    private readonly Dictionary<(int X, int Z), List<Entry>> cells = [];
    private readonly Dictionary<Collider, Entry> entries = [];
    private readonly Queue<Entry> moved = new();

    public void Add(Collider trigger)
    {
        var entry = entries[trigger] = new Entry(trigger, moved);
        trigger.Object.Moved += entry.MarkMoved;
        entry.MarkMoved();
    }

    public bool Remove(Collider trigger)
    {
        if (!entries.Remove(trigger, out var entry))
            return false;
        trigger.Object.Moved -= entry.MarkMoved;
        // The entry may still wait in the queue, and this mark makes Refresh skip it rather than
        // file it again.
        entry.IsRemoved = true;
        Lift(entry);
        return true;
    }

    /// <summary>Files the triggers that came or moved, and tells whether there were any.</summary>
    public bool Refresh()
    {
        bool any = moved.Count > 0;
        while (moved.TryDequeue(out var entry))
        {
            if (entry.IsRemoved)
                continue;
            // An entry can be queued several times; lifting it first keeps it from standing twice
            // in one square.
            Lift(entry);
            entry.Volume = entry.Trigger.Volume;
            var (min, max) = CellsUnder(entry.Volume);
            for (int x = min.X; x <= max.X; x++)
            for (int z = min.Z; z <= max.Z; z++)
            {
                if (!cells.TryGetValue((x, z), out var cell))
                    cells[(x, z)] = cell = [];
                cell.Add(entry);
                entry.Cells.Add(cell);
            }
        }
        return any;
    }

    /// <summary>
    /// The squares only narrow the choice, and the volumes decide. A trigger that spans several
    /// squares is met in each, so it is added only if not yet found.
    /// </summary>
    public void FindOverlapping(in Volume volume, List<Collider> found)
    {
        found.Clear();
        var (min, max) = CellsUnder(volume);
        for (int x = min.X; x <= max.X; x++)
        for (int z = min.Z; z <= max.Z; z++)
            if (cells.TryGetValue((x, z), out var cell))
                foreach (var entry in cell)
                    if (!found.Contains(entry.Trigger) && volume.Overlaps(entry.Volume))
                        found.Add(entry.Trigger);
    }

    private static ((int X, int Z) Min, (int X, int Z) Max) CellsUnder(in Volume volume)
    {
        var bounds = volume.Bounds;
        return (CellOf(bounds.Min), CellOf(bounds.Max));
    }

    /// <summary>
    /// Floor keeps the squares equal across zero: x = -0.5 gives -0.25 and so square -1, where a
    /// bare cast would give 0.
    /// </summary>
    private static (int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static void Lift(Entry entry)
    {
        foreach (var cell in entry.Cells)
            cell.Remove(entry);
        entry.Cells.Clear();
    }

    private sealed class Entry(Collider trigger, Queue<Entry> moved)
    {
        public Collider Trigger { get; } = trigger;
        public List<List<Entry>> Cells { get; } = [];
        public Volume Volume { get; set; }
        public bool IsRemoved { get; set; }

        public void MarkMoved() => moved.Enqueue(this);
    }
}
