/*
 * Switches an icon's own active flag, but reads back its state in the scene.
 */
namespace Quenbury.Game.Shell;

public sealed class NoticeableItem : Component
{
    public Image _NoticeIcon = null!;

    public bool IsActive
    {
        get => _NoticeIcon.Object.IsActiveInScene;
        set => _NoticeIcon.Object.Active = value;
    }
}
