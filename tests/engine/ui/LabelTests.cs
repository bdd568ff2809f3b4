/*
 * Checks how labels wrap, shrink and colour their text by looking at the quads that would be
 * drawn. Each test shows a label in a node of known size, and Drawn then collects the quads of the
 * world into a fresh frame. A quad's picture is a glyph that knows its letter, so text and line
 * breaks can be read back from the quads.
 */
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Tests;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("Short", TextFit.Line, false)]
    [InlineData("A line that is far too long for it", TextFit.Line, true)]
    [InlineData("Two lines fit in here", TextFit.Wrap, false)]
    [InlineData("But these many words need more lines than there is room for", TextFit.Wrap, true)]
    [InlineData("当前点已经没有任何可走的下一个点了 \U0001F345 \uD800", TextFit.Wrap, true)]
    public void A_text_stays_inside_its_node_by_wrapping_and_shrinking(string text, TextFit fit, bool shrinks)
    {
        var label = Shown(Node(300, 100).Add(new Label { Text = text, Fit = fit }));
        var quads = Drawn();

        Assert.Equal(shrinks, label.FittedSize < label.FontSize);
        // Spaces draw nothing, and a letter made of a surrogate pair counts once.
        Assert.Equal(text.EnumerateRunes().Count(letter => letter.Value != ' '), quads.Count);
        // The negative inset widens the room by 6 on each side, as the quad of a glyph may reach a
        // little past the node. A quad lies inside when cutting it to the room changes nothing.
        var room = label.Node.ScreenRect.Inset(-6);
        Assert.All(quads, quad => Assert.Equal(quad.Corners.Bounds, quad.Corners.Bounds.Intersect(room)));
    }

    [Theory]
    [InlineData("Welcome back, Annabel !")]
    [InlineData("Welcome back, Annabel  ?")]
    [InlineData("当前点已经没有任何可走的下一个点了。")]
    public void A_closing_mark_never_begins_a_line(string text)
    {
        var closing = text.EnumerateRunes().Last();
        var label = Shown(Node(150, 2000).Add(new Label { Text = text, Fit = TextFit.Wrap }));
        // Small steps in width move the line breaks through the text, so that the mark is also
        // tried where it alone would no longer fit.
        for (float width = 150; width <= 700; width += 5)
        {
            label.Node.Sized(width, 2000);
            Sim.Step();
            var quads = Drawn();
            Assert.Equal(closing, ((Glyph)quads[^1].Picture!).Letter);
            // On a line of its own the mark would start at the left edge, and so not to the right
            // of the letter before it.
            Assert.True(
                quads[^1].Corners.Bounds.Min.X > quads[^2].Corners.Bounds.Min.X,
                $"At {width} the mark begins a line."
            );
        }
    }

    [Theory]
    [InlineData("a<color=#FF0000>b<color=white>c</color>d</color>e", "abcde", "bd")]
    [InlineData("<color=nonsense>a</color><b>", "<color=nonsense>a</color><b>", "")]
    [InlineData("<color=#FF0000>unclosed", "unclosed", "unclosed")]
    public void Colour_tags_nest_and_anything_else_is_shown(string text, string shown, string red)
    {
        Shown(Node(1000, 100).Add(new Label { Text = text }));
        Assert.Equal(shown, Letters(Drawn()));
        Assert.Equal(red, Letters(Drawn().Where(quad => quad.Color == new Color(1, 0, 0))));
    }

    [Fact]
    public void An_escaped_name_cannot_open_or_close_a_tag()
    {
        const string Name = "</color><color=red>Bob";
        Shown(Node(1000, 100).Add(new Label { Text = $"<color=blue>{RichText.Escape(Name)}</color>" }));
        Assert.Equal(Name, Letters(Drawn()));
        // One colour for all letters shows that the name's own closing tag did not end the blue.
        Assert.Single(Drawn().Select(quad => quad.Color).Distinct());
    }

    private static string Letters(IEnumerable<UiQuad> quads) =>
        string.Concat(quads.Select(quad => ((Glyph)quad.Picture!).Letter));

    private List<UiQuad> Drawn()
    {
        var frame = new Frame(Sim.World);
        frame.Refill();
        return frame.Quads;
    }
}
