/*
 * Holds a colour as four floats and converts it to and from vectors, bytes, hex text and Skia's
 * colour. Arithmetic goes through Vector4, so it treats alpha like the other channels. Nothing
 * limits the channels on construction; they are clamped only when they become bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    /// <summary>
    /// Not the pure hue: as hex it is #FFEB04FF, and parsing "yellow" gives this value too.
    /// </summary>
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = byte.MaxValue) =>
        FromVector(new Vector4(r, g, b, a) / byte.MaxValue);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or the name of a plain colour.</summary>
    public static bool TryParse(string text, out Color color)
    {
        // When parsing fails the out value is the default, transparent black, so callers must
        // check the result.
        var parsed = text.StartsWith('#') ? FromDigits(text[1..]) : FromName(text);
        color = parsed.GetValueOrDefault();
        return parsed.HasValue;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white end takes this colour's alpha, so only the hue moves and the opacity stays; 0
    /// changes nothing and 1 gives white.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamps first, since a channel above 1 would overflow the byte. Rounding lets 128 / 255 come
    /// back as 128, where truncation could lose one.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);

    private static Color? FromDigits(string digits)
    {
        // Brings each form to eight digits, opaque unless alpha is given: "f80" becomes
        // "ff8800ff". Other lengths give text that cannot parse, and so null.
        var rgba = digits.Length switch
        {
            3 => string.Concat(digits.Select(digit => new string(digit, 2))) + "ff",
            6 => digits + "ff",
            8 => digits,
            _ => "",
        };
        // The top 24 bits are the colour and the low byte is alpha: "ff000080" gives red at 128 /
        // 255, about 0.5.
        return uint.TryParse(rgba, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? Hex(value >> 8, (byte)value / (float)byte.MaxValue)
            : null;
    }

    private static Color? FromName(string name) =>
        name.ToLowerInvariant() switch
        {
            "white" => White,
            "black" => Black,
            "gray" or "grey" => Gray,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "cyan" => Cyan,
            "magenta" => Magenta,
            "orange" => Hex(0xFFA500),
            _ => null,
        };
}
