/*
 * Connects the home screen to the game's messages and shows the player's currencies. OnCreate
 * binds the buttons and subscribes each message to the method that refreshes the part it concerns,
 * and it starts the timer. OnWindowOpen refreshes currencies, tasks and buttons in full. Rewards
 * reach a counter through FlyToCounter, called by the CollectAtPosition message or directly by a
 * task claim.
 */
using Data.DBCollection;
using Data.Manager;
using Messages;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>What lies over the island for the whole game. It follows the messages even while it is closed.</summary>
public sealed partial class HomeView : GameView
{
    public override void OnWindowOpen()
    {
        _BuffGroup.Active = true;
        UpdateCurrency();
        UpdateTasks();
        UpdateBtns();
    }

    /// <summary>
    /// Only the boost row is switched off here; the subscriptions made in OnCreate stay.
    /// </summary>
    public override void OnWindowClose() => _BuffGroup.Active = false;

    public void UpdateCurrency()
    {
        _CashNum.SetNumber(CommonDataCollection.Coins);
        _GemsNum.SetNumber(CommonDataCollection.Gems);
        _KeysNum.SetNumber(CommonDataCollection.Keys);
        _KeysProgress.FillTo(CommonDataCollection.Keys, CurrencyDataManager.MostKeys);
    }

    /// <summary>Hides a side of the display, or brings it back: 1 top, 2 bottom, 3 left, 4 right.</summary>
    public void CloseUI(int index)
    {
        // Index 1 picks the first array. An index outside 1 to 4 gives null, hence the empty list,
        // and nothing changes. Each part is flipped, so a second call with the same index undoes
        // the first.
        SceneObject[][] groups = [_UITop, _UIBottom, _UILeft, _UIRight];
        foreach (var part in groups.ElementAtOrDefault(index - 1) ?? [])
            part.Active = !part.IsActiveInScene;
    }

    /// <summary>A point of the screen, as seen from its centre.</summary>
    public static Vector2 OffsetScreen(Vector2 screenPos) => screenPos - Screen.Area.Center;

    protected override void OnCreate()
    {
        BindButtons();
        BindTasks();
        BindBoosts();

        Bus.Subscribe<TaskChange>(this, (_, _) => UpdateTasks());
        Bus.Subscribe<CurrencyChange>(this, (_, _) => UpdateCurrency());
        UpdateBtnsOn<IAPItemChange>();
        UpdateBtnsOn<OrderOffersChange>();
        UpdateBtnsOn<DailyCheckItemChange>();
        UpdateBtnsOn<EnergyCheckItemChange>();
        UpdateBtnsOn<BuildingUnlock>();
        UpdateBtnsOn<ChapterChange>();
        Bus.Subscribe<BuffStart>(this, (offer, _) => OnBuffOffered(offer.BuffType));
        Bus.Subscribe<BuffUpdate>(this, (_, _) => UpdateBuffGroup());
        Bus.Subscribe<CollectCash>(this, (cash, _) => ShowEarnings(cash));
        Bus.Subscribe<SnoozeStatusChange>(this, (_, _) => UpdateSnoozeHint());
        Bus.Subscribe<CollectAtPosition>(this, (items, _) => FlyToCounter(items));
        Bus.Subscribe<ShiftGuideStep>(this, (shift, _) => OnGuideStepLeft(shift.PrevStep));
        _Timer.SwitchOn(OnTimerUpdate, onComplete: null);

        // For messages whose content does not matter, since UpdateBtns takes no argument from
        // them.
        void UpdateBtnsOn<TMessage>()
            where TMessage : class => Bus.Subscribe<TMessage>(this, (_, _) => UpdateBtns());
    }

    /// <summary>
    /// The message carries a screen point, while the text is placed locally from the centre, so the
    /// point is converted first.
    /// </summary>
    private void ShowEarnings(CollectCash cash) =>
        _MoneyText.PopUp($"+{cash.Number}", new Vector3(OffsetScreen(cash.ScreenPos.AsVector2()), 0), isLocal: true);

    private void FlyToCounter(CollectAtPosition items)
    {
        // An unlisted currency yields two nulls, and the calls below are then skipped.
        var (counter, effect) = items.CurrencyId switch
        {
            CurrencyIds.Coins => (_CashNum, _ParticleCash),
            CurrencyIds.Gems => (_GemsNum, _ParticleGems),
            CurrencyIds.Keys => (_KeysNum, _ParticleKeys),
            _ => (null, null),
        };
        counter?.SetDelta(items.DeltaBN);
        counter?.SetDelta(items.DeltaF);
        effect?.CollectItemAtPosition(items.CollectNum, items.WorldPosition);
    }
}
