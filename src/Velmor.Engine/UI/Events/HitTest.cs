namespace Velmor.Engine.UI;

/// <summary>Finds what lies under a screen point: graphics that are hit targets, and whatever handles the pointer.</summary>
public static class HitTest
{
    /// <summary>The list that <see cref="Topmost"/> fills, kept so that a press allocates nothing.</summary>
    private static readonly List<Rect> TopmostHits = [];

    /// <summary>Every hit, topmost first.</summary>
    public static List<Rect> All(Vector2 screen)
    {
        var hits = new List<Rect>();
        All(screen, hits);
        return hits;
    }

    /// <summary>Empties the list and fills it with every hit, topmost first, so that a caller can keep one list.</summary>
    public static void All(Vector2 screen, List<Rect> hits)
    {
        hits.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsOnScreen)
            {
                Collect(canvas, canvas.Node, screen, hits);
            }
        }
        hits.Reverse();
    }

    public static Rect? Topmost(Vector2 screen)
    {
        All(screen, TopmostHits);
        return TopmostHits.Count > 0 ? TopmostHits[0] : null;
    }

    /// <summary>Whether the point lies in the rectangle, whatever covers or clips it.</summary>
    public static bool Contains(Rect rect, Vector2 screen) =>
        rect.GetInParent<Canvas>() is { } canvas && Contains(rect, screen, canvas.ViewCamera);

    /// <summary>Whether the point lies in the rectangle as the given camera sees it; null is the screen itself.</summary>
    public static bool Contains(Rect rect, Vector2 screen, Camera? camera) =>
        Canvas.ScreenToLocalSeenBy(rect, screen, camera) is { } local && rect.Bounds.Contains(local);

    private static void Collect(Canvas canvas, Node node, Vector2 screen, List<Rect> hits)
    {
        if (IsFilteredOut(node, screen, canvas.ViewCamera))
        {
            return;
        }

        if (
            node is Rect rect
            && node.Components.Any(IsTarget)
            && Contains(rect, screen)
            && (canvas.InheritedClip(node)?.Contains(screen) ?? true)
            && CanvasGroup.AllowsHits(node)
        )
        {
            hits.Add(rect);
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is not { Enabled: true })
            {
                Collect(canvas, child, screen, hits);
            }
        }
    }

    private static bool IsFilteredOut(Node node, Vector2 screen, Camera? camera) =>
        node.Components.Any(component =>
            component is { Enabled: true } and IHitFilter filter && !filter.IsRaycastLocationValid(screen, camera)
        );

    private static bool IsTarget(Component component) =>
        component is { Enabled: true } and (Graphic { HitTarget: true } or IPressHandler or IDragHandler);
}
