using System.Globalization;
using Velmor.Novel;

namespace Velmor.Content;

/// <summary>
/// Every episode of the story table is written: its kind of story has its sheet, which starts at its label, speaks
/// at least one voice line, and whose voice pack the table of voice versions lists. A fault is reported at the
/// episode's row of the story table.
/// </summary>
public static class EpisodeCoverage
{
    /// <summary>Routes below this number are event stories; the others are evokers' main stories.</summary>
    private const long FirstEvokerRoute = 100;

    private const string MainKind = "main";
    private const string EventKind = "event";
    private const string VoicePackExtension = ".acb";

    public static void Check(ContentBuild build, string kind, ScenarioSet set)
    {
        if (kind is not (MainKind or EventKind))
        {
            return;
        }
        var data = build.Tables.Data;
        var sheets = set.AllSheets.ToDictionary(sheet => sheet.Name, StringComparer.Ordinal);
        var packs = data.AdvVoiceVersions.Records.Select(row => row.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var story in data.Stories.Records.Where(story => KindOf(story.EvokerId) == kind))
        {
            var name = SheetName(story.EvokerId, story.Chapter, story.Episode);
            var at = build.Tables.LocationOf(story);
            if (!sheets.TryGetValue(name, out var sheet))
            {
                build.Fault(at, $"scenarios/{kind} has no sheet {name} for story {story.Id}");
                continue;
            }
            if (!sheet.Rows.Any(row => row.IsLabel && row.Arg(1) == name))
            {
                build.Fault(at, $"sheet {name} does not start at the label *{name}");
            }
            if (!sheet.Rows.Any(row => row.Command == StockCommands.Voice))
            {
                build.Fault(at, $"sheet {name} speaks no voice line");
            }
            var pack = ScenarioReferences.VoicePack(kind, name) + VoicePackExtension;
            if (!packs.Contains(pack))
            {
                build.Fault(at, $"the voice versions lack {pack}");
            }
        }
    }

    private static string KindOf(long route) => route < FirstEvokerRoute ? EventKind : MainKind;

    private static string SheetName(long route, int chapter, int episode) =>
        string.Create(CultureInfo.InvariantCulture, $"{route:0000}_{chapter:00}{episode:00}");
}
