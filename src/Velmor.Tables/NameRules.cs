using System.Globalization;
using System.Text;

namespace Client.DataModel;

/// <summary>How a name that other players see is judged, the same on the device and on the server.</summary>
public enum NameVerdict
{
    Fine,

    /// <summary>Nothing is left to see once spaces and invisible characters are taken away.</summary>
    Blank,

    /// <summary>It holds a control or format character, markup, a pile of marks, or a forbidden word.</summary>
    Unusable,
}

/// <summary>
/// <para>
/// The rules for names that other players see: players', decks' and rooms'. They are judged by character, not by
/// UTF-16 unit. A name is one line, and holds no control or format character (which turn text round or hide it),
/// except a zero-width joiner or non-joiner between two visible characters, as Persian words and emoji sequences need;
/// no markup; no more than <see cref="MaxCombiningMarks"/> marks piled over or under one character; something visible;
/// and no forbidden word.
/// </para>
/// <para>
/// Words are compared folded: case, width, accents and compatibility forms ("𝐬𝐡𝐢𝐭", "ⓢⓗⓘⓣ") aside, the common
/// Cyrillic and Greek look-alikes read as the Latin letters they mimic, and letters that draw as nothing count as
/// spaces. A name is split into words at whatever is no letter or digit, and each word into pieces where a capital
/// begins one ("xXShitXx" is "x", "x", "shit", "xx") or letters and digits meet.
/// </para>
/// <para>
/// A forbidden word matches a whole piece ("Shit", "xXShitXx"), or the same word spelled apart: a run of two or more
/// pieces that joins into it, where at least half the pieces are single letters or none is longer than two ("S h i t",
/// "s.h.i.t", "Sh I t", "ShIt"). It does not match a longer word that begins with it ("Shitara"), nor ordinary words
/// that happen to join into it ("Wan Ker", "WanKer"). A forbidden word written with a space is a compound, which
/// matches its letters however the name joins or splits them ("Game Master", "Game-Master", "gamemaster").
/// </para>
/// </summary>
public static class NameRules
{
    /// <summary>
    /// Enough for any written language's accents; more only piles marks over the neighbouring lines. Spacing marks, such
    /// as the vowel signs of Burmese or Hindi, take room of their own beside the letter and pile nothing.
    /// </summary>
    public const int MaxCombiningMarks = 2;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>Letters that draw as nothing: the Hangul fillers and the blank braille pattern.</summary>
    private static readonly HashSet<int> BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    public static NameVerdict Judge(string name, IEnumerable<ForbiddenWordRecord> forbiddenWords)
    {
        if (Characters(name) is not { } characters || !HoldsOnlyUsable(characters))
        {
            return NameVerdict.Unusable;
        }
        if (!characters.Any(IsVisible))
        {
            return NameVerdict.Blank;
        }
        var words = new NameWords(name);
        return forbiddenWords.Any(word => words.Holds(word.Id)) ? NameVerdict.Unusable : NameVerdict.Fine;
    }

    /// <summary>A letter that takes up no room and shows nothing, which is read as a space.</summary>
    internal static bool IsBlankLetter(Rune character) => BlankLetters.Contains(character.Value);

    /// <summary>A joiner, which binds the characters on either side into one word or one picture.</summary>
    internal static bool IsJoiner(Rune character) => character.Value is ZeroWidthJoiner or ZeroWidthNonJoiner;

    internal static bool IsMark(Rune character) =>
        Rune.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark;

    /// <summary>A mark drawn over, under or round the character before it, taking no room of its own.</summary>
    private static bool PilesOnPrevious(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    /// <summary>The characters of the text; null when it is no well-formed text, such as half a surrogate pair.</summary>
    private static List<Rune>? Characters(string text)
    {
        var characters = new List<Rune>(text.Length);
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var character, out var length) != System.Buffers.OperationStatus.Done)
            {
                return null;
            }
            characters.Add(character);
            rest = rest[length..];
        }
        return characters;
    }

    private static bool HoldsOnlyUsable(List<Rune> characters)
    {
        var marks = 0;
        for (var i = 0; i < characters.Count; i++)
        {
            marks = PilesOnPrevious(characters[i]) ? marks + 1 : 0;
            if (marks > MaxCombiningMarks || !IsUsable(characters, i))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsUsable(List<Rune> characters, int index)
    {
        var character = characters[index];
        if (IsJoiner(character))
        {
            return JoinsVisibleCharacters(characters, index);
        }
        return !Rune.IsControl(character)
            && character.Value is not ('<' or '>')
            && Rune.GetUnicodeCategory(character)
                is not (UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
    }

    /// <summary>Whether the joiner stands after a visible character (and its marks) and before another one.</summary>
    private static bool JoinsVisibleCharacters(List<Rune> characters, int index)
    {
        var before = index - 1;
        while (before >= 0 && IsMark(characters[before]))
        {
            before--;
        }
        var after = index + 1;
        return before >= 0 && IsVisible(characters[before]) && after < characters.Count && IsVisible(characters[after]);
    }

    private static bool IsVisible(Rune character) =>
        !Rune.IsWhiteSpace(character)
        && !Rune.IsControl(character)
        && Rune.GetUnicodeCategory(character) is not UnicodeCategory.Format
        && !IsMark(character)
        && !IsBlankLetter(character);
}
