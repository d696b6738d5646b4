/*
 * Builds a sheet name from an id padded to four digits: 7 gives char0007_100.
 */
using System.Globalization;

namespace Kavo.Media.Cues;

/// <summary>Naming rules of cue sheets.</summary>
public static class CueUtilities
{
    public static string GetEvokerCueSheetName(long evokerId) =>
        string.Create(CultureInfo.InvariantCulture, $"char{evokerId:0000}_100");
}
