using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmor.Desktop;

/// <summary>
/// A picture that can be drawn to. Flat things go straight into its texture. Meshes go into a second buffer, with
/// depth and several samples a pixel, that is then copied over: only they pay for either.
/// </summary>
internal sealed unsafe class Surface : IDisposable
{
    private const int MostSamples = 4;

    /// <summary>A depth value is stored in a word of its own.</summary>
    private const int DepthBytes = sizeof(uint);

    private const int ColorBytes = sizeof(uint);

    private readonly GL _gl;
    private readonly uint _flatBuffer;
    private readonly List<uint> _storage = [];
    private uint _meshBuffer;

    public Surface(GL gl, int width, int height, int samples)
    {
        _gl = gl;
        Width = width;
        Height = height;
        Samples = Math.Min(samples, Math.Min(MostSamples, gl.GetInteger(GetPName.MaxColorTextureSamples)));

        TextureHandle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, TextureHandle);
        var clear = NativeMemory.AllocZeroed(PixelBytes);
        try
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                clear
            );
        }
        finally
        {
            NativeMemory.Free(clear);
        }
        gl.SetSampling(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);

        // A surface may be made in the middle of drawing to another.
        var current = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _flatBuffer = CreateBuffer();
        AttachTexture();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public uint TextureHandle { get; }

    public Box Bounds => new(0, 0, Width, Height);

    /// <summary>What the surface showed, so that a frame draws again only what changed.</summary>
    public SurfaceHistory History { get; } = new();

    /// <summary>What the surface holds: its texture, and the buffer for meshes once one has been drawn.</summary>
    public long Bytes
    {
        get
        {
            var pixels = (long)Width * Height;
            var meshBuffer = _meshBuffer == 0 ? 0 : DepthBytes + (IsMultisampled ? ColorBytes : 0);
            return pixels * (ColorBytes + meshBuffer * Math.Max(Samples, 1));
        }
    }

    private bool IsMultisampled => Samples > 1;

    /// <summary>
    /// The bytes of the surface's pixels, which it needs in the process's own memory only for a moment, when it is made
    /// and when its opacity is checked. They are taken from the C heap, which maps a block this large on its own and
    /// gives it back once freed, where the managed heap would keep room for it until its next full collection.
    /// </summary>
    private nuint PixelBytes => (nuint)Width * (nuint)Height * ColorBytes;

    public void BeginFlat() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _flatBuffer);

    /// <param name="keepPicture">False when the current area is about to be cleared.</param>
    public void BeginMeshes(bool keepPicture)
    {
        if (_meshBuffer == 0)
        {
            CreateMeshBuffer();
        }
        if (keepPicture && IsMultisampled)
        {
            Copy(_flatBuffer, _meshBuffer, 0, 0);
        }
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _meshBuffer);
    }

    /// <summary>Brings what was drawn since <see cref="BeginMeshes"/> into the texture, within the current area.</summary>
    public void EndMeshes()
    {
        if (IsMultisampled)
        {
            Copy(_meshBuffer, _flatBuffer, 0, 0);
        }
        BeginFlat();
    }

    public void CopyToWindow(int x, int y) => Copy(_flatBuffer, 0, x, y);

    /// <summary>Whether no pixel of the picture lets anything through.</summary>
    public bool IsEveryPixelOpaque()
    {
        var pixels = NativeMemory.Alloc(PixelBytes);
        try
        {
            BeginFlat();
            _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            return Opacity.IsOpaque(new ReadOnlySpan<byte>(pixels, (int)PixelBytes));
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    public SKBitmap ReadPixels()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        BeginFlat();
        _gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        Rows.Reverse(bitmap);
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_flatBuffer, _meshBuffer]);
        _storage.ForEach(_gl.DeleteRenderbuffer);
        _gl.DeleteTexture(TextureHandle);
    }

    private uint CreateBuffer()
    {
        var buffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        return buffer;
    }

    private void CreateMeshBuffer()
    {
        _meshBuffer = CreateBuffer();
        AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (IsMultisampled)
        {
            AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            AttachTexture();
        }
    }

    private void AttachTexture() =>
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            TextureHandle,
            0
        );

    private void AttachStorage(FramebufferAttachment attachment, InternalFormat format)
    {
        var storage = _gl.GenRenderbuffer();
        _storage.Add(storage);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            IsMultisampled ? (uint)Samples : 0,
            format,
            (uint)Width,
            (uint)Height
        );
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            storage
        );
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }
}
