using System.Globalization;
using Data.DBCollection;
using Messages;
using Quenbury.Game.Island;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Debug;

/// <summary>
/// The developer's panel for setting the game's state by hand: the balances, the next farm, every mini-game and the
/// home screen's groups. It writes the records outright, past the economy's checks.
/// </summary>
public sealed partial class GMView : GameView
{
    public const int MaxLetters = 24;

    /// <summary>A coin text that parses but has no suffix in the table of amounts is not an amount.</summary>
    public static bool TryReadCoins(string text, out BigNumber coins)
    {
        coins = BigNumber.Zero;
        text = text.Trim();
        string suffix = new([.. text.Reverse().TakeWhile(char.IsAsciiLetter).Reverse()]);
        if (suffix.Length > 0 && !BigNumber.NOTATIONS.Contains(suffix))
            return false;
        try
        {
            coins = BigNumber.Parse(text);
        }
        catch (FormatException)
        {
            return false;
        }
        return coins.Digits < BigNumber.NOTATIONS.Count;
    }

    public static bool TryReadGems(string text, out int gems) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out gems);

    public override void OnWindowOpen()
    {
        base.OnWindowOpen();
        InitShow();
    }

    protected override void OnCreate() => InitButton();

    private void InitButton()
    {
        UI.BindBtnEvent(_BtnSetCoins, OnSetCoinsClick);
        UI.BindBtnEvent(_BtnSetGems, OnSetGemsClick);
        UI.BindBtnEvent(_BtnSetChapter, OnSetChapterClick);
        UI.BindBtnEvent(_BtnUnlockAllMiniGames, OnUnLockAllMiniGamesClick);
        UI.BindBtnEvent(_BtnCloseHomeViewTopUI, OnCloseHomeViewClick(1));
        UI.BindBtnEvent(_BtnCloseHomeViewBottomUI, OnCloseHomeViewClick(2));
        UI.BindBtnEvent(_BtnCloseHomeViewLeft, OnCloseHomeViewClick(3));
        UI.BindBtnEvent(_BtnCloseHomeViewRight, OnCloseHomeViewClick(4));
        UI.BindBtnEvent(_BtnClose, OnCloseClick);
    }

    private void InitShow()
    {
        _InputCoins.Text = "";
        _InputGems.Text = "";
        ShowChapterButton();
    }

    private void OnSetCoinsClick()
    {
        if (!TryReadCoins(_InputCoins.Text, out var coins))
            return;
        CommonDataCollection.Coins = coins;
        Bus.Publish<CurrencyChange>();
    }

    private void OnSetGemsClick()
    {
        if (!TryReadGems(_InputGems.Text, out int gems))
            return;
        CommonDataCollection.Gems = gems;
        Bus.Publish<CurrencyChange>();
    }

    // The last farm has none after it. After a move the task lines and counters show the new farm's.
    private void OnSetChapterClick()
    {
        if (!Player.HasNextChapter)
            return;
        Player.EnterNextChapter();
        Bus.Publish<TaskChange>();
        Bus.Publish<CurrencyChange>();
        ShowChapterButton();
    }

    private void ShowChapterButton() => _BtnSetChapter.Object.Get<GreyableItem>().IsGrey = !Player.HasNextChapter;

    private static void OnUnLockAllMiniGamesClick() => IslandFBXManager.Instance.OpenAllMiniGames();

    private static Action OnCloseHomeViewClick(int group) =>
        () => UI.GetOpenedWindowComponent<HomeView>(WindowID.HomeView)?.CloseUI(group);

    private void OnCloseClick() => UI.CloseWindow(WindowID.GMView);
}
