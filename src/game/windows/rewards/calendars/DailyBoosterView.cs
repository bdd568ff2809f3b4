using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>The daily booster's window, which nothing in the game opens yet: a plain dialog that only closes.</summary>
public sealed class DailyBoosterView : GameView
{
    public Button _BtnClose = null!;

    public static SceneObject Layout()
    {
        var view = new DailyBoosterView();
        return Popup(
            view,
            Dialog(
                    Ribbon("Daily Booster", tone: Palette.Purple),
                    out view._BtnClose,
                    Icon(Sprites.Menu("icon_booster"), 240).At(Place.Top(30, 240, 240))
                )
                .At(Place.Center(792, 540))
        );
    }

    protected override void OnCreate() => UI.BindBtnEvent(_BtnClose, CloseWindow);
}
