/*
 * Queues messages and plays them singly. ShowToast only adds to the queue; LateUpdate takes a
 * message when nothing is playing and starts its fade, and OnPlayedOut frees the way for the next.
 * A message takes 0.5 + 2 + 0.5 = 3 seconds.
 */
namespace Quenbury.Game.Shell;

/// <summary>Shows short messages one after another, the newest first.</summary>
public sealed class Toast : Component, ILateUpdatable
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 2;

    public Label _Content = null!;

    private readonly UniqueQueue<string> msgPipeline = new(fifo: false);
    /// <summary>
    /// Set from the start of a fade in until the end of the fade out, so that two sequences never
    /// drive the same alpha.
    /// </summary>
    private bool isPlaying;
    private Action? onClear;

    public static SceneObject Layout()
    {
        var toast = new Toast();
        return Kit.Screen(WindowID.Toast)
            .With(toast, new CanvasGroup { Alpha = 0 })
            .Holding(
                Kit.Skin("toast")
                    .At(Place.Top(420, 936, 0))
                    .With(
                        new StackLayout(Axis.Vertical)
                        {
                            Padding = new Insets(48, 36, 48, 42),
                            Across = null,
                            FitsContent = true,
                        }
                    )
                    .Holding(Kit.Title("", TextSize.Body, fit: TextFit.OwnHeight).Into(out toast._Content))
            );
    }

    public void ShowToast(string content) => msgPipeline.Enqueue(content);

    /// <param name="action">Runs when the last text has faded out.</param>
    public void SetOnClear(Action? action) => onClear = action;

    /// <summary>
    /// If A, B and C are queued before this runs, C shows first, then B, then A. A newer message
    /// doesn't interrupt the one on screen.
    /// </summary>
    public void LateUpdate(float seconds)
    {
        if (isPlaying || msgPipeline.Count == 0)
            return;
        _Content.Text = msgPipeline.Dequeue();
        isPlaying = true;
        var group = Object.Get<CanvasGroup>();
        group.Alpha = 0;
        new Sequence(Object)
            .Then(group.TweenAlpha(1, FadeSeconds))
            .Wait(HoldSeconds)
            .Then(group.TweenAlpha(0, FadeSeconds))
            .OnComplete(OnPlayedOut);
    }

    /// <summary>
    /// The callback waits for an empty queue, not for each message. It stays set afterwards, so it
    /// runs again whenever the queue next plays out.
    /// </summary>
    private void OnPlayedOut()
    {
        isPlaying = false;
        if (msgPipeline.Count == 0)
            onClear?.Invoke();
    }
}
