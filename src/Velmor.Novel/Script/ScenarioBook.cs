namespace Velmor.Novel;

/// <summary>A book of a chapter: its sheets in order.</summary>
public sealed class ScenarioBook
{
    public string Name { get; init; } = "";
    public List<ScenarioSheet> Sheets { get; init; } = [];
}
