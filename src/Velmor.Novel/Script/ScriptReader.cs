/*
 * Turns script text into a ScenarioSet and answers a malformed line with a ScriptException that
 * carries its place. Read passes each file to ReadInto, which walks the lines once: headings open
 * chapters, books and sheets in the set, and other lines become rows of the sheet last opened. The
 * set is the memory between files, as its last chapter and book are the open ones. CheckJumps runs
 * after all files are in, because a name may be used before the line that defines it.
 */
using System.Text;

namespace Velmor.Novel;

/// <summary>
/// Reads the plain-text form of scenarios. A line is one of:
/// <code>
/// chapter NAME          book NAME          sheet NAME
/// *LABEL                a place to jump to
/// @command ARG ...      arguments are split at blanks; "quoted words" stay together
/// Speaker: text         a page spoken by someone
/// text                  a page of narration
///   more text           an indented line continues the page above
/// # remark
/// </code>
/// </summary>
public static class ScriptReader
{
    private const string ChapterWord = "chapter";
    private const string BookWord = "book";
    private const string SheetWord = "sheet";
    private const string DefaultBook = "main";

    /// <summary>Reads files in order into one set; a file may go on with the chapter of the file before.</summary>
    public static ScenarioSet Read(IEnumerable<(string File, string Text)> files)
    {
        var set = new ScenarioSet();
        foreach (var (file, text) in files)
        {
            ReadInto(set, file, text);
        }
        CheckJumps(set);
        return set;
    }

    public static ScenarioSet Read(string file, string text) => Read([(file, text)]);

    private static void ReadInto(ScenarioSet set, string file, string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        // Null again for each file and after each chapter or book line, so rows need a new "sheet"
        // line after any of these.
        ScenarioSheet? sheet = null;
        for (var index = 0; index < lines.Length; index++)
        {
            var place = new SourcePlace(file, index + 1);
            var raw = lines[index];
            var line = raw.Trim();
            // Tested on the trimmed line, so an indented # is a remark too. Neither a blank line
            // nor a remark ends a page: an indented line after it still continues the text.
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            if (char.IsWhiteSpace(raw[0]) && sheet?.Rows is [.., { IsPage: true } page])
            {
                sheet.Rows[^1] = Continued(page, line);
                continue;
            }
            if (IsHeading(line))
            {
                sheet = ReadHeading(set, line, place);
                continue;
            }
            if (sheet is null)
            {
                throw new ScriptException(place, "a row must follow a \"sheet\" line");
            }
            sheet.Rows.Add(ReadRow(line, place));
        }
    }

    /// <summary>
    /// Only the whole first word counts: "books are old" is narration, while "book two" is a
    /// heading.
    /// </summary>
    private static bool IsHeading(string line) => FirstWord(line) is ChapterWord or BookWord or SheetWord;

    /// <summary>A new sheet for a "sheet" line; chapter and book lines open their part and return null.</summary>
    private static ScenarioSheet? ReadHeading(ScenarioSet set, string line, SourcePlace place)
    {
        var word = FirstWord(line);
        var name = line[word.Length..].Trim();
        if (name.Length == 0 || name.Contains(' ', StringComparison.Ordinal))
        {
            throw new ScriptException(place, $"\"{word}\" takes one name");
        }
        switch (word)
        {
            case ChapterWord:
                set.Chapters.Add(new ScenarioChapter { Name = name });
                return null;
            case BookWord:
                CurrentChapter(set, place).Books.Add(new ScenarioBook { Name = name });
                return null;
            default:
                var chapter = CurrentChapter(set, place);
                // A sheet may follow its chapter line directly and then goes into a book named
                // main.
                if (chapter.Books.Count == 0)
                {
                    chapter.Books.Add(new ScenarioBook { Name = DefaultBook });
                }
                // Sheet names are unique across all chapters and files, not just within the book.
                if (set.AllSheets.Any(other => other.Name == name))
                {
                    throw new ScriptException(place, $"a second sheet is named {name}");
                }
                var sheet = new ScenarioSheet { Name = name };
                chapter.Books[^1].Sheets.Add(sheet);
                return sheet;
        }
    }

    private static ScenarioChapter CurrentChapter(ScenarioSet set, SourcePlace place) =>
        set.Chapters.Count > 0
            ? set.Chapters[^1]
            : throw new ScriptException(place, "a \"chapter\" line must come first");

    private static string FirstWord(string line) => line.Split(' ', 2)[0];

    private static ScenarioRow ReadRow(string line, SourcePlace place)
    {
        if (line.StartsWith('*'))
        {
            var label = line[1..].Trim();
            if (label.Length == 0 || label.Contains(' ', StringComparison.Ordinal))
            {
                throw new ScriptException(place, "a label is one word after \"*\"");
            }
            return Row(ScenarioRow.LabelCommand, [label], place);
        }
        if (line.StartsWith('@'))
        {
            var words = SplitArguments(line[1..], place);
            if (words is [])
            {
                throw new ScriptException(place, "a command needs a name after \"@\"");
            }
            if (StockCommands.Check(words[0], words.Count - 1) is { } fault)
            {
                throw new ScriptException(place, fault);
            }
            return Row(words[0], words[1..], place);
        }
        // Only the first colon divides, so later ones stay in the text. The test for > 0 is needed
        // because IsSpeakerName holds for an empty name.
        var colon = line.IndexOf(':', StringComparison.Ordinal);
        if (colon > 0 && IsSpeakerName(line[..colon]))
        {
            return new ScenarioRow
            {
                Speaker = line[..colon],
                Text = line[(colon + 1)..].Trim(),
                File = place.File,
                Line = place.Line,
            };
        }
        return new ScenarioRow
        {
            Text = line,
            File = place.File,
            Line = place.Line,
        };
    }

    /// <summary>
    /// Blanks and punctuation rule a name out: "Guard: Halt" is spoken by Guard, but "She said: go"
    /// is narration that keeps its colon.
    /// </summary>
    private static bool IsSpeakerName(string name) => name.All(c => char.IsLetterOrDigit(c) || c is '_' or '-');

    private static ScenarioRow Row(string command, List<string> args, SourcePlace place) =>
        new()
        {
            Command = command,
            Args = args,
            File = place.File,
            Line = place.Line,
        };

    /// <summary>
    /// A row's properties are fixed once it is made, so a longer copy takes the page's place in the
    /// sheet. It keeps the line number of the page's start, and the texts are joined by a line
    /// break.
    /// </summary>
    private static ScenarioRow Continued(ScenarioRow page, string line) =>
        new()
        {
            Speaker = page.Speaker,
            Text = page.Text + "\n" + line,
            File = page.File,
            Line = page.Line,
        };

    /// <summary>
    /// The quotation marks are dropped and may open inside a word: show "Old Gate" left gives the
    /// three words show, Old Gate and left. There is no escape, so an argument cannot hold a
    /// quotation mark.
    /// </summary>
    private static List<string> SplitArguments(string text, SourcePlace place)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var quoted = false;
        // Tells an empty argument from none: a pair of quotation marks sets it while word stays
        // empty, so an empty string is added, but two blanks in a row add nothing.
        var started = false;
        foreach (var c in text)
        {
            if (c == '"')
            {
                quoted = !quoted;
                started = true;
            }
            else if (c == ' ' && !quoted)
            {
                Flush();
            }
            else
            {
                word.Append(c);
                started = true;
            }
        }
        if (quoted)
        {
            throw new ScriptException(place, "a quotation mark is not closed");
        }
        Flush();
        return words;

        void Flush()
        {
            if (started)
            {
                words.Add(word.ToString());
            }
            word.Clear();
            started = false;
        }
    }

    /// <summary>Every jump must name a label of the set, and every shown character a definition.</summary>
    private static void CheckJumps(ScenarioSet set)
    {
        var rows = set.AllSheets.SelectMany(sheet => sheet.Rows).ToList();
        var labels = rows.Where(row => row.IsLabel).Select(row => row.Arg(1)).ToHashSet(StringComparer.Ordinal);
        var characters = rows.Where(row => row.Command == StockCommands.Character)
            .Select(row => row.Arg(1))
            .ToHashSet(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            if (row.Command == StockCommands.Jump && !labels.Contains(row.Arg(1)))
            {
                throw new ScriptException(row.Place, $"there is no label *{row.Arg(1)}");
            }
            if (row.Command is StockCommands.Show or StockCommands.Motion && !characters.Contains(row.Arg(1)))
            {
                throw new ScriptException(row.Place, $"there is no @character {row.Arg(1)}");
            }
            // Boot would fall back to Picture for an unknown kind; the same parse, blind to case,
            // stops the script here instead. "Rig" and "rig" pass, "robot" does not.
            if (row.Command == StockCommands.Character && !Enum.TryParse<CharacterKind>(row.Arg(2), true, out _))
            {
                throw new ScriptException(
                    row.Place,
                    $"a character is a picture, model, rig or particle, not {row.Arg(2)}"
                );
            }
        }
    }
}
