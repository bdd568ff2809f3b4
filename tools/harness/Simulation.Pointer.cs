using Quenbury.Engine.Input;
using Quenbury.Engine.Ui;

namespace Quenbury.Harness;

// What a player can do, through the same input as the real window's. Positions are on the screen.
public sealed partial class Simulation
{
    public static Vector2 CentreOf(ISceneMember node) => ((UiNode)node.Object).ScreenRect.Center;

    public void Tap(Vector2 position) => Hold(position, FrameSeconds);

    /// <summary>Taps where a node is. Whatever covers it gets the tap, as it would from a player.</summary>
    public void Tap(ISceneMember node) => Tap(CentreOf(node));

    public void Hold(Vector2 position, double seconds)
    {
        World.Input.Press(position);
        Run(seconds);
        World.Input.Release(position);
        Step();
    }

    /// <param name="restSeconds">How long the finger lies still before it lifts; 0 is a fling.</param>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, double restSeconds = 0.4)
    {
        World.Input.Press(from);
        Step();
        int frames = Math.Max((int)(seconds / FrameSeconds), 1);
        for (int i = 1; i <= frames; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Run(restSeconds);
        World.Input.Release(to);
        Step();
    }

    public void TurnWheel(Vector2 position, float notches)
    {
        World.Input.Move(position);
        World.Input.TurnWheel(notches);
        Step();
    }

    public void Type(string text, params Key[] keysAfter)
    {
        foreach (var letter in text.EnumerateRunes())
            World.Input.Type(letter);
        foreach (var key in keysAfter)
            World.Input.PressKey(key);
        Step();
    }
}
