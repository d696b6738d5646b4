using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>Connects the engine to the desktop around the window: sound, the clipboard and the browser.</summary>
internal sealed class SystemServices : IDisposable
{
    private readonly SoundDevice? _sound = SoundDevice.TryOpen();

    public SystemServices()
    {
        Clipboard.Connect(static () => SDL_GetClipboardText() ?? "", static text => SDL_SetClipboardText(text));
        UrlOpener.Requested += Open;
    }

    public void Dispose()
    {
        UrlOpener.Requested -= Open;
        _sound?.Dispose();
    }

    private static void Open(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"The system did not open {url} ({SDL_GetError()}).");
        }
    }
}
