using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Quenbury.Engine.Input;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Shell;

/// <summary>
/// The tutorial of the first farm. Each step darkens the screen but for one highlight and has the assistant or the
/// player say a few lines; a tap anywhere reads on. After a step's last line the tutorial does the step's job for the
/// player (opens a window, buys, presses a button) and shows the next step, or closes until the player reaches a goal.
/// </summary>
public sealed partial class GuideView : GameView, IGuideWindow, IUpdatable
{
    private const float TypingSeconds = 0.3f;
    private const float PanelSeconds = 0.25f;

    private bool blockTapping = true;
    private float tapsBlockedFor;
    private bool isCurrStepOver;
    private int currParaIndex;
    private int currDialogId = -1;

    public override void OnWindowOpen()
    {
        isCurrStepOver = false;
        World.Input.FingerTap += OnTap;
    }

    public override void OnWindowClose() => World.Input.FingerTap -= OnTap;

    public void RenderGuideStep(int step)
    {
        if (step < 0 || step >= _GuideSteps.Count)
            return;
        for (int i = 0; i < _GuideSteps.Count; i++)
            _GuideSteps[i].Object.Active = i == step;
        Analytics.Progression(ProgressionStatus.Start, "GuideStep", step);
        if (step >= Guidance.Over)
            return;

        var row = StepTable[step];
        stepShownFor = 0;
        BlockTapping(row.TapBlock);
        SetDialog(step, row.Shown);
        DialogEnter();
    }

    /// <summary>Saves the next step and tells the windows; with render, shows it too.</summary>
    public void ShiftGuideStep(bool render)
    {
        isCurrStepOver = false;
        int prev = CommonDataCollection.GuideStep;
        CommonDataCollection.GuideStep = prev + 1;
        Bus.Publish(
            new ShiftGuideStep
            {
                PrevStep = prev,
                CurrStep = prev + 1,
                CurrDialog = currParaIndex,
            }
        );
        if (render)
            RenderGuideStep(prev + 1);
    }

    public void OnGuideOver()
    {
        int step = CommonDataCollection.GuideStep;
        if (step == ClickerStep)
            ClickerDialogOver(Save, RaiseFarmland);
        else if (step is >= 0 and < Guidance.Over)
            CommonDialogOver(StepTable[step].Finished);
    }

    public void BlockTapping(float seconds) => (blockTapping, tapsBlockedFor) = (true, seconds);

    public void ReleaseTapping() => blockTapping = false;

    public void Update(float seconds)
    {
        // A line that the hand answers asks for its tap; the others say that a tap reads on.
        _TapHint.Object.Active = !(currDialogId >= 0 && _GuideSteps[currDialogId]._Finger.Active);
        stepShownFor += seconds;
        if (_Dialog.Alpha > 0 && !isCurrStepOver && IsPanelToMove())
            DialogEnter();
        if (blockTapping && (tapsBlockedFor -= seconds) <= 0)
            ReleaseTapping();
    }

    public void SetDialog(int i, Action? onceCall)
    {
        currDialogId = i;
        var row = Tables.DialogCSVAutoModelDic[i];
        _DialogContent.Text = "";
        if (currParaIndex == 0)
            onceCall?.Invoke();
        string paragraph = currParaIndex switch
        {
            0 => row.t1,
            1 => row.t2,
            2 => row.t3,
            _ => "",
        };
        _DialogContent.TweenText(Format(paragraph), TypingSeconds);
        ShowSpeaker(row);
    }

    public void DialogEnter()
    {
        World.Tweens.KillOn(_Dialog.Object);
        PlacePanel();
        UI.OpenCanvasGroup(_Dialog);
        _Dialog.Node.TweenAnchoredY(placement.CentreY, PanelSeconds);
    }

    public void DialogExit() =>
        new Sequence(_Dialog.Object)
            .Then(_Dialog.Node.TweenAnchoredY(hiddenY, PanelSeconds))
            .OnComplete(() => UI.CloseCanvasGroup(_Dialog));

    public void CommonDialogOver(Action? onOver)
    {
        if (currParaIndex < Row.TCount - 1)
        {
            currParaIndex++;
            SetDialog(currDialogId, null);
            return;
        }
        EndDialog(onOver);
    }

    /// <summary>Each tap types a line again, and then acts with the index of that line.</summary>
    public void ClickerDialogOver(Action? onOver, Action<int> onClick)
    {
        if (currParaIndex < Row.TCount)
        {
            SetDialog(currDialogId, null);
            onClick(currParaIndex);
            currParaIndex++;
            return;
        }
        EndDialog(onOver);
    }

    protected override void OnCreate() => Bus.Subscribe<ChapterChange>(this, (_, _) => CloseWindow());

    private DialogCSVAutoModel Row => Tables.DialogCSVAutoModelDic[currDialogId];

    private void EndDialog(Action? onOver)
    {
        isCurrStepOver = true;
        DialogExit();
        currParaIndex = 0;
        onOver?.Invoke();
    }

    private void OnTap(Finger finger)
    {
        if (blockTapping)
            return;
        if (isCurrStepOver)
            ShiftGuideStep(render: true);
        else
            OnGuideOver();
    }

    private static string Format(string paragraph) =>
        string.Format(
            paragraph,
            $"<color=red>{RichText.Escape(PlayerDataCollection.PlayerName)}</color>",
            $"<color=green>{RichText.Escape(PlayerDataCollection.AssistantName)}</color>"
        );
}
