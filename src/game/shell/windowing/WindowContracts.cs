namespace Quenbury.Game.Shell;

// What the window manager's shortcuts need of the windows and of the island.

public interface IBuildingWindow
{
    void InitView(int buildingId);
}

public interface ITabbedWindow
{
    void SwitchTab(int tabId);
}

public interface IStoreWindow
{
    void ScrollTo(int tabId);
}

public interface IGuideWindow
{
    void RenderGuideStep(int step);
}

public interface IVipWindow
{
    /// <param name="guest">From 0 to 2.</param>
    void SetAvatar(int guest);
}

/// <summary>Bound among the world's services by the island.</summary>
public interface IBuildingSites
{
    Vector3 GetBuildingFBXCenter(int buildingId);

    /// <summary>Where the camera looks to show a building.</summary>
    Vector3 GetBuildingSight(int buildingId);
}
