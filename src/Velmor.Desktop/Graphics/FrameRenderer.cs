using Silk.NET.OpenGL;
using SkiaSharp;
using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>Draws the stage: cameras with textures, then cameras on the screen, each by depth, then the overlays.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int ScreenSamples = 4;

    private readonly GL _gl;
    private readonly GpuMemory _memory = new();
    private readonly TextureStore _textures;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly DrawOrder _order = new();
    private Surface? _screen;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureStore(gl, _memory);
        var shaders = new ShaderLibrary(gl, _textures);
        _meshes = new MeshPainter(gl, shaders, _memory);
        _quads = new QuadPainter(gl, shaders);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Dither);
    }

    public void Draw(ScreenFit fit)
    {
        var screen = ScreenOfSize((int)fit.Size.X, (int)fit.Size.Y);
        screen.BeginFlat();
        _gl.SetArea(screen.Bounds);
        _gl.ClearTo(Color.Black);

        foreach (var camera in _order.Cameras())
        {
            DrawCamera(camera, camera.TargetTexture is { } texture ? _textures.SurfaceOf(texture) : screen);
        }

        screen.BeginFlat();
        _gl.SetArea(screen.Bounds);
        DrawItems(_order.Overlays(), Viewpoint.OfOverlay(screen));

        CopyToWindow(screen, fit);
        _memory.EndFrame();
    }

    /// <summary>The game's screen as it was last drawn, without the bars.</summary>
    public SKBitmap ReadScreen() =>
        _screen?.ReadPixels() ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    public void Dispose()
    {
        _memory.Dispose();
        _screen?.Dispose();
    }

    /// <summary>The number of items, from the first, that need a depth buffer.</summary>
    private static int CountNeedingDepth(ReadOnlySpan<DrawItem> items)
    {
        var count = 0;
        var hasMesh = false;
        for (var index = 0; index < items.Length; index++)
        {
            hasMesh |= items[index].Source is MeshRenderer;
            if (items[index].Source is not Canvas { Mode: not CanvasMode.World })
            {
                count = index + 1;
            }
        }
        return hasMesh ? count : 0;
    }

    private Surface ScreenOfSize(int width, int height)
    {
        if (_screen is null || (_screen.Width, _screen.Height) != (width, height))
        {
            _screen?.Dispose();
            _screen = new Surface(_gl, width, height, ScreenSamples);
        }
        return _screen;
    }

    private void DrawCamera(Camera camera, Surface surface)
    {
        var items = _order.SeenBy(camera);
        var deep = CountNeedingDepth(items);
        var viewpoint = Viewpoint.Of(camera, surface);
        _gl.SetArea(viewpoint.Area);

        if (deep > 0)
        {
            surface.BeginMeshes(keepPicture: camera.ClearMode != ClearMode.Color);
            Clear(camera, hasDepth: true);
            _gl.Enable(EnableCap.DepthTest);
            DrawItems(items[..deep], viewpoint);
            _gl.Disable(EnableCap.DepthTest);
            surface.EndMeshes();
        }
        else
        {
            surface.BeginFlat();
            Clear(camera, hasDepth: false);
        }
        DrawItems(items[deep..], viewpoint);
    }

    private void Clear(Camera camera, bool hasDepth)
    {
        if (camera.ClearMode == ClearMode.Color)
        {
            _gl.ClearTo(camera.BackgroundColor);
        }
        if (hasDepth && camera.ClearMode != ClearMode.Nothing)
        {
            _gl.DepthMask(true);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    private void DrawItems(ReadOnlySpan<DrawItem> items, in Viewpoint viewpoint)
    {
        foreach (var item in items)
        {
            switch (item.Source)
            {
                case MeshRenderer mesh:
                    _quads.Flush(viewpoint, Matrix4x4.Identity);
                    _meshes.Draw(mesh, viewpoint);
                    break;
                case Canvas canvas:
                    canvas.Draw(_quads.List);
                    _quads.Flush(viewpoint, canvas.Root.Node.LocalToWorld);
                    break;
                case FlatRenderer flat:
                    flat.Draw(_quads.List, viewpoint.Rotation);
                    break;
            }
        }
        _quads.Flush(viewpoint, Matrix4x4.Identity);
    }

    private void CopyToWindow(Surface screen, ScreenFit fit)
    {
        _gl.SetArea(new Box(Vector2.Zero, fit.WindowSize));
        if (fit.Size != fit.WindowSize)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearTo(Color.Black);
        }
        screen.CopyToWindow((int)fit.Margin.X, (int)fit.Margin.Y);
    }
}
