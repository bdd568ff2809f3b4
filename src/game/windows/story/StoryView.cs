/*
 * Turns the story's pages on taps. OnTap fades the current slide out and the next one in, and
 * OnSlideShown then advances currSlide and allows touches again. After the last slide the role
 * choice fades in instead and is opened for input.
 */
using Data.DBCollection;
using Quenbury.Engine.Input;

namespace Quenbury.Game.Windows;

/// <summary>Tells a new player the story, slide by slide, and then asks for a role and a name.</summary>
public sealed partial class StoryView : GameView
{
    private const float FadeOutSeconds = 0.5f;
    private const float FadeInSeconds = 0.75f;

    public UiNode _Slides = null!;
    public CanvasGroup _RoleSelect = null!;

    private int currSlide;
    private bool allowTouch;

    public override void OnWindowOpen()
    {
        allowTouch = true;
        World.Input.FingerTap += OnTap;
        UI.CloseCanvasGroup(_RoleSelect);
        for (int i = 0; i < _Slides.Children.Count; i++)
            Slide(i).Alpha = 0;
        _Slides.Children.ShowOnly(0);
        Slide(0).TweenAlpha(1, FadeInSeconds);
        UpdateSelection();
    }

    public override void OnWindowClose()
    {
        World.Input.FingerTap -= OnTap;
        if (CommonDataCollection.GuideStep <= 0)
            UI.ShowGuideView().RenderGuideStep(0);
    }

    private CanvasGroup Slide(int index) => _Slides.Children[index].Get<CanvasGroup>();

    private void OnTap(Finger finger)
    {
        // The story opens behind the loading window, whose taps must not turn its pages.
        if (!allowTouch || UI.IsOpen(WindowID.LoadingView))
            return;
        // Blocks taps during the fades. After the last slide it stays false, so tapping the role
        // choice turns no page.
        allowTouch = false;

        bool isLast = currSlide == _Slides.Children.Count - 1;
        var (leaving, coming) = (Slide(currSlide), isLast ? _RoleSelect : Slide(currSlide + 1));
        // The first slide accepts taps while it is still fading in, and that tween would work
        // against the fade-out.
        World.Tweens.KillOn(leaving.Object);
        new Sequence(Object)
            .Then(leaving.TweenAlpha(0, FadeOutSeconds))
            .Call(() => (leaving.Object.Active, coming.Object.Active) = (false, true))
            .Then(coming.TweenAlpha(1, FadeInSeconds))
            .OnComplete(isLast ? () => UI.OpenCanvasGroup(_RoleSelect) : OnSlideShown);
    }

    private void OnSlideShown()
    {
        currSlide++;
        allowTouch = true;
    }
}
