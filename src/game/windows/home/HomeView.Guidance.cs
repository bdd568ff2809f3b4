/*
 * Times the finger that points at the task lines and acts when certain tutorial steps are left.
 * OnTimerUpdate gathers time in timerDelta and, when the interval is over, points at the line
 * named by taskFingerHint and turns to the other side for the next hint.
 */
using static Data.DBCollection.CommonDataCollection;
using static Data.Manager.TaskDataManager;

namespace Quenbury.Game.Windows;

// The tutorial's cues, and the finger that keeps reminding of the tasks.
public sealed partial class HomeView
{
    private const int ClaimingGuideStep = 5;
    private const int TaskWindowGuideStep = 7;
    private const int FirstGuideStepWithHints = 14;
    private const int ShopGuideStep = 15;
    private const int AfterShopGuideStep = 19;
    private const int FirstGuideStepWithRareHints = 24;
    private const float FingerSeconds = 5;

    private float timerDelta;
    private int taskFingerHint = LeftSide;

    /// <summary>
    /// The highest step is tested first, since a player at step 24 has reached step 21 too and
    /// would otherwise get 25 seconds.
    /// </summary>
    private static float SecondsBetweenHints =>
        Guidance.HasReached(FirstGuideStepWithRareHints) ? 45
        : Guidance.HasReached(FirstGuideStepWithGames) ? 25
        : 15;

    public void OnTimerUpdate(Timer timer)
    {
        // One hand at a time: the tutorial's own points at what it talks about.
        if (UI.IsOpen(WindowID.GuideView))
            _Finger.Active = false;
        if (!Guidance.HasReached(FirstGuideStepWithHints) || UI.IsOpen(WindowID.GuideView))
            return;
        timerDelta += timer.DeltaTime;
        if (timerDelta < SecondsBetweenHints)
            return;

        timerDelta = 0;
        var line = LineOf(taskFingerHint).Object;
        // The side changes before the line is checked, so a hidden line uses up its turn and the
        // next hint tries the other.
        taskFingerHint = taskFingerHint == LeftSide ? RightSide : LeftSide;
        if (!line.IsActiveInScene)
            return;
        (_Finger.Position, _Finger.Active) = (line.Position, true);
        // Shorter than the smallest interval of 15 seconds, so a hint is over before the next one.
        StartRoutine(LateExec(FingerSeconds, () => _Finger.Active = false));
    }

    private void OnGuideStepLeft(int step)
    {
        if (step == ClaimingGuideStep)
            OnTask1Click();
        else if (step == TaskWindowGuideStep)
            ShowTask(TaskLine1, LeftSide);
        else if (step is ShopGuideStep or AfterShopGuideStep)
            UpdateBtns();
    }
}
