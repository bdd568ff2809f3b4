using Raylib_cs;

namespace Quenbury.Desktop.Window;

/// <summary>
/// The left mouse button, with no click lost. raylib keeps only the button's last state, so a press and release
/// within one frame would leave no trace; but a real release also clears its touch slot. The slot is therefore armed
/// after each reading, and found cleared after such a click. The button must be read nowhere else.
/// </summary>
internal sealed class PrimaryButton
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private bool isArmed;

    private static bool ReadsDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    /// <summary>After each poll: whether it came up, and whether it is down now.</summary>
    public (bool CameUp, bool IsDown) Read()
    {
        bool cameUp = isArmed && !ReadsDown;
        SetTouch(false);
        bool isDown = ReadsDown;
        SetTouch(true);
        isArmed = true;
        return (cameUp, isDown);
    }

    private static void SetTouch(bool isDown) =>
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = isDown ? TouchDownEvent : TouchUpEvent });
}
