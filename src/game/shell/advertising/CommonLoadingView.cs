/*
 * Lays out the popup that VideoLoadingManager opens while a requested video is not loaded yet, and
 * closes when that request is cleared.
 */
using Modules.UIExt;

namespace Quenbury.Game.Shell;

/// <summary>Holds the player's taps back while a video loads.</summary>
public sealed class CommonLoadingView : LeanGUIWindow
{
    public static SceneObject Layout()
    {
        var ring = Kit.Ring();
        // A fixed arc of 30% makes the spin visible; it does not measure progress.
        ring.FillAmount = 0.3f;
        return Kit.Popup(
            new CommonLoadingView(),
            Kit.Panel()
                .At(Place.Center(504, 456))
                .Holding(
                    ring.At(Place.Top(72, 216, 216)).With(TweenAnimation.Spin(new Vector3(0, 0, -300))),
                    Kit.Icon(Sprites.Video, 0).At(Place.Top(120, 120, 120)),
                    Kit.Body("Loading...", TextSize.Large).At(Place.BottomBand(78, 72, 48, 48))
                )
        );
    }
}
