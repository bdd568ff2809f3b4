using Data.AutoCSV;
using Data.Manager;
using Modules.MessageBus;
using Modules.UIExt;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>A window whose id is the name of its class, with what most windows reach for.</summary>
public abstract class GameView : LeanGUIWindow
{
    public string Id => GetType().Name;
    public bool IsOpen => UI.IsOpen(Id);

    protected static UIManager UI => UIManager.Instance;
    protected static MessageBus Bus => MessageBus.Instance;
    protected static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
    protected static BuildingDataManager Buildings => BuildingDataManager.Instance;
    protected static CurrencyDataManager Wallet => CurrencyDataManager.Instance;
    protected static PlayerDataManager Player => PlayerDataManager.Instance;
    protected static StaffDataManager Staff => StaffDataManager.Instance;

    /// <summary>Closes the window and keeps it for the next time.</summary>
    public void CloseWindow() => UI.CloseWindow(Id);

    protected static void Play(Effects effect) => SoundManager.Instance.PlayEffect(effect);

    /// <summary>The steps of a routine that waits and then acts.</summary>
    protected static IEnumerable<Wait> LateExec(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }
}
