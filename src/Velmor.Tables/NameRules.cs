using System.Globalization;
using System.Text;

namespace Client.DataModel;

/// <summary>How a name that other players see is judged, the same on the device and on the server.</summary>
public enum NameVerdict
{
    Fine,

    /// <summary>Nothing is left to see once spaces and invisible characters are taken away.</summary>
    Blank,

    /// <summary>It holds a control or format character, markup, a pile of combining marks, or a forbidden word.</summary>
    Unusable,
}

/// <summary>
/// The rules for names that other players see: players', decks' and rooms'. They hold no control or format characters
/// (which turn text round or hide it), no markup, no more than <see cref="MaxCombiningMarks"/> combining marks on one
/// letter, something visible, and no word that begins with a forbidden one, case, width and spacing aside. A forbidden
/// word spelled across words ("Sh I t", "Game-Master") counts from the word where it begins, while one that merely lies
/// inside a word or runs over from the end of one ("Scunthorpe", "Push It") does not.
/// </summary>
public static class NameRules
{
    /// <summary>Enough for any written language's accents; more only piles marks over the neighbouring lines.</summary>
    public const int MaxCombiningMarks = 2;

    private const char FullWidthFirst = '\uFF01';
    private const char FullWidthLast = '\uFF5E';

    /// <summary>Letters that draw as nothing.</summary>
    private static readonly HashSet<char> BlankLetters = ['\u115F', '\u1160', '\u3164', '\uFFA0', '\u2800'];

    public static NameVerdict Judge(string name, IEnumerable<ForbiddenWordRecord> forbiddenWords)
    {
        if (!name.All(IsUsable) || LongestRunOfMarks(name) > MaxCombiningMarks)
        {
            return NameVerdict.Unusable;
        }
        if (!name.Any(IsVisible))
        {
            return NameVerdict.Blank;
        }
        var words = Words(name);
        return forbiddenWords.Any(word => Folded(word.Id) is { Length: > 0 } folding && Begins(words, folding))
            ? NameVerdict.Unusable
            : NameVerdict.Fine;
    }

    /// <summary>A character that a name may hold at all.</summary>
    public static bool IsUsable(char character) =>
        !char.IsControl(character)
        && character is not ('<' or '>')
        && CharUnicodeInfo.GetUnicodeCategory(character) is not UnicodeCategory.Format;

    /// <summary>The name without the characters that it may not hold and with no more marks on a letter than allowed.</summary>
    public static string Usable(string name)
    {
        var kept = new StringBuilder(name.Length);
        var marks = 0;
        foreach (var character in name.Where(IsUsable))
        {
            marks = IsMark(character) ? marks + 1 : 0;
            if (marks <= MaxCombiningMarks)
            {
                kept.Append(character);
            }
        }
        return kept.ToString();
    }

    private static int LongestRunOfMarks(string name)
    {
        var (longest, run) = (0, 0);
        foreach (var character in name)
        {
            run = IsMark(character) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    private static bool IsMark(char character) =>
        CharUnicodeInfo.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark;

    private static bool IsVisible(char character) =>
        !char.IsWhiteSpace(character) && IsUsable(character) && !IsMark(character) && !BlankLetters.Contains(character);

    /// <summary>Whether the forbidden word begins one of the words, read on over the words that follow it.</summary>
    private static bool Begins(List<string> words, string forbidden)
    {
        var rest = string.Concat(words);
        foreach (var word in words)
        {
            if (rest.StartsWith(forbidden, StringComparison.Ordinal))
            {
                return true;
            }
            rest = rest[word.Length..];
        }
        return false;
    }

    /// <summary>
    /// The words of a name, folded: split at whatever is no letter, digit or accent, where a capital begins a word
    /// ("PushIt", "XXShit"), and between letters and digits. Accents are left out.
    /// </summary>
    private static List<string> Words(string name)
    {
        var narrow = string.Concat(name.Where(character => !IsMark(character)).Select(Narrow));
        var words = new List<string>();
        var word = new StringBuilder();
        for (var i = 0; i < narrow.Length; i++)
        {
            var character = narrow[i];
            if (!char.IsLetterOrDigit(character) || BeginsWord(narrow, i))
            {
                Flush(word, words);
            }
            if (char.IsLetterOrDigit(character))
            {
                word.Append(char.ToLowerInvariant(character));
            }
        }
        Flush(word, words);
        return words;
    }

    private static void Flush(StringBuilder word, List<string> words)
    {
        if (word.Length > 0)
        {
            words.Add(word.ToString());
            word.Clear();
        }
    }

    /// <summary>A capital after a small letter or before one, or a change between letters and digits.</summary>
    private static bool BeginsWord(string text, int index)
    {
        if (index == 0 || !char.IsLetterOrDigit(text[index - 1]))
        {
            return false;
        }
        var (previous, current) = (text[index - 1], text[index]);
        var next = index + 1 < text.Length ? text[index + 1] : ' ';
        return char.IsDigit(previous) != char.IsDigit(current)
            || (char.IsUpper(current) && (char.IsLower(previous) || (char.IsUpper(previous) && char.IsLower(next))));
    }

    /// <summary>The letters and digits alone, in one case and one width, so that "B a D" and "ｂａｄ" read as "bad".</summary>
    private static string Folded(string text) => string.Concat(Words(text));

    /// <summary>The ordinary form of a full-width letter, digit or sign; any other character as it is.</summary>
    private static char Narrow(char character) =>
        character is >= FullWidthFirst and <= FullWidthLast ? (char)(character - FullWidthFirst + '!') : character;
}
