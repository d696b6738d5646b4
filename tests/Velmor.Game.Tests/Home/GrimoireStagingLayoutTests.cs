/*
 * Checks where the grimoire reveal places its reward cards by working out a rectangle for each
 * card and testing the rectangles against the screen and each other. Box builds a rectangle from
 * PlaceOf and ScaleOf, which both depend on the card's position and the number of cards.
 */
using Client.Scenes.Home;
using Velmor.Engine;
using HomeCard = Client.Scenes.Home.Card.Card;

namespace Velmor.Game.Tests.Home;

public sealed class GrimoireStagingLayoutTests
{
    /// <summary>However many rewards a grimoire holds, each card stands whole on the screen and clear of the others.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(11)]
    public void Every_reward_stands_inside_the_screen_without_touching_another(int count)
    {
        // A single card uses position 0, while several are numbered from 1.
        var positions = count == 1 ? [0] : Enumerable.Range(1, count).ToArray();
        var boxes = positions.Select(position => Box(position, count)).ToList();

        Assert.All(boxes, box => Assert.True(box.Left >= -Screen.Width / 2 && box.Right <= Screen.Width / 2));
        // Skip(i + 1) takes each pair once and never compares a card with itself.
        foreach (var (first, second) in boxes.SelectMany((a, i) => boxes.Skip(i + 1).Select(b => (a, b))))
        {
            // Two boxes overlap only if they do so on both axes; ones that merely share an edge
            // pass.
            Assert.False(
                first.Left < second.Right
                    && second.Left < first.Right
                    && first.Bottom < second.Top
                    && second.Bottom < first.Top
            );
        }
    }

    private static (float Left, float Right, float Bottom, float Top) Box(int position, int count)
    {
        var middle = LayerHomeStagingOpenGrimoire.PlaceOf(position, count);
        var scale = LayerHomeStagingOpenGrimoire.ScaleOf(position, count);
        var (halfWidth, halfHeight) = (HomeCard.CardWidth * scale / 2, HomeCard.CardHeight * scale / 2);
        return (middle.X - halfWidth, middle.X + halfWidth, middle.Y - halfHeight, middle.Y + halfHeight);
    }
}
