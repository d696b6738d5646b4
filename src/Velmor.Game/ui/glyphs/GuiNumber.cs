using System.Globalization;

namespace Kavo.UI;

/// <summary>Shows an integer, held within a range, in glyphs. Formatters append its text to the buffer.</summary>
public class GuiNumber : GuiText
{
    public int MinValue { get; set; } = int.MinValue;
    public int MaxValue { get; set; } = int.MaxValue;

    /// <summary>The value drawn.</summary>
    public int CurrentValue { get; private set; } = int.MaxValue;

    public int RequestValue { get; set; }

    public int Value
    {
        get => RequestValue;
        set => RequestValue = value;
    }

    /// <summary>The formatters that the layout gives. With any, the one set by code is ignored.</summary>
    public Action<GuiNumber>? FormatEvent { get; set; }

    public Action<GuiNumber>? AdditiveFormatter { get; private set; }

    public Action<GuiNumber>? Formatter
    {
        get => FormatEvent ?? AdditiveFormatter;
        set => AdditiveFormatter = FormatEvent is null ? value : AdditiveFormatter;
    }

    public bool HasFormatter => Formatter is not null;

    public bool Dirty { get; set; }

    public bool IsDirty => Dirty || ClampedRequest != CurrentValue;

    private int ClampedRequest => Math.Max(MinValue, Math.Min(RequestValue, MaxValue));

    public static void DefaultFormatter(GuiNumber number) => Append(number, "0");

    /// <summary>Groups the digits by thousands.</summary>
    public static void N0Formatter(GuiNumber number) => Append(number, NumberText.GroupedFormat);

    /// <summary>Puts a plus before a value above zero.</summary>
    public static void SignedFormatter(GuiNumber number) => Append(number, "+0;-0;0");

    public void SetDirty()
    {
        Dirty = true;
        for (var i = 0; i < Characters.Count; i++)
        {
            Characters[i].SetDirty();
        }
    }

    public override void SetColor(Color value)
    {
        base.SetColor(value);
        SetDirty();
    }

    public override void SetColorAt(Color value, int index)
    {
        base.SetColorAt(value, index);
        SetDirty();
    }

    public override void Apply()
    {
        if (!IsDirty)
        {
            return;
        }

        CurrentValue = ClampedRequest;
        ClearBuffer();
        (Formatter ??= DefaultFormatter)(this);
        base.Apply();
        Dirty = false;
    }

    private static void Append(GuiNumber number, string format)
    {
        Span<char> digits = stackalloc char[16];
        number.CurrentValue.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        number.Buffer?.Append(digits[..length]);
    }
}
