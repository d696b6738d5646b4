namespace Client.Scenes.DebugMenu.Learning;

/// <summary>A ruler of equal cells across its parent, each cell the child of the one before it.</summary>
public sealed class Learning03D : Component
{
    public int MemoryNum { get; set; } = 10;

    /// <summary>Makes one cell, anchored and pivoted at its left edge.</summary>
    public Func<Rect>? MemoryObject { get; set; }

    public Rect? ParentRectTransform { get; set; }

    public float Spacing { get; set; } = 10;

    public float WidthSpaceing { get; set; } = 10;

    /// <summary>The width of each of n cells across a parent this wide.</summary>
    public static float CellWidth(float width, int n, float spacing, float margin) =>
        (width - spacing * (n - 1) - 2 * margin) / n;

    protected override void OnFirstFrame()
    {
        var n = MemoryNum;
        if (n < 1 || MemoryObject is null || ParentRectTransform is null)
        {
            return;
        }
        var w = CellWidth(ParentRectTransform.Width, n, Spacing, WidthSpaceing);
        var parent = ParentRectTransform;
        for (var i = 0; i < n; i++)
        {
            var cell = MemoryObject();
            parent.Add(cell);
            cell.AnchoredPosition = cell.AnchoredPosition with { X = i == 0 ? WidthSpaceing : w + Spacing };
            cell.Width = w;
            parent = cell;
        }
    }
}
