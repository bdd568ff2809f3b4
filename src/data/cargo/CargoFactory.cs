namespace Data.Manager;

/// <summary>One stage of the line, with a queue of visible loads for each worker. The queues are not saved.</summary>
public abstract partial class CargoFactory(int factoryNumber)
{
    private readonly List<UniqueQueue<BaseCargoData>> slotsQueueData = [];

    /// <summary>The stage's <see cref="CargoType"/>.</summary>
    public int FactoryNumber { get; } = factoryNumber;
    public int SlotCount => slotsQueueData.Count;

    /// <summary>The workers or vehicles that doze now; never below 0.</summary>
    public int LazeNumber
    {
        get;
        set => field = Math.Max(value, 0);
    }

    public int CargoCount => slotsQueueData.Sum(queue => queue.Count);

    public BigNumber VisibleUnits =>
        slotsQueueData.SelectMany(queue => queue).Aggregate(BigNumber.Zero, (sum, load) => sum + load.Unit);

    public BigNumber TotalUnits => VisibleUnits + InvisibleUnits;

    /// <summary>The first of the queues with the fewest loads; -1 when there is none.</summary>
    public int LeastFilledQueue
    {
        get
        {
            int least = -1;
            for (int i = 0; i < SlotCount; i++)
                if (least < 0 || slotsQueueData[i].Count < slotsQueueData[least].Count)
                    least = i;
            return least;
        }
    }

    /// <summary>Sets the number of queues. The loads of a removed queue are lost.</summary>
    public void SetSlot(int num)
    {
        while (SlotCount < num)
            slotsQueueData.Add(new UniqueQueue<BaseCargoData>(fifo: false));
        slotsQueueData.RemoveRange(num, SlotCount - num);
    }

    /// <summary>The loads in a queue; -1 when there is no such queue.</summary>
    public int GetSlotCount(int queue) => slotsQueueData.ElementAtOrDefault(queue)?.Count ?? -1;

    /// <summary>Moves a load's units out of the hidden stock and into view.</summary>
    public void AddCargoToQueue(BaseCargoData datum, int queue)
    {
        if (slotsQueueData.ElementAtOrDefault(queue)?.Add(datum) == true)
            RemoveInvisibleCargo(datum.CropId, datum.Unit);
    }

    /// <summary>Takes out the newest load, if there is one. The caller hands its units on.</summary>
    public BaseCargoData? RemoveCargoFromQueue(int queue) =>
        GetSlotCount(queue) > 0 ? slotsQueueData[queue].Dequeue() : null;

    public void Clear()
    {
        ClearHiddenUnits();
        LazeNumber = 0;
        SetSlot(0);
    }
}
