namespace Quenbury.Game.Island;

/// <summary>Badges that float over things on the island.</summary>
public static class Floating
{
    /// <summary>An object of its own, to be hung under what the badge belongs to. Enabling it shows the badge.</summary>
    public static UIAnchor Anchor(Template badge, float height, bool isShown = false) =>
        new SceneObject("Anchor")
            .At(Vector3.UnitY * height)
            .Add(
                new UIAnchor
                {
                    _Target = badge,
                    _AutoStart = true,
                    Enabled = isShown,
                }
            );

    /// <summary>The anchor's badge, which is placed now unless it has been.</summary>
    public static T Badge<T>(this UIAnchor anchor)
        where T : class
    {
        if (anchor.Reference is null)
            anchor.DoLock();
        return anchor.Reference!.Get<T>();
    }

    /// <summary>Binds a button of the badge when that is placed.</summary>
    public static UIAnchor OnClick<T>(this UIAnchor anchor, Func<T, Button> button, Action onClick)
        where T : class
    {
        anchor.OnStart += () => UIManager.Instance.BindBtnEvent(button(anchor.Badge<T>()), onClick);
        return anchor;
    }
}
