/*
 * Turns page blocks into nodes for one page width. Set picks a method by the kind of block, and a
 * picture without a texture falls back to its alternative text. Paragraphs, headings and table
 * cells all pass through CreateLabel, which wraps and measures them, so each block's height is
 * known when its node is sized. A table first shares the width among its columns, then sets its
 * rows to those shares.
 */
namespace Velmor.Engine.UI;

/// <summary>Builds the nodes of a page's blocks, each as wide as the page and as high as it needs.</summary>
internal sealed class PageTypesetter(PageStyle style, float width, Action<string> followLink)
{
    private const float IndentStep = 36;
    private const int DeepestIndent = 4;
    private const float MarkerGap = 8;
    private const float RoomAboveHeading = 10;
    private const float HeadingStep = 4;
    private const float CellPadding = 8;
    private const float LineWidth = 1.5f;
    private const float RuleAlpha = 0.45f;
    private const float StripeAlpha = 0.06f;

    public IPart Set(PageBlock block) =>
        block switch
        {
            PageText text => SetText(text),
            PagePicture { Texture: { } texture } picture => SetPicture(texture, picture.Width ?? texture.Width),
            PagePicture picture => SetText(picture.Alternative),
            PageTable table => SetTable(table),
            _ => Rule(),
        };

    private static Image Block(string name, Color color) => new Rect(name).Attach(new Image { Color = color });

    private Image Rule() => Block("Rule", style.Accent.WithAlpha(RuleAlpha)).Size(width, LineWidth);

    private Rect SetText(PageText text)
    {
        // Levels past the fourth share its indent, 4 * 36 = 144, so deeper nesting stops narrowing
        // the text.
        var indent = Math.Min(text.Format.Indent, DeepestIndent) * IndentStep;
        var roomAbove = text.Format.HeadingLevel > 0 ? RoomAboveHeading : 0;
        // Anchored at the bottom right, the label leaves the indent free for the marker and a
        // heading's extra room above it.
        var label = CreateLabel(text, width - indent).Right().Bottom();
        var block = new Rect("Block").Size(width, label.Rect.Height + roomAbove).Add(label);
        if (text.Marker.Length > 0)
        {
            var marker = new Label
            {
                Text = text.Marker,
                Style = style.Body,
                Color = style.Accent,
            };
            block.Add(
                new Rect("Marker").Attach(marker).AlignRight().AlignTop().Wide(indent - MarkerGap).Left().FillY()
            );
        }
        return block;
    }

    private Rect SetPicture(Texture texture, float wantedWidth)
    {
        // Scaling both sides by one factor keeps the proportions: an 800 x 400 texture on a page
        // 500 wide becomes 500 x 250.
        var size = texture.Size * Math.Min(wantedWidth, width) / texture.Width;
        return new Rect("Picture").Size(size.X, size.Y).With(new RawImage { Texture = texture });
    }

    private StackLayout SetTable(PageTable table)
    {
        var columns = ShareWidth(table);
        var rows = table.Rows.Select((cells, index) => SetRow(cells, columns, isStriped: index % 2 == 0));
        return new Rect("Table")
            .Wide(width)
            .Attach(new StackLayout { FitContent = true })
            .Add(Rule())
            .Add(rows)
            .Add(Rule());
    }

    private Image SetRow(IReadOnlyList<PageText> cells, float[] columns, bool isStriped)
    {
        // The list is needed because the labels are read twice, for the tallest and as children; a
        // lazy query would build them twice.
        var labels = cells
            .Select(
                (cell, column) =>
                    CreateLabel(cell, columns[column] - 2 * CellPadding).Left(columns[..column].Sum() + CellPadding)
            )
            .ToList();
        return Block("Row", style.Text.WithAlpha(isStriped ? StripeAlpha : 0))
            .Size(width, labels.Max(label => label.Rect.Height) + 2 * CellPadding)
            .Add(labels);
    }

    /// <summary>Narrow columns get all they ask for; the wide ones share the rest, and wrap.</summary>
    private float[] ShareWidth(PageTable table)
    {
        // Rows may differ in length, so the longest sets the count. A table without rows gives 0
        // and an empty result.
        var count = table.Rows.Select(row => row.Count).DefaultIfEmpty().Max();
        var wanted = Enumerable
            .Range(0, count)
            .Select(column => WidestCell(table, column) + 2 * CellPadding + 1)
            .ToArray();
        var given = new float[count];
        var (room, unserved) = (width, count);
        // Going from narrowest to widest lets what a small column leaves over raise the share of
        // the later ones. With width 300 and wishes of 50, 200 and 400, the first gets 50 of its
        // 100, and the others 125 each.
        foreach (var column in Enumerable.Range(0, count).OrderBy(column => wanted[column]))
        {
            given[column] = Math.Min(wanted[column], room / unserved--);
            room -= given[column];
        }
        // Room left when all wishes are met is spread evenly, so the columns fill the page.
        return Array.ConvertAll(given, share => share + room / count);
    }

    private float WidestCell(PageTable table, int column) =>
        table
            .Rows.Where(row => column < row.Count)
            .Max(row => TextBlock.Get(row[column].Markup, StyleOf(row[column].Format)).Width);

    private Label CreateLabel(PageText text, float labelWidth)
    {
        var label = new Label
        {
            Text = text.Markup,
            Style = StyleOf(text.Format),
            Color = text.Format.HeadingLevel > 0 ? style.Accent : style.Text,
            Wrap = true,
        };
        // The width must be set and the label attached before PreferredHeight is read, since a
        // wrapping label measures itself at its rectangle's width.
        new Rect("Text").Wide(labelWidth).Attach(label).Tall(label.PreferredHeight);
        return text.Links.Count > 0 ? label.With(new PageLinks(label, text.Links, followLink)) : label;
    }

    private TextStyle StyleOf(BlockFormat format)
    {
        // Level 1 keeps the full heading size and each level below loses 4, but not past the body
        // size: 32 becomes 24 at level 3.
        var headingSize = Math.Max(style.Heading.Size - (format.HeadingLevel - 1) * HeadingStep, style.Body.Size);
        var basis = format.HeadingLevel > 0 ? style.Heading with { Size = headingSize } : style.Body;
        return basis with { Justify = format.Justify };
    }
}
