/*
 * Replaces each complete tag in a text with one TagCode and records it in Tags, so that the marks
 * and the entries run in the same order. ParseTag pulls tokens from GetToken, which reads RStream,
 * and copies them to WStream until an opening bracket makes ReadTag try the tag forms. The buffers
 * and Tags belong to the instance and are reused, so one parse must end before the next begins.
 */
using System.Text;

namespace Kavo.UI;

// Takes the tags out of a text. What starts a tag and does not complete it is dropped.
public sealed partial class HyphenationJp
{
    /// <summary>
    /// Each of these also ends a word, so a value without quotes cannot contain them.
    /// </summary>
    public const string TokenStartChar = "\\</=\"'>";

    /// <summary>
    /// A NUL within the text reads as the end too, and parsing stops there.
    /// </summary>
    private const char EndOfInput = '\0';

    public enum TokenId
    {
        Eos = -1,
        Delimiter,
        Word,
        BackSlash,
        LParlen,
        Slash,
        Equal,
        RParlen,
        Literal,
    }

    /// <summary>The unread input, its next character last.</summary>
    private StringBuilder RStream { get; } = new(1024);

    private StringBuilder WStream { get; } = new(1024);

    private StringBuilder TokenBuffer { get; } = new(256);

    public static bool IsTokenStartChar(char c) => TokenStartChar.Contains(c, StringComparison.Ordinal);

    public static bool IsEos(char c) => c == EndOfInput;

    private static bool IsValue(TokenId id) => id is TokenId.Word or TokenId.Literal;

    private string ParseTag(string text)
    {
        RStream.Clear();
        WStream.Clear();
        Tags.Clear();
        PutBack(text);
        for (var token = GetToken(); token.Id != TokenId.Eos; token = GetToken())
        {
            if (token.Id != TokenId.LParlen)
            {
                WStream.Append(token.Text);
            }
            else if (ReadTag() is { } tag)
            {
                // Entry and mark are added together, because the line writer takes one entry from
                // the queue for each mark.
                Tags.Add(tag);
                WStream.Append(TagCode);
            }
        }
        return WStream.ToString();
    }

    /// <summary>
    /// Accepts a closing name, or an opening name that stands alone or is followed by =value or
    /// key=value. On null, the tokens read so far are gone and the rest is parsed as text: an
    /// unquoted value x/y fails at the slash, which leaves y and the closing bracket.
    /// </summary>
    private TagData? ReadTag()
    {
        var first = GetTokenWithoutDelimiter();
        if (first.Id == TokenId.Slash)
        {
            return GetTokenWithoutDelimiter() is (TokenId.Word, var closed) && Expect(TokenId.RParlen)
                ? new TagData(closed, Open: false)
                : null;
        }
        if (first.Id != TokenId.Word)
        {
            return null;
        }

        var second = GetTokenWithoutDelimiter();
        // Expect consumes a token even when it fails, so it is tried only after the bracket and
        // the equals sign are ruled out. For name=value the name doubles as the key, by which
        // ToString knows the short form.
        return second.Id switch
        {
            TokenId.RParlen => new TagData(first.Text, Open: true),
            TokenId.Equal => ReadValue(first.Text, key: first.Text),
            _ when IsValue(second.Id) && Expect(TokenId.Equal) => ReadValue(first.Text, key: second.Text),
            _ => null,
        };
    }

    private TagData? ReadValue(string name, string key) =>
        GetTokenWithoutDelimiter() is var value && IsValue(value.Id) && Expect(TokenId.RParlen)
            ? new TagData(name, Open: true, key, value.Text)
            : null;

    private bool Expect(TokenId id) => GetTokenWithoutDelimiter().Id == id;

    /// <summary>
    /// One retry is enough, because GetToken returns a whole run of whitespace as a single
    /// delimiter.
    /// </summary>
    private (TokenId Id, string Text) GetTokenWithoutDelimiter() =>
        GetToken() is { Id: not TokenId.Delimiter } token ? token : GetToken();

    private (TokenId Id, string Text) GetToken()
    {
        var c = GetChar();
        TokenBuffer.Clear().Append(c);
        var id = c switch
        {
            EndOfInput => TokenId.Eos,
            '"' or '\'' => CollectLiteral(quote: c),
            '<' => TokenId.LParlen,
            '=' => TokenId.Equal,
            '>' => TokenId.RParlen,
            '/' => TokenId.Slash,
            '\\' => TokenId.BackSlash,
            _ when IsWhiteSpace(c) => Collect(TokenId.Delimiter, IsWhiteSpace),
            _ => Collect(TokenId.Word, static next => !IsTokenStartChar(next) && !IsWhiteSpace(next)),
        };
        return (id, id == TokenId.Eos ? "" : TokenBuffer.ToString());
    }

    private TokenId CollectLiteral(char quote)
    {
        Collect(TokenId.Literal, next => next != quote);
        // Only a closed literal loses its quotes. In it's, with no later apostrophe, the literal
        // runs to the end and keeps its opening quote, so no character is lost.
        if (RStream.Length > 0 && RStream[^1] == quote)
        {
            GetChar();
            TokenBuffer.Remove(0, 1);
        }
        return TokenId.Literal;
    }

    private TokenId Collect(TokenId id, Func<char, bool> belongs)
    {
        var c = GetChar();
        for (; !IsEos(c) && belongs(c); c = GetChar())
        {
            TokenBuffer.Append(c);
        }
        // The character that ended the run belongs to the next token. At the end of the input this
        // puts back EndOfInput, which the next GetToken reads as Eos.
        PutBack(c);
        return id;
    }

    private char GetChar()
    {
        if (RStream.Length == 0)
        {
            return EndOfInput;
        }

        var c = RStream[^1];
        RStream.Length--;
        return c;
    }

    private void PutBack(char c) => RStream.Append(c);

    private void PutBack(string s)
    {
        // Pushed from last to first, so that the first character lies at the end, where GetChar
        // can remove it without shifting the rest.
        for (var i = s.Length - 1; i >= 0; i--)
        {
            PutBack(s[i]);
        }
    }

    /// <summary>One parsed tag.</summary>
    public sealed record TagData(string Name, bool Open, string Key = "", string Value = "")
    {
        /// <summary>Whether labels understand it. The others only group, and are not written.</summary>
        public bool IsSupported => Name is "color" or "size" or "b" or "i";

        public string CloseTag => $"</{Name}>";

        /// <summary>
        /// Rebuilds the tag from its parts, so the spelling may change: color=red comes back with
        /// its value in double quotes.
        /// </summary>
        public override string ToString() =>
            this switch
            {
                { Open: false } => CloseTag,
                { Key: "" } or { Value: "" } => $"<{Name}>",
                _ when Key == Name => $"<{Name}=\"{Value}\">",
                _ => $"<{Name} {Key}=\"{Value}\">",
            };
    }
}
