using System.Globalization;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Velmor.Engine.UI;

/// <summary>Turns HTML into blocks. Nothing in a page is run, and an element that is not known gives just its text.</summary>
internal sealed class PageReader
{
    /// <summary>Elements nested deeper are left out, so that no page can exhaust the stack.</summary>
    private const int DeepestElement = 64;

    private const string Bullet = "•";

    private readonly Uri _address;
    private readonly Color _linkColor;
    private readonly List<PageBlock> _blocks = [];
    private InlineText _text;
    private string _marker = "";

    private PageReader(Uri address, Color linkColor) =>
        (_address, _linkColor, _text) = (address, linkColor, new(linkColor));

    public static List<PageBlock> Read(Stream html, Uri address, Color linkColor)
    {
        using var document = new HtmlParser().ParseDocument(html);
        return new PageReader(address, linkColor).ReadAll(document.Body ?? document.DocumentElement, default);
    }

    private static bool IsBlock(string tag) =>
        tag
            is "p"
                or "div"
                or "section"
                or "article"
                or "header"
                or "footer"
                or "main"
                or "center"
                or "blockquote"
                or "pre"
                or "ul"
                or "ol"
                or "li"
                or "dl"
                or "dt"
                or "dd"
                or "figure"
                or "figcaption"
                or "caption"
        || HeadingLevelOf(tag) > 0;

    private static int HeadingLevelOf(string tag) => tag is ['h', >= '1' and <= '6'] ? tag[1] - '0' : 0;

    private static BlockFormat FormatWithin(IElement element, BlockFormat outer) =>
        new(
            Math.Max(HeadingLevelOf(element.LocalName), outer.HeadingLevel),
            outer.Indent + (element.LocalName is "ul" or "ol" or "dd" or "blockquote" ? 1 : 0),
            (element.LocalName == "center" ? "center" : element.GetAttribute("align")) switch
            {
                "left" => 0,
                "center" => 0.5f,
                "right" => 1,
                _ => outer.Justify,
            }
        );

    private static string MarkerOf(IElement item) =>
        item.ParentElement is { LocalName: "ol" } list ? $"{list.Children.Index(item) + 1}." : Bullet;

    private List<PageBlock> ReadAll(IElement element, Context context)
    {
        ReadElement(element, context);
        EndText(FormatWithin(element, context.Block));
        return _blocks;
    }

    private void ReadNode(INode node, Context context)
    {
        switch (node)
        {
            case IText text:
                _text.Append(text.Data, context.Inline);
                break;
            case IElement { LocalName: "script" or "style" or "template" or "svg" }:
            case IElement when context.Depth > DeepestElement:
                break;
            case IElement { LocalName: "br" }:
                _text.BreakLine();
                break;
            case IElement { LocalName: "hr" }:
                Add(new PageRule(), context);
                break;
            case IElement { LocalName: "img" } image:
                Add(ReadPicture(image, context), context);
                break;
            case IElement { LocalName: "table" } table:
                ReadTable(table, context);
                break;
            case IElement element:
                ReadElement(element, context);
                break;
        }
    }

    private void ReadElement(IElement element, Context outer)
    {
        var inner = new Context(
            FormatWithin(element, outer.Block),
            InlineWithin(element, outer.Inline),
            outer.Depth + 1
        );
        var isBlock = IsBlock(element.LocalName);
        if (isBlock)
        {
            EndText(outer.Block);
        }
        if (element.LocalName == "li")
        {
            _marker = MarkerOf(element);
        }

        foreach (var child in element.ChildNodes)
        {
            ReadNode(child, inner);
        }
        if (isBlock)
        {
            EndText(inner.Block);
        }
    }

    private InlineFormat InlineWithin(IElement element, InlineFormat outer) =>
        element.LocalName switch
        {
            "b" or "strong" or "th" or "dt" or "caption" => outer with { Bold = true },
            "i" or "em" => outer with { Italic = true },
            "a" when Resolve(element.GetAttribute("href")) is { Scheme: "http" or "https" or "mailto" } target =>
                outer with
                {
                    Url = target.AbsoluteUri,
                },
            _ => outer,
        };

    private PagePicture ReadPicture(IElement image, Context context)
    {
        var alternative = new InlineText(_linkColor);
        alternative.Append(image.GetAttribute("alt") ?? "", context.Inline);
        return new PagePicture(
            Resolve(image.GetAttribute("src")),
            alternative.ToBlock(context.Block),
            int.TryParse(image.GetAttribute("width"), CultureInfo.InvariantCulture, out var width) && width > 0
                ? width
                : null
        );
    }

    private void ReadTable(IElement table, Context context)
    {
        foreach (var caption in table.Children.Where(child => child.LocalName == "caption"))
        {
            ReadElement(caption, context);
        }

        var rows = table
            .Children.SelectMany(section => section.Children)
            .Where(row => row is { LocalName: "tr", ChildElementCount: > 0 })
            .Select(row => row.Children.Select(cell => ReadCell(cell, context)).ToList());
        Add(new PageTable([.. rows]), context);
    }

    /// <summary>A cell is one text; if it holds several blocks, they become its lines and lose their links.</summary>
    private PageText ReadCell(IElement cell, Context context)
    {
        var texts = new PageReader(_address, _linkColor)
            .ReadAll(cell, context with { Block = default })
            .OfType<PageText>()
            .ToList();
        return texts is [var only]
            ? only
            : new PageText(string.Join('\n', texts.Select(text => text.Markup)), [], default);
    }

    private Uri? Resolve(string? reference) =>
        reference is [not '#', ..] && Uri.TryCreate(_address, reference, out var target) ? target : null;

    private void Add(PageBlock block, Context context)
    {
        EndText(context.Block);
        _blocks.Add(block);
    }

    private void EndText(BlockFormat format)
    {
        if (!_text.IsEmpty)
        {
            _blocks.Add(_text.ToBlock(format) with { Marker = _marker });
            (_text, _marker) = (new InlineText(_linkColor), "");
        }
    }

    private readonly record struct Context(BlockFormat Block, InlineFormat Inline, int Depth);
}
