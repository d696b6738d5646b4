/*
 * Turns a text with tag marks into the chunks that the line writer lays out one by one, adding
 * line breaks only between them. Classify cuts the text into runs and single characters, and then
 * three joins merge neighbours, each changing the list in place. Tags must already hold the parsed
 * tags of the same text, because JoinGroups pairs them with the marks by position.
 */
namespace Kavo.UI;

// Cuts a text into the pieces that may not be broken.
public sealed partial class HyphenationJp
{
    /// <summary>The characters that may not begin a line.</summary>
    public const string HypHead =
        ",)]｝、。）〕〉》」』】〙〗〟’”｠»ァィゥェォッャュョヮヵヶっぁぃぅぇぉっゃゅょゎ゠〜ー?!！？‼⁇⁈⁉・:;。.";

    /// <summary>The characters that may not end a line.</summary>
    public const string HypTail = "(（[｛〔〈《「『【〘〖〝‘“｟«";

    /// <summary>The characters whose runs may not be split.</summary>
    public const string HypMass = "—…‥〳〴〵";

    public const string HypLatin = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789<>=/().,";

    private const string Tab = "        ";
    private const string GroupTag = "a";

    public static bool IsHypHead(char c) => HypHead.Contains(c, StringComparison.Ordinal);

    public static bool IsHypTail(char c) => HypTail.Contains(c, StringComparison.Ordinal);

    public static bool IsHypMass(char c) => HypMass.Contains(c, StringComparison.Ordinal);

    public static bool IsLatin(char c) => HypLatin.Contains(c, StringComparison.Ordinal);

    public static bool IsWhiteSpace(char c) => char.IsWhiteSpace(c);

    public static bool IsUpperCase(char c) => char.IsAsciiLetterUpper(c);

    public static bool IsLowerCase(char c) => char.IsAsciiLetterLower(c);

    public static bool IsAlpha(char c) => IsUpperCase(c) || IsLowerCase(c);

    public static bool IsDigit(char c) => char.IsAsciiDigit(c);

    public static bool IsAlnum(char c) => IsAlpha(c) || IsDigit(c);

    public static bool IsComma(char c) => c == ',';

    private static bool IsSpace(char c) => c is ' ' or '\u3000';

    /// <summary>What may follow a character within its chunk; null when it stands alone.</summary>
    private static Func<char, bool>? RunOf(char first) =>
        first switch
        {
            _ when IsHypMass(first) => IsHypMass,
            _ when IsAlpha(first) => IsAlpha,
            _ when IsDigit(first) => static c => IsDigit(c) || IsComma(c),
            _ when IsSpace(first) => IsSpace,
            _ when char.IsHighSurrogate(first) => char.IsLowSurrogate,
            _ => null,
        };

    private static List<string> Classify(string text)
    {
        var chunks = new List<string>();
        for (var start = 0; start < text.Length; )
        {
            var (first, end) = (text[start], start + 1);
            // Letters and digits form separate runs, and a digit run takes in commas: 1,200円
            // becomes 1,200 and 円, while abc12 becomes abc and 12.
            for (var belongs = RunOf(first); belongs is not null && end < text.Length && belongs(text[end]); )
            {
                end++;
            }
            // Spaces and line feeds are kept; other whitespace, such as a form feed, is dropped.
            if (!IsWhiteSpace(first) || IsSpace(first) || first == '\n')
            {
                chunks.Add(text[start..end]);
            }
            start = end;
        }
        return chunks;
    }

    /// <summary>
    /// Both ends are included, and equal ends leave the list as it is.
    /// </summary>
    private static void Join(List<string> chunks, int first, int last)
    {
        chunks[first] = string.Concat(chunks[first..(last + 1)]);
        chunks.RemoveRange(first + 1, last - first);
    }

    /// <summary>A character that may not begin a line joins the text before it, with any tags between them.</summary>
    private static void JoinLineHeads(List<string> chunks)
    {
        for (var i = 1; i < chunks.Count; i++)
        {
            if (chunks[i] is [var c] && IsHypHead(c))
            {
                // With 字, a tag mark and 、 the search passes over the mark, and all three become
                // one chunk. When only marks come before, -1 becomes 0 and the join starts at the
                // first of them.
                var text = Math.Max(chunks.FindLastIndex(i - 1, chunk => chunk != TagString), 0);
                Join(chunks, text, i);
                // Goes on from the merged chunk, so that in 字」。 both marks join 字, one after the
                // other.
                i = text;
            }
        }
    }

    /// <summary>A character that may not end a line joins the text after it, with any tags between them.</summary>
    private static void JoinLineTails(List<string> chunks)
    {
        // Runs backwards so that nested openers gather: in 「『字, 『 first takes 字, and then 「 takes
        // the result.
        for (var i = chunks.Count - 2; i >= 0; i--)
        {
            // Nothing is joined when only tag marks follow, as FindIndex then gives -1, nor across
            // a line feed, which the line writer recognises only at the start of a chunk.
            if (
                chunks[i] is [var c]
                && IsHypTail(c)
                && chunks.FindIndex(i + 1, chunk => chunk != TagString) is > 0 and var text
                && chunks[text][0] != '\n'
            )
            {
                Join(chunks, i, text);
            }
        }
    }

    private List<string> GetChunkList(string text)
    {
        // Tabs become spaces first, since Classify would drop them. JoinGroups must precede the
        // other joins, which fold tag marks into larger chunks where it could no longer count
        // them.
        var chunks = Classify(text.Replace("\t", Tab, StringComparison.Ordinal));
        JoinGroups(chunks);
        JoinLineHeads(chunks);
        JoinLineTails(chunks);
        return chunks;
    }

    private void JoinGroups(List<string> chunks)
    {
        var (tagIndex, depth) = (0, 0);
        for (var i = 0; i < chunks.Count; i++)
        {
            if (chunks[i] == TagString)
            {
                // Every mark advances tagIndex, whatever its tag, to stay in step with Tags; only
                // group tags change the depth.
                depth += Tags.ElementAtOrDefault(tagIndex++) is { Name: GroupTag } tag ? (tag.Open ? 1 : -1) : 0;
            }
            else if (depth != 0)
            {
                // The text up to the next mark, or to the end, becomes one chunk: 東, 京 and 都
                // inside a group turn into 東京都.
                var nextTag = chunks.IndexOf(TagString, i);
                Join(chunks, i, (nextTag < 0 ? chunks.Count : nextTag) - 1);
            }
        }
    }
}
