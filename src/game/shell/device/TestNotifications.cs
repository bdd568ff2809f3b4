/*
 * Connects two buttons and a minutes field to the notification service, for a single or a
 * repeating message. It also schedules a message whenever the game loses focus and initializes the
 * service again when focus returns. The handlers are attached on the first frame, and the one on
 * the world is detached on destruction.
 */
using System.Globalization;

namespace Quenbury.Game.Shell;

/// <summary>Tries the notification service by hand. No scene of the game holds it.</summary>
public sealed class TestNotifications(InputField minutesInput, Label openingData, Button send, Button repeat)
    : Component
{
    private const string Title = "Game Title";

    private static readonly TimeSpan RepeatInterval = TimeSpan.FromSeconds(30);

    protected override void OnFirstFrame()
    {
        Notifications.Initialize();
        // Keeps the label's own text if the game was not opened from a notification.
        openingData.Text = Notifications.OpeningData ?? openingData.Text;
        send.Clicked += () => ScheduleAsTyped("Notification body", repeatInterval: null);
        repeat.Clicked += () => ScheduleAsTyped("Repeat Notification", RepeatInterval);
        World.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroy() => World.FocusChanged -= OnFocusChanged;

    private static void OnFocusChanged(bool hasFocus)
    {
        // Initialize cancels pending notifications by default, so coming back within the minute
        // withdraws the message scheduled on leaving.
        if (hasFocus)
            Notifications.Initialize();
        else
            Notifications.Schedule(new LocalNotification(Title, "App was minimized", TimeSpan.FromMinutes(1)));
    }

    private void ScheduleAsTyped(string text, TimeSpan? repeatInterval)
    {
        // Anything but a whole number of at least 1 schedules nothing.
        if (int.TryParse(minutesInput.Text, CultureInfo.InvariantCulture, out int minutes) && minutes >= 1)
            Notifications.Schedule(new(Title, text, TimeSpan.FromMinutes(minutes)) { RepeatInterval = repeatInterval });
    }
}
