using System.Globalization;

namespace Velmor.Novel;

/// <summary>
/// One row of a sheet: a command with its arguments, a label, or a page of text. A page has no command; its speaker
/// is empty for narration.
/// </summary>
public sealed class ScenarioRow
{
    public const string LabelCommand = "label";

    public string Command { get; init; } = "";
    public IReadOnlyList<string> Args { get; init; } = [];
    public string Speaker { get; init; } = "";
    public string Text { get; init; } = "";
    public string File { get; init; } = "";
    public int Line { get; init; }

    public bool IsPage => Command.Length == 0;
    public bool IsLabel => Command == LabelCommand;
    public SourcePlace Place => new(File, Line);

    /// <summary>The argument in column 1 to 4 and beyond; the default when the cell is empty or missing.</summary>
    public string Arg(int column, string defaultValue = "") =>
        column >= 1 && column <= Args.Count && Args[column - 1].Length > 0 ? Args[column - 1] : defaultValue;

    public int ArgInt(int column, int defaultValue = 0) =>
        int.TryParse(Arg(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public float ArgFloat(int column, float defaultValue = 0) =>
        float.TryParse(Arg(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public override string ToString() => IsPage ? $"{Speaker}: {Text}" : $"@{Command} {string.Join(' ', Args)}";
}
