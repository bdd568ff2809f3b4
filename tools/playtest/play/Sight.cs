using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>What a player can see on the screen: a control counts only where nothing covers it.</summary>
internal static class Sight
{
    // The middle of the island, which the home window's buttons and tasks never cover.
    private static readonly Rect OpenIsland = new(180, 630, 900, 1680);

    public static Vector2 CentreOf(ISceneMember control) => ((UiNode)control.Object).ScreenRect.Center;

    /// <summary>Whether a tap at the control's middle would reach it.</summary>
    public static bool Sees(World world, ISceneMember? control) =>
        control is { Object.IsActiveInScene: true }
        && world.Ui.HitTest(CentreOf(control)) is { } hit
        && hit.IsAtOrBelow(control.Object);

    /// <summary>Whether a point of the screen lies in the open part of the island.</summary>
    public static bool OnIsland(Vector2 point) => OpenIsland.Contains(point);

    /// <summary>
    /// Where a place on the island shows on the screen, if it shows well inside the screen and no control covers it,
    /// so that a tap there reaches the island.
    /// </summary>
    public static Vector2? OnIsland(World world, Vector3 place)
    {
        var point = UIManager.Instance.GetCamera(UILayer.DEFAULT).WorldToScreen(place).AsVector2();
        return Inside.Contains(point) && world.Ui.HitTest(point) is null ? point : null;
    }

    private const float EdgeMargin = 60;
    private static readonly Rect Inside = new(
        EdgeMargin,
        EdgeMargin,
        Screen.Width - EdgeMargin,
        Screen.Height - EdgeMargin
    );

    public static string TextOf(ISceneMember control) =>
        string.Join(' ', control.Object.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text));
}
