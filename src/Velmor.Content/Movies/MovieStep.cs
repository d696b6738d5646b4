using SkiaSharp;
using Svg.Skia;

namespace Velmor.Content;

/// <summary>
/// Turns each folder below "movies" into an animated WebP movie that the asset server hands out by name as
/// "movies/NAME.webp". The folder's SVG files, in the order of their names, are the frames.
/// </summary>
public sealed class MovieStep : IContentStep
{
    public const string Extension = ".webp";
    private const string Folder = "movies";
    private const int Width = 480;
    private const int Height = 270;
    private const int FrameMilliseconds = 90;

    public void Run(ContentBuild build)
    {
        var movies = build.Sources(Folder, "*.svg").GroupBy(file => file.FolderBelow(Folder));
        foreach (var movie in movies)
        {
            var frames = movie.OrderBy(file => file.Path, StringComparer.Ordinal).ToList();
            var bitmaps = frames.Select(file => Render(file.Text)).ToList();
            try
            {
                build.AddNamedFile(
                    $"{Folder}/{movie.Key}{Extension}",
                    AnimatedWebp.Encode(bitmaps, FrameMilliseconds),
                    frames[0].At()
                );
            }
            finally
            {
                bitmaps.ForEach(bitmap => bitmap.Dispose());
            }
        }
    }

    private static SKBitmap Render(string svg)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The SVG frame draws nothing.");
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
