/*
 * Checks the pixel rectangles that anchors, rows, grids, wrapped text and turned parents lead to.
 * Each test builds a small tree under the canvas and compares PixelRect, whose y runs downwards
 * from the top. No frame is played between a change and its check, so reading PixelRect must
 * already reflect the change.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class LayoutTests : WidgetHost
{
    [Theory]
    [InlineData(1280, 720, 1170, 20, 1)]
    [InlineData(960, 540, 877.5f, 15, 0.75f)]
    [InlineData(2560, 1080, 2395, 30, 1.5f)]
    public void An_anchored_widget_keeps_to_its_corner_and_scales_with_the_screen(
        int width, int height, float x, float y, float scale)
    {
        Host.Viewport = new Vector2(width, height);
        var box = Put(Canvas, Box(100, 40));
        (box.Anchor, box.AnchoredPosition) = (Anchors.TopRight, new Vector2(-10, -20));

        // The smaller ratio to 1280 by 720 sets the scale. At 2560 by 1080 that is 1.5 from the
        // height, not 2 from the width, and x is 2560 - 15 - 150 = 2395.
        AssertRect(new Rect(x, y, 100 * scale, 40 * scale), box);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_the_gap_of_a_hidden_child()
    {
        var row = Put(Canvas, new Widget { Width = 400, Padding = 10, Anchor = Anchors.TopLeft, Layout = LineLayout.Row(10) });
        var (first, second) = (Put(row, Box(100, 60)), Put(row, new Widget { Width = Length.Fill, Height = 20 }));
        Put(row, new Widget { Width = Length.Fill });
        Put(row, Box(500, 500)).IsFloating = true;

        AssertRect(new Rect(0, 0, 400, 80), row);
        // Of 400, padding takes 20, two gaps 20 and the first box 100; the other 260 are shared by
        // two, 130 each. The floating box takes no part. The second is centred in the height of
        // 80, at 30.
        AssertRect(new Rect(120, 30, 130, 20), second);

        first.Node.IsActive = false;
        // With one box and one gap fewer, 370 are left for two.
        AssertRect(new Rect(10, 10, 185, 20), second);
    }

    [Fact]
    public void A_grid_widens_its_cells_to_fill_each_row()
    {
        var grid = Put(Canvas, new Widget { Width = 350, Anchor = Anchors.TopLeft, Layout = new GridLayout(100, 10) });
        var cells = Enumerable.Range(0, 5).Select(i => Put(grid, new Widget { Height = 50 })).ToList();

        // Three cells of 100 with two gaps need 320 and a fourth would not fit in 350, so each
        // widens to (350 - 20) / 3 = 110. The fifth cell is second in the second row.
        AssertRect(new Rect(120, 60, 110, 50), cells[4]);
        AssertRect(new Rect(0, 0, 350, 110), grid);
    }

    [Fact]
    public void Text_that_wraps_pushes_down_what_follows()
    {
        var column = Put(Canvas, new Widget { Width = 60, Anchor = Anchors.TopLeft, Layout = LineLayout.Column(0) });
        Put(column, new Widget(), new Label { Text = "Mouse Mouse Mouse", Wraps = true, FontSize = 16, LineHeight = 1.25f });

        // Each word takes a line of its own, and three lines of 16 * 1.25 = 20 make 60.
        AssertRect(new Rect(0, 60, 60, 10), Put(column, new Widget { Height = 10 }));
    }

    [Fact]
    public void A_positive_roll_turns_the_children_anticlockwise_about_the_centre()
    {
        var wheel = Put(Canvas, Box(200, 200));
        var spoke = Put(wheel, Box(20, 10));
        spoke.Anchor = Anchors.Right;
        wheel.Node.Turned(roll: 90).LocalScale = new Vector3(2);

        // The spoke's centre lies 90 right of the wheel's centre at (640, 360). The roll turns
        // that upwards and the scale doubles it, giving (640, 180), with the sides swapped and
        // doubled to 20 by 40.
        AssertRect(new Rect(630, 160, 20, 40), spoke);
        // This point is 15 above the spoke's centre; without the roll the spoke would reach only
        // 10.
        Assert.True(spoke.Contains(new Vector2(640, 165)));
    }

    private static void AssertRect(Rect expected, Widget widget)
    {
        AssertNear(new Vector3(expected.Position, 0), new Vector3(widget.PixelRect.Position, 0), 0.01f);
        AssertNear(new Vector3(expected.Size, 0), new Vector3(widget.PixelRect.Size, 0), 0.01f);
    }
}
