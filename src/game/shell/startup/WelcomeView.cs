/*
 * Builds a greeting popup with two ways out. Layout creates the view and stores its buttons in the
 * fields, and OnCreate then gives them their actions. The view must therefore be made through
 * Layout, since the fields are null until it has run.
 */
using Modules.UIExt;

namespace Quenbury.Game.Shell;

/// <summary>Greets the player and leads onto the island.</summary>
public sealed class WelcomeView : LeanGUIWindow
{
    /// <summary>
    /// Both buttons close the window by this id.
    /// </summary>
    public const string Id = nameof(WelcomeView);

    private Button _BtnExplore = null!;
    private Button _BtnClose = null!;

    public static SceneObject Layout()
    {
        var view = new WelcomeView();
        return Kit.Popup(
            view,
            Kit.Dialog(
                    Kit.Ribbon("Quenbury"),
                    out view._BtnClose,
                    Kit.Shine(420).At(Place.Top(-50, 420, 420)),
                    Kit.Icon(Sprites.Common("icon_harvest"), 0).At(Place.Top(24, 264, 264)),
                    Kit.Body("An island with good soil, a fair wind and nothing on it yet.", fit: TextFit.Wrap)
                        .At(Place.TopBand(312, 120, 24, 24)),
                    Kit.Button(Palette.Green, "Explore").At(Place.Bottom(12, 384, 120)).Into(out view._BtnExplore)
                )
                .At(Place.Center(840, 756))
        );
    }

    /// <summary>
    /// The close button closes the window directly. Explore hands two callbacks to a transition
    /// instead, one for the hint and one for closing, so the transition decides when each runs.
    /// </summary>
    protected override void OnCreate()
    {
        var ui = UIManager.Instance;
        ui.BindBtnEvent(_BtnClose, () => ui.CloseWindow(Id));
        ui.BindBtnEvent(
            _BtnExplore,
            () =>
                ui.DisplayTransition2(
                    () => ui.ShowToast("Drag to look around, and turn the wheel to zoom."),
                    () => ui.CloseWindow(Id)
                )
        );
    }
}
