using System.Text;

namespace Velmor.Playtest;

/// <summary>The nodes that a player can see: active, not faded away, and not off the screen or scrolled out of it.</summary>
internal static class VisibleTree
{
    private const float FaintestAlpha = 0.01f;
    private const int MostLines = 250;

    public static bool IsVisible(Node node) =>
        node.ActiveInHierarchy && CanvasGroup.InheritedAlpha(node) > FaintestAlpha && IsInView(node);

    public static IEnumerable<Node> Named(string name)
    {
        var names = name.Split('/');
        return Stage.ActiveNodes().Where(node => node.Name == name || Matches(node, names)).Where(IsVisible);
    }

    public static IEnumerable<Label> Labels() =>
        Stage.ActiveNodes().Select(node => node.Get<Label>()).OfType<Label>().Where(IsLegible);

    /// <summary>
    /// Adds a line to the folder's <see cref="Journey.OverflowsFile"/> for each text in view that runs out of its box, naming
    /// the picture. A text field's text is left out: it scrolls within its window.
    /// </summary>
    public static void NoteOverflows(string picture, string folder)
    {
        var lines = Labels()
            .Where(label => label.Node.GetInParent<TextField>() is null && RunsOut(label))
            .Select(label =>
                $"{picture}: {label.Node.Path} \"{TextOf(label)}\" {label.Block.Size} in {label.Rect.Size}"
            )
            .ToList();
        if (lines.Count > 0)
        {
            File.AppendAllLines(Path.Combine(folder, Journey.OverflowsFile), lines);
        }
    }

    public static string TextOf(Label label) => label.Style.RichText ? RichText.Strip(label.Text) : label.Text;

    /// <summary>An outline of the controls and texts in view, with the nodes above them.</summary>
    public static string Describe()
    {
        var lines = Stage.Roots.SelectMany(root => Outline(root, "")).ToList();
        var text = new StringBuilder().AppendJoin('\n', lines.Take(MostLines));
        return lines.Count > MostLines ? $"{text}\n... and {lines.Count - MostLines} more" : text.ToString();
    }

    /// <summary>Wider than its box, or in more than one line and taller, beyond a rounding.</summary>
    private static bool RunsOut(Label label)
    {
        const float Slack = 2;

        var (block, box) = (label.Block, label.Rect.Size);
        return (box.X > 0 && block.Width > box.X + Slack)
            || (box.Y > 0 && block.LineCount > 1 && block.Height > box.Y + Slack);
    }

    private static bool IsLegible(Label label) =>
        label is { IsRunning: true, Text.Length: > 0, Alpha: > FaintestAlpha } && IsVisible(label.Node);

    private static bool Matches(Node node, string[] names)
    {
        if (node.Name != names[^1])
        {
            return false;
        }

        var unmatched = names.Length - 1;
        for (var above = node.Parent; above is not null && unmatched > 0; above = above.Parent)
        {
            unmatched -= above.Name == names[unmatched - 1] ? 1 : 0;
        }
        return unmatched == 0;
    }

    private static bool IsInView(Node node)
    {
        if (node is not Rect rect || node.GetInParent<Canvas>() is not { } canvas)
        {
            return true;
        }

        // A rectangle without a size, which only holds others, is in view where its point is.
        var bounds = canvas.ScreenBounds(rect).Inflate(0.5f);
        return canvas.IsRunning
            && !bounds.Intersect(Screen.Bounds).Intersect(canvas.InheritedClip(node) ?? bounds).IsEmpty;
    }

    private static List<string> Outline(Node node, string indent)
    {
        if (!node.ActiveSelf || CanvasGroup.InheritedAlpha(node) <= FaintestAlpha)
        {
            return [];
        }

        var lines = node.Children.SelectMany(child => Outline(child, indent + "  ")).ToList();
        var notes = IsVisible(node) ? string.Concat(node.Components.Select(NoteOn)) : "";
        if (lines.Count > 0 || notes.Length > 0)
        {
            lines.Insert(0, indent + node.Name + notes);
        }
        return lines;
    }

    private static string NoteOn(Component component) =>
        component switch
        {
            Label label => IsLegible(label) ? $" \"{TextOf(label).ReplaceLineEndings(" ")}\"" : "",
            Control { IsUsable: false } => $" [{component.GetType().Name}, disabled]",
            IPressHandler or IDragHandler => $" [{component.GetType().Name}]",
            Graphic { HitTarget: true } => " [shield]",
            _ => "",
        };
}
