using Quenbury.Engine.Input;
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

/// <summary>
/// An interface that code draws anew in every frame, in place of building nodes. <see cref="OnGui"/> runs once for
/// each tap, drag and wheel turn that reached it, where the controls answer, and once more to say what to draw. Its
/// coordinates start at the screen's top left, with y pointing down, in pixels that <see cref="Scale"/> makes screen
/// units. Its node covers what it drew, so that the pointer there reaches nothing below.
/// </summary>
public abstract class ImmediateGui : Graphic, ILateUpdatable, IPressListener, IDragListener, IWheelListener
{
    private readonly Queue<GuiInput> inputs = new();
    private readonly List<GuiItem> items = [];
    private readonly Stack<(Vector2 Origin, GuiRect Clip)> areas = new();
    private readonly TextLayout layout = new();

    private GuiInput input;
    private Vector2 origin;
    private GuiRect clip;
    private GuiRect covered;
    private int nextId;
    private int? dragOwner;
    private Vector2 dragStart;
    private Vector2 lastDragPosition;

    private enum Deed
    {
        Draw,
        Click,
        Drag,
        EndDrag,
        Wheel,
    }

    /// <summary>Screen units per pixel of this interface.</summary>
    public float Scale { get; set; } = 1;
    public GuiSkin Skin { get; set; } = new();

    /// <summary>What the last drawing pass drew, from the back to the front.</summary>
    public IReadOnlyList<GuiItem> Items => items;

    /// <summary>The screen's size in this interface's pixels.</summary>
    public Vector2 Room => Screen.Size / Scale;

    /// <summary>Whether this pass only draws; the others only answer.</summary>
    protected bool IsDrawing => input.Deed == Deed.Draw;

    /// <summary>The screen position of the middle of the last text drawn that reads so; none if it was not drawn.</summary>
    public Vector2? FindOnScreen(string text)
    {
        for (int i = items.Count - 1; i >= 0; i--)
            if (items[i].Text == text)
                return ToScreen(items[i].Rect.Intersect(items[i].Clip).Center);
        return null;
    }

    public Vector2 ToScreen(Vector2 point) => new(point.X * Scale, Screen.Height - point.Y * Scale);

    public Vector2 FromScreen(Vector2 point) => new(point.X / Scale, (Screen.Height - point.Y) / Scale);

    void ILateUpdatable.LateUpdate(float seconds)
    {
        while (inputs.TryDequeue(out var next))
            if (next.Deed == Deed.EndDrag)
                dragOwner = null;
            else
                Pass(next);
        items.Clear();
        covered = default;
        Pass(default);
        Cover(covered);
    }

    void IPressListener.OnClick(Finger finger) =>
        inputs.Enqueue(new(Deed.Click, FromScreen(finger.StartPosition), FromScreen(finger.ScreenPosition)));

    void IDragListener.OnBeginDrag(Finger finger)
    {
        dragStart = FromScreen(finger.StartPosition);
        lastDragPosition = finger.StartPosition;
        ((IDragListener)this).OnDrag(finger);
    }

    void IDragListener.OnDrag(Finger finger)
    {
        var delta = (finger.ScreenPosition - lastDragPosition) / Scale;
        lastDragPosition = finger.ScreenPosition;
        inputs.Enqueue(new(Deed.Drag, dragStart, FromScreen(finger.ScreenPosition), new Vector2(delta.X, -delta.Y)));
    }

    void IDragListener.OnEndDrag(Finger finger) => inputs.Enqueue(new(Deed.EndDrag));

    bool IWheelListener.OnWheel(float notches)
    {
        var at = FromScreen(World.Input.PointerPosition);
        inputs.Enqueue(new(Deed.Wheel, at, at, new Vector2(0, notches)));
        return true;
    }

    /// <summary>Draws the interface, and answers the input of this pass.</summary>
    protected abstract void OnGui();

    /// <summary>A window that its title strip drags, kept on the screen. Returns where it now is.</summary>
    protected GuiRect Window(GuiRect rect, string title, Action<GuiRect> content)
    {
        int id = nextId++;
        var strip = rect with { Height = Skin.TitleHeight };
        if (Claims(Deed.Drag, id, strip))
            rect = rect.Offset(input.Delta);
        rect = KeptOnScreen(rect);

        Fill(rect, Skin.WindowEdge);
        Fill(rect.Inset(Skin.Border), Skin.Window);
        Text(rect with { Height = Skin.TitleHeight }, title, Skin.Title, GuiText.Centered);
        covered = covered.Union(rect);
        Inside(rect.Position, rect, () => content(rect with { X = 0, Y = 0 }));
        return rect;
    }

    protected bool Button(GuiRect rect, string text, Color tint, bool isLit = false)
    {
        var at = rect.Offset(origin);
        Fill(at, Skin.ButtonEdge);
        Fill(at.Inset(Skin.Border), isLit ? Skin.Button.Mix(Skin.ButtonEdge, 0.6f) : Skin.Button);
        Text(at.Inset(Skin.Padding), text, tint, GuiText.Centered);
        return Clicked(at);
    }

    /// <summary>A button with a box that is ticked while it is on. Returns the new state.</summary>
    protected bool Toggle(GuiRect rect, bool isOn, string text, Color tint)
    {
        var at = rect.Offset(origin);
        float side = Math.Min(at.Height - 2 * Skin.Padding, Skin.FontSize);
        var box = new GuiRect(at.X + Skin.Padding, at.Y + (at.Height - side) / 2, side, side);
        Fill(at, Skin.ButtonEdge);
        Fill(at.Inset(Skin.Border), Skin.Button);
        Fill(box, tint);
        Fill(box.Inset(Skin.Border), Skin.Box);
        if (isOn)
            Fill(box.Inset(Skin.Border * 2.5f), tint);
        Text(
            at with
            {
                X = box.Right + Skin.Padding,
                Width = at.Right - box.Right - 2 * Skin.Padding,
            },
            text,
            tint,
            GuiText.Centered
        );
        return Clicked(at) ? !isOn : isOn;
    }

    /// <summary>One line of a list that can be chosen: the chosen one is lit. Returns whether it was tapped.</summary>
    protected bool Entry(GuiRect rect, bool isChosen, string text, Color color)
    {
        var at = rect.Offset(origin);
        if (isChosen)
            Fill(at, Skin.Selection);
        Text(at with { X = at.X + Skin.Padding }, text, color, GuiText.Line);
        return Clicked(at);
    }

    protected void Label(GuiRect rect, string text, Color color, bool wraps = false) =>
        Text(rect.Offset(origin), text, color, wraps ? GuiText.Wrapped : GuiText.Line);

    protected void Box(GuiRect rect) => Fill(rect.Offset(origin), Skin.Box);

    /// <summary>A box whose content scrolls by drags and by the wheel. The content gets its width, less the bar's.</summary>
    /// <param name="scroll">How far down the content is scrolled; kept by the caller between frames.</param>
    protected Vector2 ScrollView(GuiRect rect, Vector2 scroll, float contentHeight, Action<float> content)
    {
        int id = nextId++;
        var at = rect.Offset(origin);
        var seen = at.Intersect(clip);
        if (Claims(Deed.Drag, id, seen))
            scroll.Y -= input.Delta.Y;
        else if (Claims(Deed.Wheel, id, seen))
            scroll.Y -= input.Delta.Y * Skin.WheelStep;
        float most = Math.Max(0, contentHeight - at.Height);
        scroll = new Vector2(0, Math.Clamp(scroll.Y, 0, most));

        Fill(at, Skin.Box);
        float width = at.Width - (most > 0 ? Skin.ScrollBarWidth : 0);
        Inside(new Vector2(at.X, at.Y - scroll.Y), seen, () => content(width));
        if (most > 0)
        {
            float thumb = Math.Max(at.Height * at.Height / contentHeight, Skin.ScrollBarWidth * 3);
            float y = at.Y + (at.Height - thumb) * scroll.Y / most;
            Fill(new GuiRect(at.Right - Skin.ScrollBarWidth, y, Skin.ScrollBarWidth, thumb), Skin.ScrollThumb);
        }
        return scroll;
    }

    /// <summary>How tall a text is when broken to a width.</summary>
    protected float WrappedHeight(string text, float width)
    {
        layout.Read(text, isRich: true, tracking: 0);
        layout.Break(width / Skin.FontSize);
        return (layout.Size.Y + 0.4f) * Skin.FontSize;
    }

    protected override void Paint(Painter painter, Rect rect)
    {
        var (toScreen, outerClip) = (painter.ToScreen, painter.Clip);
        painter.ToScreen = Matrix3x2.Identity;
        foreach (var item in items)
        {
            painter.Clip = outerClip.Intersect(OnScreen(item.Clip));
            if (item.Text is null)
                painter.Draw(null, OnScreen(item.Rect), item.Color);
            else
                PaintText(painter, item);
        }
        (painter.ToScreen, painter.Clip) = (toScreen, outerClip);
    }

    private void Pass(GuiInput next)
    {
        (input, origin, clip, nextId) = (next, Vector2.Zero, new GuiRect(0, 0, Room.X, Room.Y), 0);
        areas.Clear();
        OnGui();
    }

    private bool Clicked(GuiRect at)
    {
        var seen = at.Intersect(clip);
        if (input.Deed != Deed.Click || input.IsUsed || !seen.Contains(input.Start) || !seen.Contains(input.Position))
            return false;
        input = input with { IsUsed = true };
        return true;
    }

    // A drag belongs to the control that its start lay on, for as long as it lasts.
    private bool Claims(Deed deed, int id, GuiRect area)
    {
        if (input.Deed != deed || input.IsUsed)
            return false;
        bool isOwn =
            deed == Deed.Drag
                ? dragOwner == id || (dragOwner is null && area.Contains(input.Start))
                : area.Contains(input.Start);
        if (!isOwn)
            return false;
        if (deed == Deed.Drag)
            dragOwner = id;
        input = input with { IsUsed = true };
        return true;
    }

    private void Inside(Vector2 areaOrigin, GuiRect areaClip, Action content)
    {
        areas.Push((origin, clip));
        (origin, clip) = (areaOrigin, clip.Intersect(areaClip));
        content();
        (origin, clip) = areas.Pop();
    }

    private GuiRect KeptOnScreen(GuiRect rect) =>
        rect with
        {
            X = Math.Clamp(rect.X, 0, Math.Max(0, Room.X - rect.Width)),
            Y = Math.Clamp(rect.Y, 0, Math.Max(0, Room.Y - rect.Height)),
        };

    private void Fill(GuiRect at, Color color) => Add(new GuiItem(at, color, null, GuiText.None, clip));

    private void Text(GuiRect at, string text, Color color, GuiText kind) =>
        Add(new GuiItem(at, color, text, kind, kind == GuiText.Centered ? clip.Intersect(at) : clip));

    private void Add(GuiItem item)
    {
        if (IsDrawing && !item.Rect.Intersect(item.Clip).IsEmpty)
            items.Add(item);
    }

    private void Cover(GuiRect area)
    {
        var node = Node;
        node.BlocksTaps = !area.IsEmpty;
        (node.Anchors, node.Pivot) = (default, Vector2.Zero);
        var corner = ToScreen(new Vector2(area.X, area.Bottom));
        var parent = node.Parent is UiNode holder ? holder.ScreenRect.Min : Vector2.Zero;
        (node.AnchoredPosition, node.ExtraSize) = (corner - parent, new Vector2(area.Width, area.Height) * Scale);
    }

    private Rect OnScreen(GuiRect rect) =>
        new(ToScreen(new Vector2(rect.X, rect.Bottom)), ToScreen(new Vector2(rect.Right, rect.Y)));

    private void PaintText(Painter painter, GuiItem item)
    {
        var box = OnScreen(item.Rect);
        float size = Skin.FontSize * Scale;
        layout.Read(item.Text!, isRich: true, tracking: 0);
        layout.Break(item.Kind == GuiText.Wrapped ? box.Width / size : float.MaxValue);
        if (item.Kind == GuiText.Centered && layout.Size.X * size > box.Width)
            size = Math.Max(size * 0.6f, box.Width / layout.Size.X);

        foreach (var letter in layout.Letters)
        {
            var glyph = Glyph.Of(letter.Letter, GlyphStyle.Body);
            if (glyph.Shape.Ink.IsEmpty)
                continue;
            float left =
                item.Kind == GuiText.Centered ? box.Center.X - layout.LineWidths[letter.Line] * size / 2 : box.Min.X;
            float top = item.Kind == GuiText.Wrapped ? box.Max.Y : box.Center.Y + size / 2;
            var at = new Vector2(
                left + letter.X * size,
                top - (letter.Line * TextLayout.LineHeight + (1 + Typeface.CapHeight) / 2) * size
            );
            var corners = Quad.Of(new Rect(at + glyph.Box.Min * size, at + glyph.Box.Max * size));
            painter.Draw(glyph, glyph.Box.Size * size, corners, Quad.Whole, letter.Color ?? item.Color);
        }
    }

    private readonly record struct GuiInput(
        Deed Deed,
        Vector2 Start = default,
        Vector2 Position = default,
        Vector2 Delta = default,
        bool IsUsed = false
    );
}
