using System.Globalization;
using Velmor.Novel;

namespace Velmor.Content;

/// <summary>
/// What a story's scripts name beyond themselves: the game's own commands and messages, the pictures, models,
/// motions and cues of the content, and the battle that an episode asks for. A fault is reported at its row.
/// </summary>
public static class ScenarioReferences
{
    /// <summary>Where the adventure scene finds its backgrounds.</summary>
    public const string BackgroundArchive = "scenes/prologue";

    public const string BattleSetMessage = "BattleSet";
    public const string DebugLogMessage = "DebugLog";

    private const string GamePrefix = "ab_";
    private const string MusicSheet = "bgm";
    private const string SoundSheet = "common";
    private const string EffectArchive = "effects/battle";
    private const string EffectCatalog = "catalog";

    /// <summary>The commands that the game creates by name, with the arguments that each takes.</summary>
    private static readonly Dictionary<string, (int Min, int Max)> GameCommands = new(StringComparer.Ordinal)
    {
        ["RigParticle"] = (1, 1),
        ["ModelAnimationWait"] = (1, 1),
        ["SettingAnimatorLayerWeight"] = (2, 3),
    };

    /// <summary>The number of each kind of story in the name of its voice packs.</summary>
    private static readonly Dictionary<string, int> StoryTypes = new(StringComparer.Ordinal)
    {
        ["main"] = 1,
        ["event"] = 2,
        ["tutorial"] = 3,
    };

    public static IReadOnlyCollection<string> GameCommandNames => GameCommands.Keys;

    public static void Check(ContentBuild build, string kind, ScenarioSet set)
    {
        var labels = set
            .AllSheets.SelectMany(sheet => sheet.Rows)
            .Where(row => row.IsLabel)
            .Select(row => row.Arg(1))
            .ToHashSet(StringComparer.Ordinal);
        foreach (var sheet in set.AllSheets)
        {
            var voicePack = VoicePack(kind, sheet.Name);
            for (var index = 0; index < sheet.Rows.Count; index++)
            {
                var row = sheet.Rows[index];
                var at = new SourceLocation(row.File, row.Line);
                if (row.IsLabel && !NamesBackground(sheet, index))
                {
                    build.Fault(
                        at,
                        $"the scene at *{row.Arg(1)} has no backdrop: name one with @background before its first page"
                    );
                }
                if (Fault(row, labels) is { } fault)
                {
                    build.Fault(at, fault);
                }
                if (row.Command == StockCommands.Message && row.Arg(1) == BattleSetMessage)
                {
                    CheckBattle(build, sheet, index, at);
                }
                foreach (var (nameKind, name) in Needs(row, voicePack))
                {
                    build.Require(nameKind, name, at);
                }
            }
        }
    }

    /// <summary>An episode's voices, as vo_1_0101_0101: the kind of story's number and the sheet's name.</summary>
    public static string VoicePack(string kind, string sheet) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"vo_{(StoryTypes.TryGetValue(kind.ToLowerInvariant(), out var type) ? type : 0)}_{sheet}"
        );

    private static string? Fault(ScenarioRow row, HashSet<string> labels)
    {
        if (StockCommands.IsCustom(row.Command))
        {
            if (!GameCommands.TryGetValue(row.Command, out var arity))
            {
                return $"there is no command @{row.Command}";
            }
            var count = row.Args.Count;
            return count < arity.Min || count > arity.Max
                ? $"@{row.Command} takes {arity.Min} to {arity.Max} arguments, not {count}"
                : null;
        }
        if (row.Command != StockCommands.Message)
        {
            return null;
        }
        return row.Arg(1) switch
        {
            BattleSetMessage when row.Arg(4) is { Length: > 0 } label && !labels.Contains(label) =>
                $"there is no label *{label}",
            BattleSetMessage or DebugLogMessage => null,
            var other => $"there is no message {other}",
        };
    }

    /// <summary>
    /// The battle must be named before the first page, since a skip before it ends the episode without its battle,
    /// and the part before the battle must stop ahead of the label that goes on after it.
    /// </summary>
    private static void CheckBattle(ContentBuild build, ScenarioSheet sheet, int index, SourceLocation at)
    {
        var row = sheet.Rows[index];
        if (sheet.Rows.Take(index).Any(earlier => earlier.IsPage))
        {
            build.Fault(at, $"@message {BattleSetMessage} must come before the sheet's first page");
        }
        var tables = build.Tables.Data;
        if (!tables.Decks.Map.ContainsKey(row.ArgInt(2)))
        {
            build.Fault(at, $"there is no deck {row.Arg(2)}");
        }
        if (!tables.Evokers.Map.ContainsKey(row.ArgInt(3)))
        {
            build.Fault(at, $"there is no evoker {row.Arg(3)}");
        }
        var after = sheet.Rows.FindIndex(later => later.IsLabel && later.Arg(1) == row.Arg(4));
        if (after > index && sheet.Rows[after - 1].Command is not (StockCommands.End or StockCommands.Jump))
        {
            build.Fault(at, $"the part before the battle runs on into *{row.Arg(4)}: stop it with @end");
        }
    }

    /// <summary>
    /// Whether the part that starts at a label puts up its own picture before it shows a page, so that no scene is
    /// played on whatever the one before it left behind.
    /// </summary>
    private static bool NamesBackground(ScenarioSheet sheet, int label)
    {
        foreach (var row in sheet.Rows.Skip(label + 1))
        {
            if (row.Command == StockCommands.Background)
            {
                return true;
            }
            if (row.IsPage || row.IsLabel)
            {
                return false;
            }
        }
        return true;
    }

    private static IEnumerable<(NameKind, string)> Needs(ScenarioRow row, string voicePack)
    {
        var name = row.Arg(1);
        switch (row.Command)
        {
            case StockCommands.Character when CharacterAsset(row) is { } asset:
                yield return (NameKind.Asset, asset);
                break;
            case StockCommands.Background when name != StockCommands.Off:
                yield return (NameKind.Asset, $"{BackgroundArchive}/{name}");
                break;
            case StockCommands.Motion:
                yield return (NameKind.Motion, row.Arg(2));
                break;
            case StockCommands.Music when name != StockCommands.Off:
                yield return (NameKind.Cue, $"{row.Arg(2, MusicSheet)}/{name}");
                break;
            case StockCommands.Sound:
                yield return (NameKind.Cue, $"{row.Arg(2, SoundSheet)}/{name}");
                break;
            case StockCommands.Voice:
                yield return (NameKind.Cue, $"{row.Arg(2, voicePack)}/{name}");
                break;
        }
    }

    /// <summary>The archive and asset of a character's file named "ab_...", as the game loads it.</summary>
    private static string? CharacterAsset(ScenarioRow row)
    {
        var file = row.Arg(3);
        if (!file.StartsWith(GamePrefix, StringComparison.Ordinal))
        {
            return null;
        }
        var parts = Path.GetFileNameWithoutExtension(file).Split('_');
        var kind = Enum.TryParse<CharacterKind>(row.Arg(2), ignoreCase: true, out var parsed)
            ? parsed
            : CharacterKind.Picture;
        return (kind, parts) switch
        {
            (CharacterKind.Picture, [_, var evoker, var costume, ..]) => $"{EvokerArchive(evoker + costume)}/icon",
            (CharacterKind.Model, [_, var evoker, var costume, ..]) => $"{EvokerArchive(evoker + costume)}/char",
            (CharacterKind.Rig, [_, var unit, ..]) => RigAsset(Number(unit)),
            (CharacterKind.Particle, _) => $"{EffectArchive}/{EffectCatalog}",
            _ => $"{file}, which has too few numbers",
        };
    }

    /// <summary>The costume's archive: ab_0001_001 stands for costume 1001, which is chars/evoker0001_001.</summary>
    private static string EvokerArchive(string costume)
    {
        var id = Number(costume);
        return string.Create(CultureInfo.InvariantCulture, $"chars/evoker{id / 1000 % 10_000:0000}_{id % 1000:000}");
    }

    private static string RigAsset(long unit)
    {
        var name = string.Create(CultureInfo.InvariantCulture, $"rig{unit:0000000}a");
        return $"rigs/{name}/{name}";
    }

    /// <summary>A number of the name; what is not one reads as 0, as the game reads it.</summary>
    private static long Number(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
