/*
 * Feeds scripts held in strings to ScriptReader.Read, one well formed and the others with a single
 * fault each, and checks the rows or the exception that comes out. Nothing is played, so even a
 * jump to a missing label has to be found at reading.
 */
namespace Velmor.Novel.Tests;

public sealed class ScriptReaderTests
{
    private const string Script = """
        chapter common
        sheet characters
        @character Lyra model ab_0101_000
        chapter 0000_0000
        sheet 0000_0001
        *0000_0001
        @message BattleSet 32 102 "after the battle"
        Lyra: Hello.
          How are you?
        The wind rose.
        @ModelAnimationWait Lyra
        """;

    [Fact]
    public void A_script_reads_into_chapters_sheets_pages_and_commands()
    {
        var set = ScriptReader.Read("tutorial.txt", Script);

        Assert.Equal(["common", "0000_0000"], set.Chapters.Select(chapter => chapter.Name));
        var rows = set.Chapters[1].Books[0].Sheets[0].Rows;
        Assert.True(rows[0].IsLabel);
        Assert.Equal(["BattleSet", "32", "102", "after the battle"], rows[1].Args);
        // The indented line continues the speech above it and is joined to it with a line break.
        // The unindented line after it becomes a row of its own with an empty speaker.
        Assert.Equal(("Lyra", "Hello.\nHow are you?"), (rows[2].Speaker, rows[2].Text));
        Assert.Equal(("", "The wind rose."), (rows[3].Speaker, rows[3].Text));
        Assert.Equal(("ModelAnimationWait", 11), (rows[4].Command, rows[4].Line));
        // Row 1 has four arguments, so index 9 is past the end and gives 0 instead of an error.
        Assert.Equal(0, rows[1].ArgInt(9));
    }

    [Theory]
    [InlineData("chapter a\nsheet s\n@wait", 3, "@wait takes 1 arguments, not 0")]
    [InlineData("chapter a\nsheet s\n@fly away", 3, "there is no command @fly")]
    [InlineData("chapter a\nsheet s\n@jump nowhere", 3, "there is no label *nowhere")]
    [InlineData("chapter a\nsheet s\n@show Nobody", 3, "there is no @character Nobody")]
    [InlineData("Lyra: early", 1, "a row must follow a \"sheet\" line")]
    [InlineData("chapter a\nsheet s\n@music \"open", 3, "a quotation mark is not closed")]
    public void A_faulty_script_names_its_file_and_line(string script, int line, string fault)
    {
        var error = Assert.Throws<ScriptException>(() => ScriptReader.Read("bad.txt", script));
        Assert.Equal((new SourcePlace("bad.txt", line), fault), (error.Place, error.Fault));
    }
}
