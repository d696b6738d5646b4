namespace Velmor.Playtest;

/// <summary>Finds where a node can be pressed, by the same hit test that a real press goes through.</summary>
internal static class Reach
{
    /// <summary>The fractions of a rectangle that are tried, the middle first: a card in a hand shows only an edge.</summary>
    private static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>A screen point at which a press reaches the node; null if it is hidden, disabled or covered.</summary>
    public static Vector2? PointOf(Node node) =>
        node is Rect rect && VisibleTree.IsVisible(rect) && rect.GetInParent<Control>() is not { IsUsable: false }
            ? Fractions
                .SelectMany(y => Fractions.Select(x => (Vector2?)ScreenPoint(rect, new Vector2(x, y))))
                .FirstOrDefault(point => Reaches(point!.Value, rect))
            : null;

    public static Vector2 MiddleOf(Node node) =>
        node is Rect rect
            ? ScreenPoint(rect, new Vector2(0.5f))
            : throw new PlaytestException($"{node.Path} is no rectangle.");

    /// <summary>Says why none of the nodes can be pressed.</summary>
    public static string Explain(IEnumerable<Node> nodes) =>
        nodes.LastOrDefault() switch
        {
            null => "No such node is visible.",
            var node when node.GetInParent<Control>() is { IsUsable: false } => $"{node.Path} is disabled.",
            var node when PointOf(node) is not null => $"{node.Path} keeps moving.",
            var node => $"A press on {node.Path} reaches {HitTest.Topmost(MiddleOf(node))?.Path ?? "nothing"}.",
        };

    private static Vector2 ScreenPoint(Rect rect, Vector2 fraction) =>
        rect.GetInParent<Canvas>()?.WorldToScreen(rect.WorldPointAt(fraction)) ?? new Vector2(float.NaN);

    /// <summary>A press counts if it hits the node, a part of it, or the widget of which it is itself a part.</summary>
    private static bool Reaches(Vector2 point, Rect target) =>
        Screen.Bounds.Contains(point)
        && HitTest.Topmost(point) is { } hit
        && (
            hit.IsWithin(target)
            || hit.GetInParent<IPressHandler>() is { } handler && handler == target.GetInParent<IPressHandler>()
        );
}
