namespace Velmor.Novel;

/// <summary>
/// The commands of the player itself, all in lower case, with how many arguments each takes. A command whose name
/// begins with a capital belongs to the game, which creates it by name.
/// </summary>
public static class StockCommands
{
    public const string Character = "character";
    public const string Background = "background";
    public const string Show = "show";
    public const string Hide = "hide";
    public const string Motion = "motion";
    public const string Music = "music";
    public const string Sound = "sound";
    public const string Voice = "voice";
    public const string Wait = "wait";
    public const string Jump = "jump";
    public const string Message = "message";
    public const string End = "end";

    /// <summary>The word that stops music or clears the background.</summary>
    public const string Off = "off";

    /// <summary>The word that hides every character.</summary>
    public const string All = "all";

    private static readonly Dictionary<string, (int Min, int Max)> Arity = new(StringComparer.Ordinal)
    {
        [Character] = (3, 3),
        [Background] = (1, 2),
        [Show] = (1, 3),
        [Hide] = (1, 2),
        [Motion] = (2, 2),
        [Music] = (1, 2),
        [Sound] = (1, 2),
        [Voice] = (1, 2),
        [Wait] = (1, 1),
        [Jump] = (1, 1),
        [Message] = (1, 4),
        [End] = (0, 0),
    };

    public static bool IsStock(string name) => Arity.ContainsKey(name);

    public static bool IsCustom(string name) => name.Length > 0 && char.IsUpper(name[0]);

    /// <summary>Null when the command is written well, else what is wrong.</summary>
    public static string? Check(string name, int argumentCount)
    {
        if (IsCustom(name))
        {
            return null;
        }
        if (!Arity.TryGetValue(name, out var arity))
        {
            return $"there is no command @{name}";
        }
        if (argumentCount < arity.Min || argumentCount > arity.Max)
        {
            var wanted = arity.Min == arity.Max ? $"{arity.Min}" : $"{arity.Min} to {arity.Max}";
            return $"@{name} takes {wanted} arguments, not {argumentCount}";
        }
        return null;
    }
}
