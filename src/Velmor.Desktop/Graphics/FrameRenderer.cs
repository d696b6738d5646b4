using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Velmor.Engine.UI;

namespace Velmor.Desktop;

/// <summary>
/// Draws the stage: cameras with textures, then cameras on the screen, each by depth, then the overlays; of each
/// surface, only what changed since the last frame.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int ScreenSamples = 4;

    /// <summary>
    /// How many entries are sent to the device before it is told to start on them. A renderer without a graphics card
    /// draws only once flushed: flushing every few entries lets it draw those while the next are being prepared.
    /// </summary>
    private const int EntriesPerFlush = 4;

    private readonly GL _gl;
    private readonly GpuMemory _memory = new();
    private readonly TextureStore _textures;
    private readonly MeshPainter _meshes;
    private readonly QuadPainter _quads;
    private readonly DrawOrder _order = new();
    private readonly DrawListPool _lists = new();
    private readonly List<DrawPass> _passes = [];

    /// <summary>The part of each surface that this frame draws again.</summary>
    private readonly Dictionary<Surface, Box> _changes = [];

    private int _passCount;
    private bool _redrawsAll;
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

    /// <summary>
    /// Draws the frame. Each surface is first compared with what it showed before, and only the part that would come
    /// out otherwise is drawn again; a frame in which nothing moved draws nothing.
    /// </summary>
    public void Draw(ScreenFit fit)
    {
        var screen = ScreenOfSize((int)fit.Size.X, (int)fit.Size.Y);
        GatherPasses(screen);
        FindChanges(screen);

        var changed = _changes[screen];
        if (!changed.IsEmpty && !IsReplacedWhole(screen, changed))
        {
            screen.BeginFlat();
            _gl.SetArea(screen.Bounds, changed);
            _gl.ClearTo(Color.Black);
        }
        var passes = Passes;
        for (var index = 0; index < passes.Length; index++)
        {
            DrawPass(passes[index], index, _changes[passes[index].Surface]);
        }
        CheckOpacity();

        CopyToWindow(screen, fit);
        LetGoOfTheFrame();
        _memory.EndFrame();
        _redrawsAll = false;
    }

    /// <summary>What the device holds for the game's textures and meshes, as of the last frame.</summary>
    public long DeviceBytes => _memory.Bytes;

    /// <summary>How many textures and meshes the device holds a copy of, as of the last frame.</summary>
    public int DeviceCopies => _memory.Count;

    /// <summary>Has the next frame draw every pixel again, as if nothing had been drawn before.</summary>
    public void RedrawAll() => _redrawsAll = true;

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

    /// <summary>
    /// Whether what is drawn first on the screen replaces every changed pixel, so that clearing them first is
    /// needless: an opaque picture that covers the screen, or a camera that clears all the changed part.
    /// </summary>
    private bool IsReplacedWhole(Surface screen, Box changed)
    {
        var cover = screen.History.Shown.Cover;
        if (cover is { Entry: >= 0 })
        {
            return true;
        }
        var passes = Passes;
        for (var index = cover?.Pass ?? 0; index < passes.Length; index++)
        {
            var pass = passes[index];
            if (pass.Surface == screen && !pass.Viewpoint.Area.Intersect(changed).IsEmpty)
            {
                return pass.ClearsColor && Covers(pass.Viewpoint.Area, changed);
            }
        }
        return false;
    }

    private static bool Covers(Box outer, Box inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Top >= inner.Top;

    private Surface ScreenOfSize(int width, int height)
    {
        if (_screen is null || (_screen.Width, _screen.Height) != (width, height))
        {
            _screen?.Dispose();
            _screen = new Surface(_gl, width, height, ScreenSamples);
        }
        return _screen;
    }

    private ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes)[.._passCount];

    /// <summary>Gathers what each camera, then the overlay, will draw: cameras with textures first, then by depth.</summary>
    private void GatherPasses(Surface screen)
    {
        _passCount = 0;
        foreach (var camera in _order.Cameras())
        {
            var surface = camera.TargetTexture is { } texture ? _textures.SurfaceOf(texture) : screen;
            var items = _order.SeenBy(camera);
            NextPass().Gather(surface, Viewpoint.Of(camera, surface), camera, items, CountNeedingDepth(items), _lists);
        }
        NextPass().Gather(screen, Viewpoint.OfOverlay(screen), null, _order.Overlays(), deep: 0, _lists);
    }

    /// <summary>
    /// Forgets the cameras, quads and meshes of the frame, and of any passes that earlier frames had beyond its own, so
    /// that nothing here keeps a closed screen, and so its textures and their copies, alive.
    /// </summary>
    private void LetGoOfTheFrame()
    {
        _lists.ReturnAll();
        for (var index = _passCount; index < _passes.Count; index++)
        {
            _passes[index].Forget();
        }
    }

    private DrawPass NextPass()
    {
        if (_passCount == _passes.Count)
        {
            _passes.Add(new DrawPass());
        }
        return _passes[_passCount++];
    }

    /// <summary>
    /// Compares each surface with what it showed before, textures first, so that the screen knows which of the
    /// pictures it shows have changed.
    /// </summary>
    private void FindChanges(Surface screen)
    {
        _changes.Clear();
        foreach (var pass in Passes)
        {
            if (!_changes.ContainsKey(pass.Surface))
            {
                _changes[pass.Surface] = Compare(pass.Surface);
            }
        }
        if (!_changes.ContainsKey(screen))
        {
            _changes[screen] = Compare(screen);
        }
    }

    private Box Compare(Surface surface)
    {
        var record = surface.History.Next;
        record.Begin(surface.Bounds);
        var passes = Passes;
        for (var index = 0; index < passes.Length; index++)
        {
            if (passes[index].Surface == surface)
            {
                record.Add(passes[index], index);
            }
        }
        return surface.History.Commit(_redrawsAll);
    }

    /// <summary>
    /// Draws the pass, the <paramref name="index"/>th of the frame, within the part of its surface that changed, and
    /// only from the piece on that covers all that came before it.
    /// </summary>
    private void DrawPass(DrawPass pass, int index, Box changed)
    {
        var viewpoint = pass.Viewpoint;
        var limit = viewpoint.Area.Intersect(changed);
        var cover = pass.Surface.History.Shown.Cover;
        if (limit.IsEmpty || cover?.Pass > index)
        {
            return;
        }

        _gl.SetArea(viewpoint.Area, limit);
        if (cover is { Entry: >= 0 } covering && covering.Pass == index)
        {
            pass.Surface.BeginFlat();
            DrawEntries(pass.Entries[covering.Entry..], viewpoint, limit, covering.Batch);
            return;
        }

        var (surface, deep) = (pass.Surface, pass.DeepCount);
        if (deep > 0)
        {
            surface.BeginMeshes(keepPicture: !pass.ClearsColor);
            Clear(pass.Camera, hasDepth: true);
            _gl.Enable(EnableCap.DepthTest);
            DrawEntries(pass.Entries[..deep], viewpoint, limit);
            _gl.Disable(EnableCap.DepthTest);
            surface.EndMeshes();
        }
        else
        {
            surface.BeginFlat();
            Clear(pass.Camera, hasDepth: false);
        }
        DrawEntries(pass.Entries[deep..], viewpoint, limit);
    }

    private void Clear(Camera? camera, bool hasDepth)
    {
        if (camera is null)
        {
            return;
        }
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

    /// <summary>Draws the entries, the first of them from its batch <paramref name="firstBatch"/> on.</summary>
    private void DrawEntries(ReadOnlySpan<PassEntry> entries, in Viewpoint viewpoint, Box limit, int firstBatch = 0)
    {
        for (var index = 0; index < entries.Length; index++)
        {
            var entry = entries[index];
            if (index > 0 && index % EntriesPerFlush == 0)
            {
                _gl.Flush();
            }
            if (entry.Mesh is { } mesh)
            {
                _meshes.Draw(mesh, viewpoint);
            }
            else
            {
                _quads.Draw(entry.Quads!, viewpoint, entry.Space, limit, firstBatch);
            }
            firstBatch = 0;
        }
    }

    /// <summary>Reads the pixels of the textures that have stayed the same a while, to learn which are opaque.</summary>
    private void CheckOpacity()
    {
        foreach (var surface in _changes.Keys)
        {
            if (surface != _screen && surface.History.NeedsOpacityCheck)
            {
                surface.History.NoteOpacity(surface.IsEveryPixelOpaque());
            }
        }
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
