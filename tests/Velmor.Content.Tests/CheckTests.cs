/*
 * Checks that faulty content is reported at the right file and line with a telling message. The
 * constructor copies the tables, texts and cards into a temporary ContentFolder, and each case
 * hands its path and text to AssertFault. That writes the file, makes a ContentBuild over the
 * folder, runs the checks on it and searches the collected faults. As xUnit creates the class anew
 * for every case, no faulty file is left over for the next one.
 */
namespace Velmor.Content.Tests;

/// <summary>Each case adds one faulty file to the real tables.</summary>
public sealed class CheckTests : IDisposable
{
    private const string Presets = "Id,UseTextId,Description,Buttons,BackId\n";

    private readonly ContentFolder _content = new();

    public CheckTests() => _content.Copy("tables", "texts", "cards");

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("texts/x.txt", "# note\nX = It's here", "typographic")]
    [InlineData("texts/x.txt", "X = <b>{0}</b>\nY = {0", "braces")]
    [InlineData("texts/x.txt", "X = one\nX = two", "is taken by content/texts/x.txt:1")]
    [InlineData("texts/x.txt", "\nno equals sign", "expected ID = text")]
    [InlineData("tables/dialogpreset/x.csv", Presets + "X,false,\"Yes, please\",OK,1", "BackId")]
    [InlineData("tables/dialogpreset/x.csv", Presets + "X,true,ABSENT,ELEMENT_WIND,0", "missing Text: ABSENT")]
    [InlineData("tables/dialogpreset/x.csv", Presets + "X,false,Yes, please,OK,0", "6 cells for 5 columns")]
    [InlineData("tables/news/x.csv", "Id,Title\n-1,The hero's road", "typographic")]
    [InlineData("tables/orb/x.csv", "# note\nId,Colour", "unknown column Colour")]
    [InlineData("tables/orb/x.csv", "Id\nseven", "is no value for Id")]
    [InlineData("tables/orb/x.csv", "Id\n7", "missing Text: ITEM_103_0000007")]
    [InlineData("tables/dailymission/x.csv", "Id\n7", "Id 7 leads nowhere")]
    [InlineData("tables/itemgroup/x.csv", "Id,ItemId,Type\n-1,5,600", "no item 5 of type Card")]
    [InlineData("tables/event/x.csv", "Id,EndDate\n-1,tomorrow", "EndDate is not of the form")]
    [InlineData("tables/event/x.csv", "Id,StartDate\n-1,9000-01-01 05:00:00", "StartDate 9000-01-01 05:00:00 is still")]
    [InlineData("tables/gacha/x.csv", "Id,EndDate\n-1,2026-12-31 23:59:59", "comes within 10 years")]
    [InlineData("tables/gacha/x.csv", "Id,EndDate\n-1,month start", "EndDate cannot be month start")]
    [InlineData("tables/loginbonusdate/x.csv", "Id,StartDate\n-1,month end", "StartDate cannot be month end")]
    [InlineData("tables/event/x.csv", "Id,StartDate\n-1,month end -2", "StartDate cannot be month end -2")]
    [InlineData("tables/event/x.csv", "Id,EndDate\n-1,month end -0", "EndDate is not of the form")]
    [InlineData("tables/deckdata/x.csv", "Id,Name\n-1,Crosswind", "longer than 7 characters")]
    [InlineData("tables/lotterygroup/x.csv", "Id,LotteryGroupId,Probability\n-1,-1,99", "add up to 100")]
    public void A_faulty_row_is_named_with_its_line(string path, string text, string fault) =>
        AssertFault(path, text, line: 2, fault);

    /// <summary>
    /// The limit on copies depends on the card: three of 101001 are too many, but for 101016 two
    /// already are. These decks are also too small, which does no harm because AssertFault looks
    /// for one message among several.
    /// </summary>
    [Theory]
    [InlineData("101001", "the deck has 1 cards")]
    [InlineData("101001;101001;101001", "too many copies of card 101001")]
    [InlineData("101016;101016", "too many copies of card 101016")]
    [InlineData("102001", "card 102001 is of another element")]
    [InlineData("0", "there is no card 0")]
    public void An_illegal_deck_is_a_fault(string cards, string fault) =>
        AssertFault("tables/deckdata/x.csv", $"Id,SymbolId,CostumeId,UnitIds\n-1,101,101000,{cards}", line: 2, fault);

    /// <summary>
    /// An action has three parts parted by slashes, each a name with numbers, as in
    /// "None,0,0/Self,0/BuffAdditive,0,500". Names are case-sensitive, and "5OO" fails because it
    /// holds letters. The last case closes the quote and opens another, giving the card two actions
    /// that set each other off.
    /// </summary>
    [Theory]
    [InlineData("None,0,0/Self,0/BuffAdditive,0", "does not parse")]
    [InlineData("None,0,0/Self,0/buffadditive,0,500", "does not parse")]
    [InlineData("None,0,0,X/Self,0/BuffAdditive,0,500", "does not parse")]
    [InlineData("None,0,0/Self,0/BuffAdditive,0,5OO", "does not parse")]
    [InlineData("None,0,0/OppoL,0/Damage,9,500", "out of range")]
    [InlineData("None,0,0/None,0/BuffByFieldAdditive,3,500", "out of range")]
    [InlineData("None,0,0/Self,0/AddState,0,3", "out of range")]
    [InlineData("None,0,0/Self,103/BuffAdditive,0,500", "target filter")]
    [InlineData("TeamStateCount1,1,0/Self,0/BuffAdditive,0,500", "condition")]
    [InlineData("None,0,0/Selected,0/BuffAdditive,0,500", "can never run")]
    [InlineData("None,0,0/Self,0/BuffAdditive,0,600", "the text says 500")]
    [InlineData("Damaged,1,0/OppoL,0/Damage,1,500", "could fire for ever")]
    [InlineData("Damaged,1,0/Self,0/AddState,0,1', 'StateChanged,1,1/Self,0/Damage,1,500", "could fire for ever")]
    public void A_faulty_skill_is_a_fault_of_its_card(string actions, string fault) =>
        AssertFault(
            "cards/skills/x.yaml",
            $"101099:\n  rarity: Bronze\n  power: 1\n  evoke:\n    text: By 500.\n    actions: ['{actions}']",
            line: 1,
            fault
        );

    /// <summary>
    /// Passes when at least one fault of this file has both the line and the message part; further
    /// faults in it are allowed.
    /// </summary>
    private void AssertFault(string path, string text, int line, string message)
    {
        // The file has to be in place before the checks read the folder.
        _content.Write(path, text);
        var build = new ContentBuild(_content.Layout.SourceFolder, new ContentCache(_content.Layout.OutputFolder));
        // All checks run on the same build, so a case need not say which of them should find its
        // fault.
        IContentCheck[] checks =
        [
            new TextCheck(),
            new DeckCheck(),
            new CardCheck(),
            new ReferenceCheck(),
            new NameCheck(),
            new FixedRowCheck(),
        ];
        Array.ForEach(checks, check => check.Check(build));

        // Leaves out faults of the copied files, so a case depends on its own file alone.
        var faults = build.Faults.Where(fault => fault.Location.Path == path).ToList();
        Assert.Contains(faults, fault =>
            fault.Location.Line == line && fault.Message.Contains(message, StringComparison.Ordinal)
        );
    }
}
