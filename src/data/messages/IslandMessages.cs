using System.Numerics;

namespace Messages;

/// <summary>The island is being reset for the next chapter.</summary>
public sealed class ChapterChange;

/// <summary>A worker may have dozed off or woken; comes with every tick of the production line.</summary>
public sealed class SnoozeStatusChange;

/// <summary>Wakes every dozing worker.</summary>
public sealed class StopLaze;

/// <summary>A queued visitor leaves.</summary>
public sealed class Leave;

public sealed class OnVipUIClick;

public sealed class BuildingUnlock
{
    public int BuildingId;
}

/// <summary>Asks for a floating text of the coins that were earned at a place on the screen.</summary>
public sealed class CollectCash
{
    public BigNumber? Number;
    public Vector3 ScreenPos;
}

public sealed class UpdateCar
{
    public float deltaTime;
}

public sealed class ForkliftArrive
{
    public BaseCargoData? cargo;
}

public sealed class HarvesterArrive
{
    public BaseCargoData? cargo;
}
