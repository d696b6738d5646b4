namespace Velmor.Engine.UI;

/// <summary>Puts its active children into equal cells, row by row from the top, the columns centred.</summary>
public sealed class GridLayout : Arrangement
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Makes this rectangle as high as its rows need.</summary>
    public bool FitContent { get; set; }

    protected override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var spare = Rect.Width - Padding.Total.X - (Columns * pitch.X - Spacing.X);
        var corner = new Vector2(Padding.Left + spare / 2, Padding.Top);
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is { } child)
            {
                var (row, column) = Math.DivRem(count++, Columns);
                child.Size = CellSize;
                Put(child, corner + pitch * new Vector2(column, row));
            }
        }

        if (FitContent)
        {
            var rows = (count + Columns - 1) / Columns;
            Rect.Height = MathF.Max(0, rows * pitch.Y - Spacing.Y) + Padding.Total.Y;
        }
    }
}
