namespace Velmor.Backend;

/// <summary>Names that players type. Other players' screens show them, so they hold no markup or control codes.</summary>
internal static class Names
{
    public static bool Fits(string name, int maxLength) => name.Length > 0 && name.Length <= maxLength;

    public static bool IsPlain(string name) => name.All(IsPlain);

    /// <summary>The name without what it may not hold, cut to the length.</summary>
    public static string Mend(string name, int maxLength)
    {
        var mended = string.Concat(name.Where(IsPlain).Take(maxLength));
        return mended is [.., var last] && char.IsHighSurrogate(last) ? mended[..^1] : mended;
    }

    private static bool IsPlain(char character) => !char.IsControl(character) && character is not ('<' or '>');
}
