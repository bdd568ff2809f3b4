/*
 * Edits a line of text held as a list of letters with a caret, and mirrors it into a label. A
 * click takes the world's single focus; OnType and OnKey then change the letters and the caret and
 * finish in Show, which updates the label and raises Changed if the text differs. Update blinks
 * the caret, toggles the placeholder and ends editing once a canvas group above forbids input.
 */
using System.Text;
using Quenbury.Engine.Input;

namespace Quenbury.Engine.Ui;

/// <summary>One line of typed text. It is always shown as plain text, never as markup.</summary>
public sealed class InputField : Control, IPressListener, IUpdatable
{
    private const float BlinkSeconds = 0.55f;

    // Each letter as a string of its own: lists of strings are compiled ahead, lists of runes only when first used,
    // which the first window with a field would wait for.
    private readonly List<string> letters = [];
    /// <summary>
    /// An insertion point from 0 to letters.Count: typing goes in before letters[caret], Backspace
    /// removes the letter before it.
    /// </summary>
    private int caret;
    private float sinceEdit;

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Label? Placeholder { get; init; }
    public int MaxLetters { get; init; } = 64;

    public string Text
    {
        get => Label.Text;
        // Cuts the value at MaxLetters runes, puts the caret at the end and raises Changed if the
        // text differs.
        set
        {
            letters.Clear();
            foreach (var letter in value.EnumerateRunes())
            {
                if (letters.Count == MaxLetters)
                    break;
                letters.Add(letter.ToString());
            }
            caret = letters.Count;
            Show();
        }
    }

    public bool IsEditing => World.Ui.Focus == this;

    public void BeginEditing()
    {
        // The other field must end first: its EndEditing sets Focus to null, which would undo the
        // assignment below.
        if (!IsEditing)
            World.Ui.Focus?.EndEditing();
        World.Ui.Focus = this;
        sinceEdit = 0;
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        // Cleared before the event, so a handler sees IsEditing as false and may give the focus to
        // another field.
        World.Ui.Focus = null;
        EditEnded?.Invoke(Text);
    }

    public void Update(float seconds)
    {
        if (IsEditing && !CanvasGroup.AllowsInput(Object))
            EndEditing();
        sinceEdit += World.Time.RealDelta;
        // Visible for the first 0.55 of every 1.1 seconds, counted from the last edit.
        Label.Caret = IsEditing && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds ? caret : null;
        Placeholder?.Object.Active = letters.Count == 0 && !IsEditing;
    }

    void IPressListener.OnClick(Finger finger)
    {
        BeginEditing();
        caret = Label.LetterIndexAt(Label.Node.FromScreen(finger.ScreenPosition).X);
    }

    internal void OnType(Rune letter)
    {
        if (Rune.IsControl(letter) || letters.Count >= MaxLetters)
            return;
        letters.Insert(caret++, letter.ToString());
        Show();
    }

    internal void OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            EndEditing();
        else if (key == Key.Backspace && caret > 0)
            letters.RemoveAt(--caret);
        else if (key == Key.Delete && caret < letters.Count)
            letters.RemoveAt(caret);

        caret = key switch
        {
            Key.Left => Math.Max(caret - 1, 0),
            Key.Right => Math.Min(caret + 1, letters.Count),
            Key.Home => 0,
            Key.End => letters.Count,
            _ => caret,
        };
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Label.IsRich = false;
    }

    protected override void OnDeactivate() => EndEditing();

    private void Show()
    {
        // Restarted even when the text is unchanged, so the caret shows at once after an arrow
        // key.
        sinceEdit = 0;
        string text = string.Concat(letters);
        if (text == Label.Text)
            return;
        Label.Text = text;
        Changed?.Invoke(text);
    }
}
