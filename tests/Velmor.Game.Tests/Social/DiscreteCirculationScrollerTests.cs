/*
 * Checks how the scroller turns a position into a row index and back when rows differ in height
 * and indices may lie outside the list.
 */
using Client.Scenes.Home.Friend;

namespace Velmor.Game.Tests.Social;

public sealed class DiscreteCirculationScrollerTests
{
    private static DiscreteCirculationScroller Rows(params float[] heights) =>
        new() { MinSize = new Vector2(0, 100), ItemSizeList = [.. heights.Select(height => new Vector2(0, height))] };

    /// <summary>
    /// Rows end at 100, 250 and 450, and an end still belongs to its own row. Beyond them each row
    /// counts 100, so 720 falls in row 5, from 650 to 750.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(101, 1)]
    [InlineData(250, 1)]
    [InlineData(251, 2)]
    [InlineData(-1, -1)]
    [InlineData(-150, -2)]
    [InlineData(500, 3)]
    [InlineData(720, 5)]
    public void The_first_visible_row_follows_each_rows_own_height(float position, int index) =>
        Assert.Equal(index, Rows(100, 150, 200).GetIndex(new Vector2(0, position)));

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 250f)]
    [InlineData(3, 450f)]
    [InlineData(5, 650f)]
    [InlineData(-2, -200f)]
    public void A_rows_place_is_the_sum_of_the_rows_before_it_and_the_minimum_beyond_them(int index, float along) =>
        Assert.Equal(along, Rows(100, 150, 200).GetVecotrPosition(index));
}
