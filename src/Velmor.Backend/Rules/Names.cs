using Client.DataModel;

namespace Velmor.Backend;

/// <summary>Names that players type. Other players' screens show them, so they follow <see cref="NameRules"/>.</summary>
internal static class Names
{
    public static bool Fits(string name, int maxLength) => name.Length > 0 && name.Length <= maxLength;

    public static NameVerdict Judge(Call call, string name) =>
        NameRules.Judge(name, call.Tables.ForbiddenWords.Records);

    /// <summary>A room's name or description in the relay's room list may be empty, but not unusable.</summary>
    public static bool MayBeListed(MasterData tables, string text) =>
        NameRules.Judge(text, tables.ForbiddenWords.Records) != NameVerdict.Unusable;

    /// <summary>The name without what it may not hold, cut to the length; null when what is left may not stand.</summary>
    public static string? Mend(Call call, string name, int maxLength)
    {
        var mended = string.Concat(NameRules.Usable(name).Take(maxLength)).Trim();
        mended = mended is [.., var last] && char.IsHighSurrogate(last) ? mended[..^1] : mended;
        return Judge(call, mended) == NameVerdict.Fine ? mended : null;
    }
}
