namespace Velmor.Engine;

/// <summary>The clipboard: the system's when the host has connected it, otherwise the process's own.</summary>
public static class Clipboard
{
    private static string _ownText = "";
    private static Func<string> _read = () => _ownText;
    private static Action<string> _write = text => _ownText = text;

    public static string Text
    {
        get => _read();
        set => _write(value);
    }

    public static void Connect(Func<string> read, Action<string> write) => (_read, _write) = (read, write);
}
