/*
 * Checks that HyphenationJp keeps markup in place while it breaks Japanese text into lines. The
 * Hyphenated helper puts a label of a chosen width on a node, attaches the component to it and
 * returns it with its text set.
 */
using Kavo.UI;
using Velmor.Engine;
using Velmor.Engine.UI;

namespace Velmor.Game.Tests.Media;

public sealed class LineBreakingTests : IDisposable
{
    public void Dispose() => Loop.Reset();

    /// <summary>
    /// At width 2000 no break is needed, so only the markup may change: attribute values gain
    /// quotes, and the link tag goes while its text stays.
    /// </summary>
    [Theory]
    [InlineData("<b>今日は</b>、<i>晴れ</i>。", "<b>今日は</b>、<i>晴れ</i>。")]
    [InlineData("「<color=#ff0000>はい</color>」です", "「<color=\"#ff0000\">はい</color>」です")]
    [InlineData("<size=20>（</size><b>注</b>）<i>x</i>", "<size=\"20\">（</size><b>注</b>）<i>x</i>")]
    [InlineData("<a href=x>リンク</a>、<b>先</b>", "リンク、<b>先</b>")]
    public void Tags_beside_characters_that_may_not_begin_or_end_a_line_are_written_in_their_places(
        string input,
        string shown
    )
    {
        var text = Hyphenated(width: 2000, input);

        Assert.Equal(shown, text.HypText);
    }

    [Fact]
    public void A_closing_mark_after_a_tag_travels_with_the_word_before_it()
    {
        // The limit is 1.6 times a two-character word, room for about three of the four
        // characters. The full stop may not begin a line, so れ moves down with it, and the break
        // lands inside the italic tag.
        var oneWordWide = Hyphenated(width: 2000, "晴れ").Label.PreferredWidth;

        var text = Hyphenated(oneWordWide * 1.6f, "<b>雨</b>晴<i>れ</i>。");

        Assert.Equal("<b>雨</b>晴<i>\nれ</i>。", text.HypText);
    }

    private static HyphenationJp Hyphenated(float width, string input)
    {
        var label = new Rect().Size(width, 100).Attach<Label>();
        label.FontSize = 24;
        var text = label.Node.Attach<HyphenationJp>();
        text.SetText(input);
        return text;
    }
}
