namespace Velmor.Engine;

/// <summary>Something typed: a text, or an editing key.</summary>
public readonly record struct KeyStroke(EditKey Key, string Text = "");

public enum EditKey
{
    Text,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
    Up,
    Down,
}
