using System.Text;

namespace Velmor.Engine.UI;

/// <summary>Gathers the running text of one block, with its white space collapsed as HTML has it.</summary>
internal sealed class InlineText(Color linkColor)
{
    /// <summary>An invisible character after a page's own angle bracket keeps labels from reading it as a tag.</summary>
    private const string InertBracket = "<\u200B";

    private readonly StringBuilder _markup = new();
    private readonly List<PageLink> _links = [];
    private int _length;
    private bool _isAtLineStart = true;
    private bool _owesSpace;

    public bool IsEmpty => _length == 0;

    public void Append(string text, InlineFormat format)
    {
        var run = new StringBuilder();
        foreach (var character in text)
        {
            if (character is ' ' or '\t' or '\n' or '\r' or '\f')
            {
                _owesSpace = !_isAtLineStart;
                continue;
            }

            run.Append(_owesSpace ? " " : "").Append(character);
            _owesSpace = _isAtLineStart = false;
        }

        if (run.Length > 0)
        {
            AppendRun(run.Replace("<", InertBracket).ToString(), format);
        }
    }

    public void BreakLine()
    {
        AppendRun("\n", default);
        (_isAtLineStart, _owesSpace) = (true, false);
    }

    public PageText ToBlock(BlockFormat format) => new(_markup.ToString().TrimEnd('\n'), _links, format);

    private static string Tagged(string text, bool when, string tag, string value = "") =>
        when ? $"<{tag}{value}>{text}</{tag}>" : text;

    private void AppendRun(string run, InlineFormat format)
    {
        var start = _length;
        _length += run.EnumerateRunes().Count();
        if (format.Url is { } url)
        {
            _links.Add(new PageLink(start, _length, url));
        }

        var isLink = format.Url is not null;
        run = Tagged(run, format.Bold || isLink, "b");
        run = Tagged(run, format.Italic, "i");
        _markup.Append(Tagged(run, isLink, "color", $"={linkColor.ToHex()}"));
    }
}

/// <summary>What running text takes from the elements around it.</summary>
internal readonly record struct InlineFormat(bool Bold, bool Italic, string? Url);
