/*
 * Drives a focused text field with queued keyboard and pointer input on a headless host. The
 * constructor builds the field with its label and caret, puts it on a canvas and focuses it; tests
 * then queue input and step a frame so that the field takes it in.
 */
using Velmor.Engine.UI;

namespace Velmor.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TextField _field;

    public TextFieldTests()
    {
        var caret = new Rect().Attach<Image>();
        var label = new Rect().Fill().Add(caret).Attach<Label>();
        _field = new Rect()
            .Size(300, 60)
            .Add(label)
            .Attach(
                new TextField
                {
                    Label = label,
                    Caret = caret,
                    CharacterLimit = 4,
                }
            );
        Canvas.Create("Canvas").Add(_field);
        _field.Focus();
    }

    public void Dispose() => Loop.Reset();

    [Theory]
    [InlineData("abcdef", "abcd")]
    [InlineData("a\nb\tc", "abc")]
    [InlineData("abc😀", "abc")]
    public void Typing_keeps_to_the_limit_and_never_splits_a_character(string typed, string expected)
    {
        Input.QueueText(typed);
        _host.Step();

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void What_an_input_method_composes_is_shown_at_the_caret_but_is_not_yet_the_text()
    {
        Input.QueueText("ab");
        Input.QueueKey(EditKey.Left);
        Input.Composition = "か";
        _host.Step();
        // The composition is shared static state, so it is cleared before the assertions can
        // throw.
        Input.Composition = "";

        Assert.Equal(("ab", "aかb"), (_field.Text, _field.Label.Text));
        // A text area is set for as long as the field is being edited.
        Assert.NotNull(Input.TextArea);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_turns_the_input_method_off()
    {
        var ends = 0;
        _field.EditEnded += _ => ends++;
        _host.Step();

        // This point is in the screen's corner, outside the field.
        Input.QueuePointerDown(Vector2.One);
        _host.Step();
        Assert.Equal((1, null), (ends, Input.TextArea));
    }
}
