/*
 * Builds the cheat panel's tree of nodes and wires its controls to the view in the same pass.
 * Layout creates the view first, and the nested calls write each field and button into it through
 * out arguments while the tree is put together. Amount, Wide and Group keep the repeated rows and
 * buttons alike. DebugTools registers Layout as the window's template, in a development game only.
 */
namespace Quenbury.Game.Debug;

public sealed partial class GMView
{
    /// <summary>
    /// Leaves 12 to spare around the buttons, which Wide makes 120 high.
    /// </summary>
    private const float RowHeight = 132;

    /// <summary>
    /// These fields stay null until Layout has run, despite their non-nullable types; a view made
    /// with a bare constructor has none of its controls.
    /// </summary>
    public InputField _InputCoins = null!;
    public InputField _InputGems = null!;
    public Button _BtnSetCoins = null!;
    public Button _BtnSetGems = null!;
    public Button _BtnSetChapter = null!;
    public Button _BtnUnlockAllMiniGames = null!;
    public Button _BtnClose = null!;
    public Button _BtnCloseHomeViewTopUI = null!;
    public Button _BtnCloseHomeViewBottomUI = null!;
    public Button _BtnCloseHomeViewLeft = null!;
    public Button _BtnCloseHomeViewRight = null!;

    public static SceneObject Layout()
    {
        // Must exist before the tree is built, because the out arguments below store straight into
        // its fields.
        var view = new GMView();
        var dialog = Kit.Dialog(
            Kit.Ribbon("Cheats", 480),
            out view._BtnClose,
            Kit.Tray()
                .Holding(
                    Kit.Column(spacing: 18, padding: 24)
                        .Holding(
                            Amount(Sprites.Coin, "Coins, as 2.5M", out view._InputCoins, out view._BtnSetCoins),
                            Amount(Sprites.Gem, "Gems", out view._InputGems, out view._BtnSetGems),
                            Kit.Row(spacing: 18)
                                .Sized(0, RowHeight)
                                .Holding(
                                    Wide(Kit.Button(Palette.Blue, "Next farm", TextSize.Body))
                                        .Into(out view._BtnSetChapter),
                                    Wide(Kit.Button(Palette.Purple, "All mini-games", TextSize.Body))
                                        .Into(out view._BtnUnlockAllMiniGames)
                                ),
                            Kit.Heading("Show or hide on the home screen", out _),
                            Kit.Row(spacing: 12)
                                .Sized(0, RowHeight)
                                .Holding(
                                    Group("Top", out view._BtnCloseHomeViewTopUI),
                                    Group("Bottom", out view._BtnCloseHomeViewBottomUI),
                                    Group("Left", out view._BtnCloseHomeViewLeft),
                                    Group("Right", out view._BtnCloseHomeViewRight)
                                )
                        )
                )
        );
        // Has to follow the dialog's construction, which is what assigns this button.
        GreyableItem.Over(view._BtnSetChapter);
        // Joins the view to the finished dialog and returns the whole as one scene object.
        return Kit.Popup(view, dialog.At(Place.Center(912, 900)));
    }

    /// <summary>
    /// A card with an icon, an input field and a button. The field's insets clear its neighbours:
    /// the icon ends at 24 + 96 = 120, so the field starts at 138, and the button takes 24 + 228 =
    /// 252 from the right, so the field stops at 276. The height of 156 is the button's 108 plus 24
    /// above and below.
    /// </summary>
    private static UiNode Amount(Sprite? icon, string hint, out InputField field, out Button set) =>
        Kit.Card()
            .Sized(0, 156)
            .Holding(
                Kit.Icon(icon, 96).At(Place.Left(24, 96, 96)),
                Kit.Field(hint, MaxLetters).At(Place.Fill(new Insets(138, 24, 276, 24))).Into(out field),
                Kit.Button(Palette.Green, "Set", TextSize.Body).At(Place.Right(24, 228, 108)).Into(out set)
            )
            .Node;

    /// <summary>
    /// Gives each button the same share of growth, so that those in one row divide its width
    /// evenly, and changes only the height of its size. It returns the same button, so that Into
    /// can be chained to it.
    /// </summary>
    private static Button Wide(Button button)
    {
        button.Node.Grow = 1;
        button.Node.Size = button.Node.Size with { Y = 120 };
        return button;
    }

    /// <summary>
    /// Passes the button out for the view's field and also returns it, so that the call can stand
    /// directly in the row's list of children.
    /// </summary>
    private static Button Group(string name, out Button button) =>
        Wide(Kit.Button(Palette.Steel, name, TextSize.Body)).Into(out button);
}
