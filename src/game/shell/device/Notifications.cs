namespace Quenbury.Game.Shell;

public sealed record LocalNotification(string Title, string Text, TimeSpan Delay)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }

    /// <summary>Handed back to a game that is opened from the notification.</summary>
    public string CustomData { get; init; } = "";
}

public interface INotificationService
{
    /// <summary>The data of the notification that the game was opened from, if it was.</summary>
    string? OpeningData { get; }

    void Initialize(bool cancelPending);

    void Schedule(LocalNotification notification);
}

/// <summary>Messages that the device shows while the game is away. A device without them does nothing.</summary>
public static class Notifications
{
    public static readonly LocalNotification ComeBackReminder = new(
        "Quenbury",
        "Your workers are snoozing. Come back and activate the farm now!",
        TimeSpan.FromMinutes(10)
    )
    {
        LargeIcon = "icon_0",
    };

    public static string? OpeningData => Service?.OpeningData;

    private static INotificationService? Service => World.Current.Services.Find<INotificationService>();

    /// <param name="cancelPending">Also withdraws what earlier runs scheduled.</param>
    public static void Initialize(bool cancelPending = true) => Service?.Initialize(cancelPending);

    public static void Schedule(LocalNotification notification) => Service?.Schedule(notification);
}
