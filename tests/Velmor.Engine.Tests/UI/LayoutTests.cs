/*
 * Checks rectangle placement by comparing screen boxes, given as x, y, width and height from the
 * bottom left. One test covers anchors and pivots, the other nested stack and grid layouts that
 * size themselves to their content. The parent rectangles sit in the canvas's bottom left corner,
 * so the expected numbers do not depend on the screen size.
 */
using Velmor.Engine.UI;

namespace Velmor.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Canvas _canvas = Canvas.Create("Canvas");

    public void Dispose() => Loop.Reset();

    [Fact]
    public void Anchored_rectangles_follow_their_parent_and_stay_put_when_their_pivot_is_moved()
    {
        var stretched = new Rect().Fill(x: 10, top: 20);
        var cornered = new Rect().Size(30, 40).Right(5).Top(5).Pivoted(0, 0);
        var parent = new Rect().Size(100).Left().Bottom().Add(stretched, cornered);
        _canvas.Add(parent);
        // x is 100 - 5 - 30 = 65 and y is 100 - 5 - 40 = 55; moving the pivot to the corner
        // afterwards has not shifted the rectangle.
        Assert.Equal(new Box(65, 55, 30, 40), _canvas.ScreenBounds(cornered));

        parent.Size = new Vector2(200, 300);
        // Margins of 10 on both sides leave 200 - 20 = 180, and 20 at the top leaves 300 - 20 =
        // 280.
        Assert.Equal(new Box(10, 0, 180, 280), _canvas.ScreenBounds(stretched));
        Assert.Equal(new Box(165, 255, 30, 40), _canvas.ScreenBounds(cornered));
    }

    [Fact]
    public void A_column_measures_the_grid_within_it_and_skips_hidden_children()
    {
        var grid = new GridLayout
        {
            Columns = 2,
            CellSize = new(40),
            Spacing = new(10),
            FitContent = true,
        };
        var last = new Rect().Size(90, 20);
        var column = new Rect()
            .Wide(90)
            .Left()
            .Bottom()
            .With(new StackLayout { Spacing = 5, FitContent = true })
            .Add(
                new Rect().Wide(90).With(grid).Add(new Rect(), new Rect(), new Rect()),
                new Rect().Size(500).Hidden(),
                last
            );
        _canvas.Add(column);

        Arrangement.Rebuild(column);
        // Three cells in two columns make two rows, 40 + 10 + 40 = 90 high; with the spacing of 5
        // and the last child's 20 that is 115. The hidden child adds neither height nor spacing.
        Assert.Equal(115, column.Height);
        // The third cell starts the lower row, just above the last child and the spacing: 20 + 5 =
        // 25.
        Assert.Equal(new Box(0, 25, 40, 40), _canvas.ScreenBounds((Rect)grid.Node.Children[2]));
        Assert.Equal(new Box(0, 0, 90, 20), _canvas.ScreenBounds(last));
    }
}
