/*
 * Answers the game's requests for notifications, vibration, sharing and reviews with lines in the
 * log, and returns at once. It keeps no state, so one instance can serve all four interfaces and
 * its calls may come in any order.
 */
using PlatformUtils;

namespace Quenbury.StandIns;

/// <summary>Stands in for what only a phone can do, by noting each request in the log.</summary>
internal sealed class LoggedPhone : INotificationService, IVibrator, IShareSheet, IReviewService
{
    public string? OpeningData => null;

    public void Initialize(bool cancelPending) =>
        Log.Info(cancelPending ? "Notifications: started, pending ones cancelled." : "Notifications: started.");

    public void Schedule(LocalNotification notification) =>
        Log.Info(
            $"Notification in {notification.Delay}{(notification.RepeatInterval is { } every ? $", then every {every}" : "")}: "
                + $"{notification.Title}: {notification.Text}"
        );

    public void Vibrate(long milliseconds) => Log.Info($"Vibration: {milliseconds} ms.");

    public void Vibrate(IReadOnlyList<long> pattern, int repeat) =>
        Log.Info($"Vibration: {string.Join(", ", pattern)} ms, repeating from {repeat}.");

    public void Cancel() => Log.Info("Vibration: cancelled.");

    public void Share(string text, string subject) => Log.Info($"Share: {subject}: {text}");

    /// <summary>
    /// The ticket is only this class's name, and LaunchReviewFlow does not look at it. Both tasks
    /// are complete when returned, so code that awaits them carries on without a pause.
    /// </summary>
    public Task<string> RequestReviewFlow() => Task.FromResult(nameof(LoggedPhone));

    public Task LaunchReviewFlow(string ticket)
    {
        Log.Info("Review prompt: asked for.");
        return Task.CompletedTask;
    }
}
