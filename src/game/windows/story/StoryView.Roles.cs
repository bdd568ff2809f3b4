/*
 * Handles the cards, the name field and the confirm button at the end of the story. A tap on a
 * card changes roleSelection and redraws the choice, typing stores the text under the selected
 * role, and confirming saves the result and moves on to the home window.
 */
using Data.DBCollection;

namespace Quenbury.Game.Windows;

// The choice of a role. Each role keeps the name that was typed for it, and the other one becomes the assistant.
public sealed partial class StoryView
{
    private const int LongestName = 15;
    private const float ChosenScale = 1.1f;
    private const float ChoosingSeconds = 0.3f;

    private static readonly IReadOnlyList<string> GivenNames = ["Richard", "Lisa"];

    public InputField _PlayerName = null!;
    public Button[] _Roles = new Button[2];
    public Image[] _RoleTicks = new Image[2];
    public Button _BtnRoleConfirm = null!;

    /// <summary>
    /// A copy, so that typing leaves GivenNames as it is for naming the assistant.
    /// </summary>
    private readonly string[] nameInputs = [.. GivenNames];
    private int roleSelection;

    protected override void OnCreate()
    {
        _PlayerName.Changed += OnPlayerNameChanged;
        foreach (var (role, button) in _Roles.Index())
            UI.BindBtnEvent(button, () => Choose(role));
        UI.BindBtnEvent(_BtnRoleConfirm, OnRoleConfirmClick);
    }

    private void Choose(int role)
    {
        // Set before the field is refilled: if that raises Changed, the handler must store the
        // text under the new role.
        roleSelection = role;
        UpdateSelection();
    }

    private void UpdateSelection()
    {
        _PlayerName.Text = nameInputs[roleSelection];
        for (int role = 0; role < _Roles.Length; role++)
        {
            bool isChosen = role == roleSelection;
            _Roles[role].Object.TweenScale(isChosen ? ChosenScale : 1, ChoosingSeconds);
            _RoleTicks[role].Sprite = Sprites.Common(isChosen ? "icon_tick_green_toon" : "icon_tick_grey_toon");
        }
    }

    private void OnPlayerNameChanged(string text) => nameInputs[roleSelection] = text;

    private void OnRoleConfirmClick()
    {
        if (string.IsNullOrWhiteSpace(_PlayerName.Text))
            UI.ShowToast("Please input your name in correct format!");
        else
            OnRoleSelected();
    }

    private void OnRoleSelected()
    {
        PlayerDataCollection.PlayerRole = roleSelection;
        PlayerDataCollection.PlayerName = nameInputs[roleSelection];
        // 1 - roleSelection is the other role: choosing 0 names the assistant "Lisa", even if
        // another name was typed on that card.
        PlayerDataCollection.AssistantName = GivenNames[1 - roleSelection];
        PlayerDataCollection.IsStoryPending = false;
        UI.CloseCanvasGroup(_RoleSelect);
        UI.CloseWindow(Id, forceClear: true);
        UI.OpenWindow(WindowID.HomeView, UILayer.OVERLAY);
    }
}
