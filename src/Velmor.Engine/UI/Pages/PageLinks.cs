namespace Velmor.Engine.UI;

/// <summary>Takes the clicks on the links within a label.</summary>
internal sealed class PageLinks(Label label, IReadOnlyList<PageLink> links, Action<string> follow) : Control
{
    /// <summary>How far a click may miss a link, in design pixels.</summary>
    private const float Slack = 8;

    protected override void OnClicked(PointerEvent pointer)
    {
        var point = pointer.LocalTo(Node);
        var (url, distance) = links
            .SelectMany(
                link => Enumerable.Range(link.Start, link.End - link.Start),
                (link, index) => (link.Url, Cell: label.CellOf(index))
            )
            .Select(letter =>
                (letter.Url, Distance: Vector2.Distance(point, Vector2.Clamp(point, letter.Cell.Min, letter.Cell.Max)))
            )
            .MinBy(letter => letter.Distance);
        if (distance <= Slack)
        {
            follow(url);
        }
    }
}
