using System.Text;

namespace Kavo.UI;

/// <summary>Shows an integer in glyphs in the world.</summary>
public sealed class SpriteNumber : SpriteText
{
    private int _currentValue = int.MaxValue;

    public int RequestValue { get; set; }

    public int Value
    {
        get => RequestValue;
        set => RequestValue = value;
    }

    /// <summary>Appends the value's text; without one it is plain decimal.</summary>
    public Action<StringBuilder, int>? FormatDelegate { get; set; }

    public override void Apply()
    {
        if (_currentValue == RequestValue)
        {
            return;
        }

        (FormatDelegate ?? (static (buffer, value) => buffer.Append(value)))(ClearBuffer(), RequestValue);
        base.Apply();
        _currentValue = RequestValue;
    }
}
