using SkiaSharp;

namespace Velmor.Engine;

/// <summary>
/// A picture. It keeps the means of making its pixels, not the pixels: a host that draws asks for them when it first
/// needs them and may drop its copy at any time, and a host that does not draw never pays for them.
/// </summary>
public class Texture
{
    private const int MaxSide = 8192;

    private readonly Action<SKBitmap> _fill;

    /// <summary>The file that the picture was made from, if it was.</summary>
    private readonly byte[]? _file;

    private protected Texture(string name, int width, int height, Action<SKBitmap> fill)
    {
        Name = name;
        Width = Math.Clamp(width, 1, MaxSide);
        Height = Math.Clamp(height, 1, MaxSide);
        _fill = fill;
    }

    private Texture(string name, SKImageInfo info, byte[] file)
        : this(name, info.Width, info.Height, bitmap => Decode(name, file, bitmap)) => _file = file;

    public static Texture White { get; } = Painted("white", 1, 1, canvas => canvas.Clear(SKColors.White));

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates outside 0 to 1 tile the picture.</summary>
    public bool Repeats { get; set; }

    /// <summary>How the picture is sampled between its pixels. The host reads it when it makes its copy.</summary>
    public FilterMode FilterMode { get; set; }

    /// <summary>The host's copy of the picture, if it has one.</summary>
    public object? HostData { get; set; }

    /// <summary>A picture drawn by code, y down as the canvas has it.</summary>
    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        });

    /// <summary>
    /// A picture from a PNG, JPEG or WebP file's bytes; null when they are none of these. The same file under the same
    /// name gives the same picture for as long as it is in use.
    /// </summary>
    public static Texture? FromEncoded(string name, byte[] file) =>
        DecodedPictures.GetOrAdd(name, file, () => Read(name, file));

    /// <summary>Makes the pixels: premultiplied RGBA, top row first. Any thread may call this.</summary>
    public SKBitmap CreateBitmap()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        _fill(bitmap);
        return bitmap;
    }

    public override string ToString() => Name;

    /// <summary>Whether the picture was made from a file with these bytes.</summary>
    internal bool IsMadeFrom(byte[] file) => _file is not null && (_file == file || _file.AsSpan().SequenceEqual(file));

    private static Texture? Read(string name, byte[] file)
    {
        using var codec = OpenCodec(file);
        return codec is { Info: { Width: <= MaxSide, Height: <= MaxSide } info } ? new Texture(name, info, file) : null;
    }

    private static SKCodec? OpenCodec(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data);
    }

    private static void Decode(string name, byte[] file, SKBitmap bitmap)
    {
        using var codec = OpenCodec(file);
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            Log.Warning($"The picture {name} is damaged.");
        }
    }
}
