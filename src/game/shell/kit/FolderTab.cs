namespace Quenbury.Game.Shell;

/// <summary>A tab that stands up in blue while it is the current one.</summary>
public class FolderTab : TabMenuItem
{
    public UiNode _On = null!;
    public UiNode _Off = null!;

    public bool IsLit
    {
        get => _On.Active;
        set => (_On.Active, _Off.Active) = (value, !value);
    }

    public override void PlaySwitchOnAnim() => IsLit = true;

    public override void PlaySwitchOffAnim() => IsLit = false;
}
