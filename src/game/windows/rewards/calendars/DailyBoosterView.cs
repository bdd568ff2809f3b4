using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>The daily booster's window, which nothing in the game opens yet: a rocket in a ray of light, in a dialog that only closes.</summary>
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
                    Tray()
                        .At(Place.Fill(6))
                        .Holding(
                            Group("Light").At(Place.Fill(12)).With(new Clip()).Holding(Shine(720)),
                            Icon(Sprites.Menu("icon_booster"), 300),
                            Twinkles(560, 300)
                        )
                )
                .At(Place.Center(792, 600))
        );
    }

    protected override void OnCreate() => UI.BindBtnEvent(_BtnClose, CloseWindow);
}
