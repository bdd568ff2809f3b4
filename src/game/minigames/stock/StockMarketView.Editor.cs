/*
 * Adds a corner button and a hidden TradingGameEditor panel to the window. EditorCorner builds
 * both during Layout, and BindEditor, called last in OnCreate, makes the button toggle the panel;
 * with Dev off, a click can only close it.
 */
namespace Quenbury.Game.MiniGames;

// The level editor, shown only with the development tools, behind a small button.
public sealed partial class StockMarketView
{
    public TradingGameEditor _Editor = null!;
    public Button _BtnEditor = null!;
    private UiNode _EditorPanel = null!;

    private void BindEditor() =>
        UI.BindBtnEvent(_BtnEditor, () => _EditorPanel.Active = World.Options.Dev && !_EditorPanel.Active);

    private UiNode EditorCorner() =>
        Kit.Group("Editor")
            .Holding(
                Kit.Button(Palette.Blue, "Edit", TextSize.Small)
                    .At(Place.TopLeft(24, 300, 180, 96))
                    .Into(out _BtnEditor),
                TradingGameEditor.Layout(out _Editor).Hidden().Into(out _EditorPanel)
            );
}
