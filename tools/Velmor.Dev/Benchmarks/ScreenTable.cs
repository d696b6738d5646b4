using System.Globalization;
using System.Text;
using System.Text.Json;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>
/// The bench's summary: one table of the title, the home and a battle, measured on a returning player's start of the
/// game in a window, with its backend inside its process as <c>./play</c> runs it.
/// </summary>
internal static class ScreenTable
{
    private const double PeakAimMegabytes = 600;

    /// <summary>What each screen's start time spans: from its beginning to the first frame that shows the screen.</summary>
    private static readonly Dictionary<string, string> StartSpans = new()
    {
        [ScreenRoad.Title] = "process start to first frame",
        [ScreenRoad.Home] = "tap on the title to home shown",
        [ScreenRoad.Battle] = "tap on OK to its opening",
        [ScreenRoad.Cards] = "tap on the card list's tab to the list of 600 copies shown",
        [ScreenRoad.Organiser] = "tap on Edit to the organiser shown",
    };

    private static readonly Column[] Columns =
    [
        new("start s", "title: aim 1.5", row => Format(row.StartSeconds, "0.00")),
        new("idle frame median ms", "", row => Format(row.Frames.Median, "0.0")),
        new("idle frame p95 ms", "aim 25", row => Format(row.Frames.Percentile95, "0.0")),
        new("alloc bytes/idle frame", "aim under 1024", row => Format(row.Frames.BytesPerFrame, "0")),
        new("heap MB", "", row => Format(row.HeapMegabytes, "0.0")),
        new("working set MB", "", row => Format(row.WorkingSetMegabytes, "0")),
    ];

    /// <summary>Starts the game twice on one computer, first to ready it and then to measure, and returns the table.</summary>
    public static async Task<string> Run()
    {
        using var journey = new Journey(PlayHost.Window);
        var first = Parse(await journey.Run(ScreenRoad.FirstStart));
        var everyday = Parse(await journey.Run(ScreenRoad.EverydayStart));
        var peak = Math.Max(first.PeakWorkingSetMegabytes, everyday.PeakWorkingSetMegabytes);
        return Describe(everyday.Screens)
            + $"Peak working set of the game process, backend inside, over the run and a whole battle: {peak:0} MB "
            + $"(first start {first.PeakWorkingSetMegabytes:0} MB, this start {everyday.PeakWorkingSetMegabytes:0} MB; "
            + $"aim: {PeakAimMegabytes:0} MB or less)";
    }

    /// <summary>Reads the costs, which the journey prints last.</summary>
    private static RoadCosts Parse(string output) =>
        JsonSerializer.Deserialize<RoadCosts>(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])
        ?? throw new InvalidOperationException($"The journey printed no costs: {output}");

    private static string Describe(IReadOnlyList<ScreenCosts> screens)
    {
        string[] labels = [.. screens.Select(row => $"{row.Screen} (start: {StartSpans[row.Screen]})")];
        var labelWidth = labels.Max(label => label.Length);
        var table = new StringBuilder();
        AppendLine(table, "screen".PadRight(labelWidth), Columns.Select(column => column.Name));
        AppendLine(table, "".PadRight(labelWidth), Columns.Select(column => column.Aim));
        foreach (var (row, label) in screens.Zip(labels))
        {
            AppendLine(table, label.PadRight(labelWidth), Columns.Select(column => column.Value(row)));
        }
        return table.ToString();
    }

    private static void AppendLine(StringBuilder table, string label, IEnumerable<string> cells)
    {
        var padded = cells.Zip(Columns, (cell, column) => cell.PadLeft(column.Width));
        table.AppendLine(string.Join("  ", padded.Prepend(label)).TrimEnd());
    }

    private static string Format(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private sealed record Column(string Name, string Aim, Func<ScreenCosts, string> Value)
    {
        public int Width => Math.Max(Name.Length, Aim.Length);
    }
}
