/*
 * Checks that places and nested layout groups give exact rectangles on a screen of 1080 by 1920
 * whose Y axis points up from the bottom. Shown plays one frame, after which the whole layout must
 * have settled.
 */
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    public static TheoryData<Place, Rect> Places =>
        new()
        {
            { Place.TopLeft(10, 20, 100, 50), new Rect(10, 1850, 110, 1900) },
            { Place.BottomRight(10, 20, 100, 50), new Rect(970, 20, 1070, 70) },
            { Place.Center(100, 50).Moved(right: 10, down: 20), new Rect(500, 915, 600, 965) },
            { Place.TopBand(20, 50, 10, 30), new Rect(10, 1850, 1050, 1900) },
            { Place.Fill(new Insets(1, 2, 3, 4)), new Rect(1, 4, 1077, 1918) },
        };

    [Theory]
    [MemberData(nameof(Places), DisableDiscoveryEnumeration = true)]
    public void A_place_gives_its_rectangle_and_the_world_position_is_the_screen_position(Place place, Rect expected)
    {
        var node = Shown(new UiNode().At(place));
        Assert.Equal(expected, node.ScreenRect);
        Assert.Equal(expected.Center, node.Position.AsVector2());
    }

    [Fact]
    public void Nested_groups_settle_in_one_frame_and_close_up_around_a_hidden_child()
    {
        var (cells, rest, footer) = (
            Enumerable.Range(0, 5).Select(_ => new UiNode()).ToList(),
            Node(0, 40).Growing(),
            Node(0, 40)
        );
        var column = Shown(
            new UiNode()
                .At(Place.TopLeft(0, 0, 400, 0))
                .With(
                    new StackLayout(Axis.Vertical)
                    {
                        Spacing = 10,
                        Padding = 20,
                        Across = null,
                        FitsContent = true,
                    }
                )
                .Holding(
                    new UiNode()
                        .With(new GridLayout(2, new Vector2(100)) { Spacing = 10, FitsContent = true })
                        .Holding(cells),
                    footer.With(new StackLayout(Axis.Horizontal)).Holding(Node(60, 40), rest)
                )
        );
        // Five cells in two columns make three rows, 3 * 100 + 2 * 10 = 320. With padding, spacing
        // and footer the column is 20 + 320 + 10 + 40 + 20 = 410 high.
        Assert.Equal(new Rect(0, 1920 - 410, 400, 1920), column.ScreenRect);
        // The grid is 210 wide and centred in the 360 inside the padding, so it starts at 20 + 75
        // = 95 and its second column at 205.
        Assert.Equal(new Rect(205, 1690, 305, 1790), cells[3].ScreenRect);
        Assert.Equal(new Rect(80, 1530, 380, 1570), rest.ScreenRect);

        cells[0].Active = false;
        Sim.Step();
        // Four cells need only two rows, 210 high, so the footer's top rises to 1900 - 210 - 10 =
        // 1680.
        Assert.Equal(new Rect(20, 1640, 380, 1680), footer.ScreenRect);
    }
}
