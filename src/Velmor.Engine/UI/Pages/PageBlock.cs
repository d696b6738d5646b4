namespace Velmor.Engine.UI;

/// <summary>One of the things that a page stacks from top to bottom.</summary>
internal abstract record PageBlock;

/// <summary>A paragraph, a heading, a list item or a table cell.</summary>
/// <param name="Markup">The text, with the tags that labels obey.</param>
/// <param name="Links">The stretches of it that lead somewhere.</param>
/// <param name="Format">Its role and its place.</param>
internal sealed record PageText(string Markup, IReadOnlyList<PageLink> Links, BlockFormat Format) : PageBlock
{
    /// <summary>The bullet or number before a list item.</summary>
    public string Marker { get; init; } = "";
}

internal sealed record PageRule : PageBlock;

internal sealed record PageTable(IReadOnlyList<IReadOnlyList<PageText>> Rows) : PageBlock;

/// <summary>A picture, or the words that stand for it while it has no texture.</summary>
internal sealed record PagePicture(Uri? Source, PageText Alternative, int? Width) : PageBlock
{
    public Texture? Texture { get; init; }
}

/// <summary>A link over the characters from <paramref name="Start"/> up to <paramref name="End"/>, tags not counted.</summary>
internal readonly record struct PageLink(int Start, int End, string Url);

/// <summary>What a block takes from the elements around it. Heading levels run from 1; body text has 0.</summary>
internal readonly record struct BlockFormat(int HeadingLevel, int Indent, float Justify);
