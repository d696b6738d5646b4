using System.Text;

namespace Client.DataModel;

/// <summary>
/// The words of a name, folded and split into pieces, in which <see cref="NameRules"/> looks for forbidden words.
/// </summary>
internal sealed class NameWords
{
    private const int MostLettersOfAShortPiece = 2;

    private readonly List<Piece> _pieces;

    public NameWords(string name) => _pieces = Split(name);

    /// <summary>Whether the forbidden word stands in the name as a piece, spelled apart, or as a compound.</summary>
    public bool Holds(string forbidden)
    {
        var entry = Split(forbidden);
        if (entry.Count == 0)
        {
            return false;
        }
        var letters = string.Concat(entry.Select(piece => piece.Text));
        var isCompound = entry[^1].Word > 0;
        for (var first = 0; first < _pieces.Count; first++)
        {
            if (EndOfRunSpelling(first, letters) is { } end && (isCompound || StandsAlone(first, end)))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Where the run of pieces from the first one spells the letters exactly; null when none does.</summary>
    private int? EndOfRunSpelling(int first, string letters)
    {
        var spelled = 0;
        for (var end = first; end < _pieces.Count; end++)
        {
            var text = _pieces[end].Text;
            if (!letters.AsSpan(spelled).StartsWith(text, StringComparison.Ordinal))
            {
                return null;
            }
            spelled += text.Length;
            if (spelled == letters.Length)
            {
                return end + 1;
            }
        }
        return null;
    }

    /// <summary>A single piece, or pieces short enough to be one word spelled apart.</summary>
    private bool StandsAlone(int first, int end) => end - first == 1 || IsSpelledApart(first, end);

    private bool IsSpelledApart(int first, int end)
    {
        var run = _pieces.GetRange(first, end - first);
        var singles = run.Count(piece => piece.Length == 1);
        return singles * 2 >= run.Count || run.All(piece => piece.Length <= MostLettersOfAShortPiece);
    }

    /// <summary>
    /// Folds the text and splits it: accents and joiners are left out, characters that stand for Latin letters become
    /// them, and whatever is no letter or digit, or draws as nothing, ends a word.
    /// </summary>
    private static List<Piece> Split(string text)
    {
        var pieces = new List<Piece>();
        var word = new List<Rune>();
        foreach (var character in text.EnumerateRunes())
        {
            if (NameRules.IsMark(character) || NameRules.IsJoiner(character))
            {
                continue;
            }
            if (LatinLetters.Of(character) is { } latin)
            {
                word.AddRange(latin.EnumerateRunes());
            }
            else if (Rune.IsLetterOrDigit(character) && !NameRules.IsBlankLetter(character))
            {
                word.Add(character);
            }
            else
            {
                AddPieces(word, pieces);
            }
        }
        AddPieces(word, pieces);
        return pieces;
    }

    /// <summary>Adds the word's pieces in one case, and empties it for the next word.</summary>
    private static void AddPieces(List<Rune> word, List<Piece> pieces)
    {
        if (word.Count == 0)
        {
            return;
        }
        var wordIndex = pieces.Count == 0 ? 0 : pieces[^1].Word + 1;
        var piece = new StringBuilder();
        var length = 0;
        for (var i = 0; i < word.Count; i++)
        {
            if (i > 0 && BeginsPiece(word, i))
            {
                pieces.Add(new Piece(piece.ToString(), length, wordIndex));
                (piece, length) = (new StringBuilder(), 0);
            }
            piece.Append(Rune.ToLowerInvariant(word[i]).ToString());
            length++;
        }
        pieces.Add(new Piece(piece.ToString(), length, wordIndex));
        word.Clear();
    }

    /// <summary>A capital after a small letter, or before one after another capital; a change between letters and digits.</summary>
    private static bool BeginsPiece(List<Rune> word, int index)
    {
        var (previous, current) = (word[index - 1], word[index]);
        var isNextSmall = index + 1 < word.Count && Rune.IsLower(word[index + 1]);
        return Rune.IsDigit(previous) != Rune.IsDigit(current)
            || (Rune.IsUpper(current) && (Rune.IsLower(previous) || (Rune.IsUpper(previous) && isNextSmall)));
    }

    /// <param name="Text">The piece's letters and digits, in small letters.</param>
    /// <param name="Length">How many characters it has.</param>
    /// <param name="Word">Which word of the name it belongs to.</param>
    private readonly record struct Piece(string Text, int Length, int Word);
}
