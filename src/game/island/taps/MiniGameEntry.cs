using Quenbury.Engine.Input;

namespace Quenbury.Game.Island;

/// <summary>An entrance of the training room, which does what the button over it does.</summary>
public sealed class MiniGameEntry : TapTarget
{
    /// <summary>1 weeding, 2 tiles, 3 stock market, 4 pipe.</summary>
    public int _GameId;

    public override void OnTap(Finger finger) => IslandFBXManager.Instance.OnMiniGameUIBtnClick(_GameId - 1);
}
