using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Velmor.Engine.Texture;

namespace Velmor.Desktop;

/// <summary>Gives each texture a copy on the graphics device when it is first drawn, or drawn to.</summary>
internal sealed unsafe class TextureStore(GL gl, GpuMemory memory)
{
    /// <summary>A smaller level is used only once the picture is shown at about half its size, so that text stays sharp.</summary>
    private const float LevelBias = -0.45f;

    public static Texture Clear { get; } = Texture.Painted("clear", 1, 1, static _ => { });

    public void Bind(int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, CopyOf(texture).Handle);
    }

    public Surface SurfaceOf(RenderTexture texture) => CopyOf(texture).Surface!;

    /// <summary>How often a camera has changed the texture: zero for pictures, and for textures not drawn into yet.</summary>
    public static int VersionOf(Texture texture) => HistoryOf(texture)?.Version ?? 0;

    /// <summary>The pixels of the texture that its camera changed when it last drew it.</summary>
    public static Box RedrawnPartOf(Texture texture) =>
        HistoryOf(texture)?.Redrawn ?? new Box(Vector2.Zero, texture.Size);

    /// <summary>Whether every pixel of the texture is known to be opaque; false for one not yet on the device.</summary>
    public static bool IsOpaque(Texture texture) =>
        texture.HostData is Copy copy && (copy.Surface?.History.IsOpaque ?? copy.IsOpaque);

    private static SurfaceHistory? HistoryOf(Texture texture) =>
        texture is RenderTexture && texture.HostData is Copy { Surface: { } surface } ? surface.History : null;

    private Copy CopyOf(Texture texture) => memory.Touch((Copy)(texture.HostData ??= memory.Add(CreateCopy(texture))));

    private Copy CreateCopy(Texture texture)
    {
        if (texture is RenderTexture target)
        {
            var surface = new Surface(gl, target.Width, target.Height, target.Samples);
            return new Copy(gl, texture, surface.TextureHandle, surface, isOpaque: false);
        }
        using var bitmap = texture.CreateBitmap();
        return new Copy(gl, texture, Upload(texture, bitmap), null, Opacity.IsOpaque(bitmap.GetPixelSpan()));
    }

    private uint Upload(Texture texture, SKBitmap bitmap)
    {
        Rows.Reverse(bitmap);
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, LevelBias);
        gl.SetSampling(
            texture.FilterMode == FilterMode.Point ? TextureMinFilter.Nearest : TextureMinFilter.LinearMipmapNearest,
            texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge
        );
        return handle;
    }

    private sealed class Copy(GL gl, Texture original, uint handle, Surface? surface, bool isOpaque) : GpuCopy
    {
        /// <summary>A picture's smaller levels add a third to its own pixels.</summary>
        private const int LevelsPerThird = 3;

        private readonly WeakReference<Texture> _original = new(original);
        private readonly long _pictureBytes = (long)original.Width * original.Height * sizeof(uint);

        public uint Handle => handle;

        /// <summary>Whether every pixel of the picture is opaque.</summary>
        public bool IsOpaque => isOpaque;

        public Surface? Surface => surface;

        public override long Bytes => surface?.Bytes ?? _pictureBytes + _pictureBytes / LevelsPerThird;

        public override bool IsOrphaned => !_original.TryGetTarget(out _);

        public override void Release()
        {
            if (_original.TryGetTarget(out var texture))
            {
                texture.HostData = null;
            }
            if (surface is null)
            {
                gl.DeleteTexture(handle);
            }
            surface?.Dispose();
        }
    }
}
