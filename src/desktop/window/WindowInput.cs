/*
 * Turns raylib's state into presses, moves, releases, wheel turns, keys and letters for a
 * TouchInput. Poll takes in the system's events first, as both readers depend on them. Mouse
 * changes are found against the position and button state kept from the last poll.
 */
using System.Text;
using Quenbury.Engine.Input;
using Quenbury.Engine.Ui;
using Raylib_cs;

namespace Quenbury.Desktop.Window;

/// <summary>Reports the mouse and the keyboard to a world.</summary>
internal sealed class WindowInput(GameWindow window, TouchInput input, UiSystem ui)
{
    private static readonly Dictionary<KeyboardKey, Key> EditingKeys = new()
    {
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
    };

    private readonly PrimaryButton button = new();
    private Vector2 lastPosition;
    private bool wasDown;

    /// <summary>Takes in the system's events, and reports what they changed.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        ReadMouse();
        ReadKeyboard();
    }

    private void ReadMouse()
    {
        Vector2 position = ui.PictureToScreen(window.MousePosition);
        var (cameUp, isDown) = button.Read();
        // The button was up at the last poll yet has been released since: a whole click fell in
        // between, and its press must come before the release below.
        if (cameUp && !wasDown)
            Press(position);
        if (position != lastPosition)
            input.Move(position);
        if (cameUp)
            input.Release(position);
        // If the button was down at both polls but released between them, cameUp lets the second
        // press through after its release.
        if (isDown && (cameUp || !wasDown))
            Press(position);
        (lastPosition, wasDown) = (position, isDown);

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.TurnWheel(notches);
    }

    private void Press(Vector2 position)
    {
        if (Screen.Area.Contains(position))
            input.Press(position);
    }

    // Keys and letters arrive in two queues. Taking a letter for each key that makes one keeps them in order.
    private void ReadKeyboard()
    {
        // Typing a, Backspace, b queues three keys but two letters; taking a letter only at keys
        // with codes below Escape's reports them in that order.
        for (int code; (code = Raylib.GetKeyPressed()) != 0; )
            if (EditingKeys.TryGetValue((KeyboardKey)code, out var key))
                input.PressKey(key);
            else if (code < (int)KeyboardKey.Escape)
                TypeNextLetter();
        while (TypeNextLetter()) { }

        foreach (var (held, key) in EditingKeys)
            if (Raylib.IsKeyPressedRepeat(held))
                input.PressKey(key);
    }

    private bool TypeNextLetter()
    {
        int code = Raylib.GetCharPressed();
        // A code that is no Unicode scalar value is dropped but still returns true, so the
        // draining loop reaches the letters behind it.
        if (code != 0 && Rune.TryCreate(code, out var letter))
            input.Type(letter);
        return code != 0;
    }
}
