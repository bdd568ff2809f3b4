/*
 * Covers the screen with two cloud pictures that slide in from the sides, then parts them again.
 * Layout places each a full screen width off centre, and Display moves both to 0 and back, in 1 +
 * 0.5 + 1 = 2.5 seconds.
 */
namespace Quenbury.Game.Shell;

public sealed class CloudTransition : Component, ITransition
{
    private const float MoveSeconds = 1;
    private const float HoldSeconds = 0.5f;

    public UiNode _Left = null!;
    public UiNode _Right = null!;

    public static SceneObject Layout()
    {
        var clouds = new CloudTransition();
        return Kit.Screen(WindowID.CloudTransition)
            .Blocking()
            .With(clouds)
            .Holding(
                Half("cloud_right", Screen.Width).Into(out clouds._Right),
                Half("cloud_left", -Screen.Width).Into(out clouds._Left)
            );

        static UiNode Half(string sprite, float offstage) =>
            Kit.Skin(sprite).At(Place.Center(Screen.Width, Screen.Height).Moved(right: offstage)).Node;
    }

    /// <summary>
    /// onInterval runs after the hold, while the clouds still cover the screen, so a change made
    /// there is hidden. Each half leaves by its own width, back to where Layout put it.
    /// </summary>
    public void Display(Action? onComplete, Action? onInterval) =>
        new Sequence(Object)
            .Then(_Left.TweenLocalX(0, MoveSeconds))
            .Alongside(_Right.TweenLocalX(0, MoveSeconds))
            .Wait(HoldSeconds)
            .Call(onInterval)
            .Then(_Left.TweenLocalX(-_Left.Size.X, MoveSeconds))
            .Alongside(_Right.TweenLocalX(_Right.Size.X, MoveSeconds))
            .OnComplete(onComplete);
}
