using System.Numerics;

namespace Messages;

// A message without fields is published without an object: its handlers get null.

/// <summary>Coins, gems or keys changed.</summary>
public sealed class CurrencyChange;

/// <summary>A task's progress may have changed.</summary>
public sealed class TaskChange;

/// <summary>The offers or the orders in delivery changed.</summary>
public sealed class OrderOffersChange;

public sealed class DailyCheckItemChange;

public sealed class EnergyCheckItemChange;

/// <summary>The boosts' timers moved on; comes with every tick of the economy.</summary>
public sealed class BuffUpdate;

/// <summary>A boost is newly offered.</summary>
public sealed class BuffStart
{
    public int BuffType;
}

public sealed class AuxBuildingUpgrade
{
    public int BuildingId;
}

public sealed class ManagerAssignment
{
    public int ManagerId;
    public int BuildingId;
    public bool IsRevoke;
}

/// <summary>A bought item was granted.</summary>
public sealed class IAPItemChange
{
    public string? GoodsId;
}

public sealed class PlayerExpChange
{
    public bool IsLevelUp;
    public int Delta;
}

/// <summary>Asks for particles that fly to a currency's counter, each adding its share to the shown number.</summary>
public sealed class CollectAtPosition
{
    public int CurrencyId;
    public Vector3 WorldPosition;
    public int CollectNum;

    /// <summary>The share of gems or keys.</summary>
    public float DeltaF;

    /// <summary>The share of coins.</summary>
    public BigNumber DeltaBN = BigNumber.Zero;
}
