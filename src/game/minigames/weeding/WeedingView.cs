/*
 * Connects the weeding window with the controller that runs the field, which is opened as a scene
 * object of its own under another camera. OnCreate binds the buttons and the bus messages;
 * OnWindowOpen fetches the controller, switches cameras and music and starts the configured level;
 * OnWindowClose reverses the switch. During play the controller holds the state, and the view
 * copies it into the label, bar and props through RefreshSteps. The handlers need the controller,
 * so they can work only after the window has opened.
 */
using System.Globalization;
using Messages;
using Quenbury.Data;
using Quenbury.Data.Weeding;
using Quenbury.Game.Windows;
using Runtime;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// The weeding maze's window over its field: the level, the steps left, the extra-step and eraser props, and, with the
/// development tools, a level editor that saves where play finds it.
/// </summary>
public sealed partial class WeedingView : GameView
{
    private const int WinCameraRise = 10;
    private const int WinCameraBack = 8;

    /// <summary>
    /// Null until OnWindowOpen takes it from the field, and fetched again at each opening.
    /// </summary>
    private WeedingMiniGameController miniGameController = null!;
    /// <summary>
    /// Written by the editor's handlers alone; normal play reads its steps from the controller's
    /// Board instead.
    /// </summary>
    private LevelConfig levelConfig = new();

    public WeedingMiniGameController Controller => miniGameController;

    /// <summary>The editor's working record.</summary>
    public LevelConfig EditedLevel => levelConfig;

    private static Camera MiniGameCamera => UI.GetCamera(UILayer.OVERLAY_MODEL);
    private static Camera SceneCamera => UI.GetCamera(UILayer.DEFAULT);

    public override void OnWindowOpen()
    {
        // Lets taps pass through the window's own node, so that they can reach the field behind
        // it.
        Node.BlocksTaps = false;
        var field = UI.OpenSceneObject(WindowID.WeedingField, UILayer.OVERLAY_MODEL);
        miniGameController = field.Get<WeedingMiniGameController>();
        miniGameController.ResetGame();
        (MiniGameCamera.FieldOfView, MiniGameCamera.Near, MiniGameCamera.Far) = (
            WeedingMiniGameController.FieldOfView,
            40,
            240
        );
        (MiniGameCamera.Enabled, SceneCamera.Enabled) = (true, false);
        UI.CloseWindow(WindowID.HomeView);
        SoundManager.Instance.PlayMusic(Musics.BGM_MINIGAME);
        // The window may have been closed with the eraser still armed, so the look is reset before
        // play.
        _BtnEraser.State = 0;
        field.LocalScale = Vector3.One;
        // Measured from where the camera stands now, so even a camera moved by an earlier win has
        // the field FieldDrop below it.
        field.Position = MiniGameCamera.Object.Position - new Vector3(0, WeedingMiniGameController.FieldDrop, 0);
        (_MenuBar.Active, _EditorBar.Active) = (true, false);
        _BtnLevelEditor.Object.Active = World.Options.Dev;
        // When no level starts, the window stays open but the title, the step display and the
        // start report are skipped.
        if (!miniGameController.StartGame(MiniGameFlow.ConfigLevel(MiniGameID.Weeding)))
            return;
        _TxtLevel.Text = MiniGameFlow.Title(MiniGameID.Weeding);
        RefreshSteps();
        MiniGameFlow.ReportStart(MiniGameID.Weeding);
    }

    public override void OnWindowClose()
    {
        SoundManager.Instance.PlayMusic(Musics.BGM_GAME);
        UI.CloseSceneObject(WindowID.WeedingField);
        // The car and camera tweens could still be running when the window closes; pausing them by
        // id stops the movement.
        World.Tweens.Pause(WeedingMiniGameController.CarMoveTween);
        World.Tweens.Pause(WeedingMiniGameController.CameraMoveTween);
        (MiniGameCamera.Enabled, SceneCamera.Enabled) = (false, true);
        UI.OpenWindow(WindowID.HomeView, UILayer.OVERLAY);
    }

    /// <summary>Leaves behind the leaves. A won game waits for its reward instead.</summary>
    public void OnCloseClick()
    {
        if (miniGameController.IsWon)
            return;
        UI.DisplayTransition2(onComplete: null, onInterval: CloseWindow);
    }

    /// <summary>
    /// The checks match those that grey the button, so a tap on the grey button plays no video. The
    /// steps are added in the reward callback, which does not run for a video closed early.
    /// </summary>
    public void OnAddStepClick()
    {
        if (!miniGameController.IsPlaying || miniGameController.CurStep < 1)
            return;
        Ads.PlayVideo(AdUnitID.Video_MiniGameProps_ + MiniGameID.Weeding, () => miniGameController.AddSteps());
    }

    public void OnEraserClick()
    {
        // State 1 means that the eraser is already armed, so a second tap does not play another
        // video for the same use.
        if (_BtnEraser.State == 1 || !miniGameController.IsPlaying || miniGameController.Board.Crops.Count == 0)
            return;
        Ads.PlayVideo(
            AdUnitID.Video_MiniGameProps_ + MiniGameID.Weeding,
            () =>
            {
                // The game may have changed while the video ran, so the controller decides again,
                // and the armed look appears only if it accepts.
                if (miniGameController.SetEraseMode())
                    _BtnEraser.State = 1;
            }
        );
    }

    public void RefreshSteps()
    {
        var board = miniGameController.Board;
        _TxtResidueStep.Text = board.StepsText;
        // The bar shows what is left, not what is used: with a limit of 20 and CurStep at 5, it
        // fills to 15 of 20.
        _PBStep.FillTo(board.StepLimit - board.CurStep, board.StepLimit);
        RefreshProps();
    }

    /// <summary>The win, once the car has driven the path.</summary>
    public void ShowWinEffect()
    {
        var camera = MiniGameCamera.Object;
        // From height 0 and depth 0, the camera goes to 10 and -8 in the first tween. The second
        // starts from the position reached and adds -20 and 8, so it ends at -10 and 0: below its
        // start, at the old depth.
        camera
            .TweenPosition(camera.Position + new Vector3(0, WinCameraRise, -WinCameraBack), 1)
            .WithId(WeedingMiniGameController.CameraMoveTween)
            .OnComplete(() =>
                camera
                    .TweenPosition(camera.Position + new Vector3(0, -2 * WinCameraRise, WinCameraBack), 3)
                    .WithId(WeedingMiniGameController.CameraMoveTween)
            );
        MiniGameFlow.ShowWin(MiniGameID.Weeding, this, _WinEffect);
    }

    /// <summary>
    /// The brush buttons share OnSetMapClick and differ only in the code they pass. The three
    /// subscriptions carry the controller's news back to the view, so the view needs no polling.
    /// </summary>
    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, OnCloseClick);
        UI.BindBtnEvent(_BtnAddStep, OnAddStepClick);
        UI.BindBtnEvent(_BtnEraserButton, OnEraserClick);
        UI.BindBtnEvent(_BtnLevelEditor, OnLevelEditorClick);
        UI.BindBtnEvent(_BtnSaveLevel, OnSaveLevelClick);
        UI.BindBtnEvent(_BtnSetStepLimit, OnSetStepLimitClick);
        UI.BindBtnEvent(_BtnSetLevel, OnSetLevelClick);
        UI.BindBtnEvent(_BtnLeaveEditorMode, OnLeaveEditorModeClick);
        UI.BindBtnEvent(_BtnCrop, () => OnSetMapClick(LevelConfig.Crop));
        UI.BindBtnEvent(_BtnEmpty, () => OnSetMapClick(LevelConfig.Empty));
        UI.BindBtnEvent(_BtnEnter, () => OnSetMapClick(WeedingMiniGameController.EnterBrush));
        UI.BindBtnEvent(_BtnLeave, () => OnSetMapClick(WeedingMiniGameController.LeaveBrush));
        UI.BindBtnEvent(_BtnRock, () => OnSetMapClick(LevelConfig.Rock));
        Bus.Subscribe<WinWeedingGame>(this, (_, _) => ShowWinEffect());
        Bus.Subscribe<AddOneStep>(this, (_, _) => RefreshSteps());
        // During play this message is what returns the eraser to its idle look; otherwise only
        // opening the window does.
        Bus.Subscribe<LeaveEraseMode>(this, (_, _) => _BtnEraser.State = 0);
    }

    // What cannot be used now is grey: no step to give back, no crop to erase, or the game already judged.
    private void RefreshProps()
    {
        // Uses the same tests as the click handlers, except for an armed eraser, which ignores
        // taps without turning grey.
        bool playing = miniGameController.IsPlaying;
        addStepLook.IsGrey = !playing || miniGameController.CurStep < 1;
        eraserLook.IsGrey = !playing || miniGameController.Board.Crops.Count == 0;
    }

    /// <summary>
    /// Integer style allows outer spaces and a leading sign, so " 12 " gives 12 and "-3" gives -3.
    /// Empty text, "1.5" and values beyond int give null. Callers check the range themselves.
    /// </summary>
    private static int? ParseNumber(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;
}
