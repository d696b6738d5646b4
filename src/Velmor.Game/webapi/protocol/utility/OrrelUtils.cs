using System.Text.RegularExpressions;

namespace Server.Common.Utility;

/// <summary>What the web API layer knows of the engine.</summary>
public static partial class OrrelUtils
{
    public const string ActiveTargetName = "Android";

    /// <summary>The engine's major and minor version.</summary>
    public static Version Version => Version.Parse(MajorAndMinor().Match(App.EngineVersion).Value);

    [GeneratedRegex(@"[0-9]+\.[0-9]+")]
    private static partial Regex MajorAndMinor();
}
