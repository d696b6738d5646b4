/*
 * Each call runs one xdotool command. Pointer calls go through SendAt, which turns design pixels
 * into window pixels and puts the move ahead of the button action in the same command. Key calls
 * name no window, so they rely on the focus that the constructor gives to the host's window.
 */
using Velmor.Desktop;

namespace Velmor.Playtest;

/// <summary>Works the X server's pointer and keyboard, so that input takes the same road as a player's.</summary>
internal sealed class XControls : IControls
{
    private const string LeftButton = "1";
    private const string WheelUp = "4";
    private const string WheelDown = "5";

    private readonly WindowHost _host;

    public XControls(WindowHost host)
    {
        _host = host;
        host.Draw();

        // There is no window manager to hand out the focus.
        Send("windowfocus", "--sync", WindowId);
    }

    private string WindowId => $"{_host.X11Id}";

    public void Press(Vector2 point) => SendAt(point, "mousedown", LeftButton);

    public void Move(Vector2 point) => SendAt(point);

    public void Release(Vector2 point) => SendAt(point, "mouseup", LeftButton);

    public void Click(Vector2 point) => SendAt(point, "mousedown", LeftButton, "mouseup", LeftButton);

    /// <summary>
    /// The sign picks the button and the size the number of clicks: -3 clicks button 5 three times.
    /// </summary>
    public void Wheel(Vector2 point, int notches) =>
        SendAt(point, "click", "--delay", "0", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? WheelUp : WheelDown);

    /// <summary>
    /// The -- ends the options, so text that begins with a dash is still typed.
    /// </summary>
    public void Type(string text) => Send("type", "--delay", "4", "--", text);

    /// <summary>
    /// A key without a case is sent by its enum name, which must then be a key name that xdotool
    /// knows.
    /// </summary>
    public void Strike(EditKey key) =>
        Send(
            "key",
            key switch
            {
                EditKey.Backspace => "BackSpace",
                EditKey.Enter => "Return",
                EditKey.SelectAll => "ctrl+a",
                EditKey.Copy => "ctrl+c",
                EditKey.Cut => "ctrl+x",
                EditKey.Paste => "ctrl+v",
                _ => key.ToString(),
            }
        );

    public void Back() => Send("key", "Escape");

    public void Resize(int width, int height) =>
        Send("windowmove", WindowId, "0", "0", "windowsize", "--sync", WindowId, $"{width}", $"{height}");

    private static void Send(params IEnumerable<string> command) => Tool.Run("xdotool", command);

    private void SendAt(Vector2 point, params IEnumerable<string> command)
    {
        // The casts below drop the fraction, so 12.9 becomes 12.
        var pixel = _host.Fit.ToWindow(point);
        Send(["mousemove", "--window", WindowId, $"{(int)pixel.X}", $"{(int)pixel.Y}", .. command]);
    }
}
