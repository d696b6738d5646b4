/*
 * Collects captioned drawing actions and lays them out row by row in a PNG. Add only stores an
 * action; Save sizes the surface, runs the actions in the order they were added and writes the
 * file. Whatever an action captures must therefore stay usable until Save has returned.
 */
using SkiaSharp;
using Velmor.Engine;

namespace Velmor.Dev;

/// <summary>A grid of captioned cells, saved as one picture.</summary>
internal sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 6;
    private const int CaptionHeight = 16;
    private const float CaptionSize = 12;

    private readonly List<(string Caption, Action<SKCanvas, SKRect> Draw)> _cells = [];

    public static SKSamplingOptions Sampling => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// The caller owns the image that is returned.
    /// </summary>
    public static SKImage ImageOf(Texture texture)
    {
        using var bitmap = texture.CreateBitmap();
        return SKImage.FromBitmap(bitmap);
    }

    public void Add(string caption, Action<SKCanvas, SKRect> draw) => _cells.Add((caption, draw));

    /// <summary>
    /// The folder must exist already, as writing the file does not create it.
    /// </summary>
    public void Save(string folder, string name)
    {
        // Rounds up, so a part-filled row counts: 9 cells in 7 columns give (9 + 6) / 7 = 2 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gap, rows * stepY + Gap));
        using var ink = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFF23204A));
        foreach (var (index, (caption, draw)) in _cells.Index())
        {
            // With 6 columns of 270 by 360, the cell at index 8 is in column 2 of row 1, at x = 6
            // + 2 * 276 = 558 and y = 6 + 382 = 388.
            var cell = SKRect.Create(
                Gap + index % columns * stepX,
                Gap + index / columns * stepY,
                cellWidth,
                cellHeight
            );
            canvas.Save();
            draw(canvas, cell);
            // Undoes whatever the action left on the canvas, open layers and transforms included,
            // so that the caption lands in the sheet's own coordinates.
            canvas.RestoreToCount(1);
            DrawCaption(canvas, caption, cell, ink);
        }

        using var image = surface.Snapshot();
        using var file = image.Encode();
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), file.ToArray());
    }

    /// <summary>Below the cell, made smaller where it would run into the next one.</summary>
    private static void DrawCaption(SKCanvas canvas, string caption, SKRect cell, SKPaint ink)
    {
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        // A caption that measures 360 over a cell 270 wide shrinks to 12 * 270 / 360 = 9. An empty
        // one measures 0, and the minimum keeps the full size.
        font.Size = MathF.Min(CaptionSize, CaptionSize * cell.Width / font.MeasureText(caption));
        canvas.DrawText(caption, cell.MidX, cell.Bottom + CaptionSize + 1, SKTextAlign.Center, font, ink);
    }
}
