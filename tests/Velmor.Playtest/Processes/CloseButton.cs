/*
 * Asks a window to close by sending it a WM_DELETE_WINDOW client message over an X connection
 * opened just for that one call.
 */
using System.Runtime.InteropServices;

namespace Velmor.Playtest;

/// <summary>Sends an X window the message that a window manager's close button sends, which xdotool cannot.</summary>
internal static unsafe partial class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessageType = 33;
    private const int BitsPerDatum = 32;

    /// <summary>The library reads an event as a union of this many machine words.</summary>
    private const int EventWords = 24;

    public static void Press(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
        {
            throw new PlaytestException($"The display {displayName} cannot be opened.");
        }

        // The event fills only the front of this buffer: with 8-byte words, ClientMessage takes 64
        // of the 192 bytes. Passing the bare struct would let the library read past its end.
        var words = stackalloc nint[EventWords];
        *(ClientMessage*)words = new ClientMessage
        {
            Type = ClientMessageType,
            Window = window,
            Subject = XInternAtom(display, "WM_PROTOCOLS", 0),
            Format = BitsPerDatum,
            FirstDatum = XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        // With an empty event mask, the event goes to the client that created the window.
        _ = XSendEvent(display, window, 0, 0, words);
        // Closing also flushes the queued event to the server, so it must come after the send.
        _ = XCloseDisplay(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, nint* message);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>
    /// Field order and native padding must match Xlib's client message event, because the struct is
    /// written straight over the raw words.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ClientMessage(
        int Type,
        nint Serial,
        int WasSent,
        nint Display,
        nint Window,
        nint Subject,
        int Format,
        nint FirstDatum
    );
}
