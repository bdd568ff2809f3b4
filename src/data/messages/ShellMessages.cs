namespace Messages;

public sealed class GameLoadingOver;

/// <summary>The tutorial moved on.</summary>
public sealed class ShiftGuideStep
{
    public int PrevStep;
    public int CurrStep;
    public int CurrDialog;
}

/// <summary>The tutorial asks a building's lock to open.</summary>
public sealed class GuideUnlockBuilding
{
    public int BuildingId;
    public int Slot;
}

/// <summary>The tutorial asks a building's window to buy main levels.</summary>
public sealed class BuildingMainLvUpgrade
{
    public int BuildingId;
    public int DeltaLv;
}
