using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Velmor";

    /// <summary>The part of the desktop's height that a new window may take, leaving room for its title bar.</summary>
    private const float DesktopShare = 0.92f;
    private const int SmallestShareOfDesign = 4;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool _isShown;

    /// <exception cref="PlatformException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // With no display, SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new PlatformException("Velmor needs a display, and none is available.");
        }

        RequestGlCore();
        var size = Screen.Size * ScaleThatFitsDesktop();
        _window = SDL_CreateWindow(
            Title,
            (int)MathF.Round(size.X),
            (int)MathF.Round(size.Y),
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            throw new PlatformException($"Velmor needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
        }

        var smallest = Screen.Size / SmallestShareOfDesign;
        SDL_SetWindowMinimumSize(_window, (int)smallest.X, (int)smallest.Y);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Device.Graphics = new GraphicsDevice(
            Gl.GetStringS(StringName.Renderer),
            Gl.GetStringS(StringName.Vendor),
            Gl.GetStringS(StringName.Version)
        )
        {
            RenderTargetCount = Gl.GetInteger(GetPName.MaxDrawBuffers),
        };
    }

    public GL Gl { get; }

    public ScreenFit Fit
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new ScreenFit(new Vector2(Math.Max(width, 1), Math.Max(height, 1)));
        }
    }

    /// <summary>Pixels for each unit of the coordinates in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>The X server's id of the window, or zero on other systems.</summary>
    public long X11Id => SDL_GetNumberProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The window stays hidden while the game gets ready, so that it never stands there unresponsive.</summary>
    public void EnsureShown()
    {
        if (!_isShown)
        {
            _isShown = true;
            SDL_ShowWindow(_window);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Turns the input method on, with its candidate list beside the given point in pixels from the top left.</summary>
    public void StartTextInput(Vector2 caret)
    {
        var point = caret / PixelDensity;
        var area = new SDL_Rect
        {
            x = (int)point.X,
            y = (int)point.Y,
            w = 1,
            h = 1,
        };
        SDL_SetTextInputArea(_window, &area, 0);
        SDL_StartTextInput(_window);
    }

    public void StopTextInput() => SDL_StopTextInput(_window);

    /// <summary>Shows a message and waits until the player dismisses it.</summary>
    public void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, _window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void RequestGlCore()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private static float ScaleThatFitsDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(1, Math.Min(desktop.w / Screen.Width, desktop.h * DesktopShare / Screen.Height))
            : 1;
    }
}
