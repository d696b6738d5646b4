/*
 * Tests text measurement and line breaking through TextBlock, and through a Label for the option
 * that keeps the last words together. Widths are compared with ranges or with other measured
 * texts, so the tests do not rest on exact glyph sizes.
 */
using Velmor.Engine.UI;

namespace Velmor.Engine.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("<b>ab</b>", 2)]
    [InlineData("<color=\"#ff0000\">ab</color><size='30'>c</size>", 3)]
    [InlineData("</b>a<u>", 4)]
    [InlineData("1 < 2 <size=", 12)]
    public void Known_tags_take_no_room_and_anything_else_is_text(string text, int length) =>
        Assert.Equal(length, TextBlock.Get(text, TextStyle.Default).Length);

    [Theory]
    [InlineData("Several short words that need more than one line")]
    [InlineData("Oneunbrokenwordthatneedsmorethanoneline")]
    [InlineData("空白のない日本語の文章も、行の幅で折り返されます。")]
    public void Wrapped_text_keeps_within_its_width(string text)
    {
        var block = TextBlock.Get(text, TextStyle.Default, wrapWidth: 150);

        // The lower bound catches lines broken far too early; the upper one leaves 0.1 for
        // rounding.
        Assert.InRange(block.Width, 75, 150.1f);
        Assert.True(block.LineCount > 1);
    }

    [Fact]
    public void Centred_text_is_broken_into_even_lines_and_left_aligned_text_fills_its_width()
    {
        const string Text = "A newer version of the game is needed to go on.";
        // At 90% of the full width the text needs exactly two lines.
        var wrapWidth = TextBlock.Get(Text, TextStyle.Default).Width * 0.9f;
        var left = TextBlock.Get(Text, TextStyle.Default with { Justify = 0 }, wrapWidth);
        var centred = TextBlock.Get(Text, TextStyle.Default, wrapWidth);

        Assert.Equal((2, 2), (left.LineCount, centred.LineCount));
        Assert.InRange(left.Width, wrapWidth * 0.8f, wrapWidth + 0.1f);
        // An even split puts half the text on each line, which is 0.5 / 0.9 or about 0.56 of the
        // wrap width.
        Assert.InRange(centred.Width, wrapWidth * 0.5f, wrapWidth * 0.65f);
    }

    [Fact]
    public void A_label_that_keeps_its_last_words_together_breaks_before_them_and_keeps_its_text()
    {
        const string Text = "Win three battles 5";
        // Room for the first three words but not for the "5", which would wrap alone without the
        // option.
        var room = TextBlock.Get("Win three battles", TextStyle.Default with { Justify = 0 }).Width + 4;
        var label = new Rect { Size = new(room, 100) }.Attach<Label>();
        (label.Text, label.Style, label.Wrap) = (Text, TextStyle.Default with { Justify = 0 }, true);
        var battles = Text.IndexOf("battles", StringComparison.Ordinal);

        Assert.Equal(label.CellOf(0).Y, label.CellOf(battles).Y);
        label.KeepsLastWordsTogether = true;

        Assert.Equal(2, label.Block.LineCount);
        // "battles" has joined the "5" on the second line, while the label's text stays as it was
        // set.
        Assert.NotEqual(label.CellOf(0).Y, label.CellOf(battles).Y);
        Assert.Equal(Text, label.Text);
    }
}
