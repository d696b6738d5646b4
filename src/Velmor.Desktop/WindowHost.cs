using SkiaSharp;

namespace Velmor.Desktop;

/// <summary>Runs the engine in a native window.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly Window _window;
    private readonly EventPump _events;
    private readonly FrameRenderer _renderer;
    private readonly FramePacer _pacer = new();
    private readonly HeapReturn _heapReturn = new();

    /// <exception cref="PlatformException">There is no display, or it has no OpenGL 3.3.</exception>
    public WindowHost()
    {
        _window = new Window();
        _events = new EventPump(_window);
        _renderer = new FrameRenderer(_window.Gl);
        Screen.PixelScale = Fit.Scale;
    }

    public ScreenFit Fit => _window.Fit;

    /// <summary>The X server's id of the window, or zero on other systems.</summary>
    public long X11Id => _window.X11Id;

    /// <summary>One frame in real time: waits until it is due, takes the input, steps the engine and draws.</summary>
    public void RunFrame()
    {
        var seconds = _pacer.WaitForFrame(Time.TargetFrameRate);
        ReadInput();
        Loop.Step(seconds);

        // A minimised game runs on, because an opponent may be waiting for it.
        if (!_window.IsMinimized)
        {
            Draw();
        }
    }

    public void ReadInput()
    {
        _events.Pump();
        Screen.PixelScale = Fit.Scale;
    }

    /// <summary>Shows the stage as it stands.</summary>
    public void Draw()
    {
        _window.EnsureShown();
        try
        {
            _renderer.Draw(Fit);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        _window.Present();
        _heapReturn.EndFrame();
    }

    /// <summary>What the graphics device holds for the game's textures and meshes, as of the last frame drawn.</summary>
    public long DeviceBytes => _renderer.DeviceBytes;

    /// <summary>How many of the game's textures and meshes the graphics device holds, as of the last frame drawn.</summary>
    public int DeviceCopies => _renderer.DeviceCopies;

    /// <summary>Has the next frame draw every pixel again, not only those that changed.</summary>
    public void RedrawAll() => _renderer.RedrawAll();

    /// <summary>The game's screen as it was last drawn.</summary>
    public SKBitmap ReadScreen() => _renderer.ReadScreen();

    /// <summary>Shows a message and waits until the player dismisses it.</summary>
    public void ShowError(string message) => _window.ShowError(message);

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
