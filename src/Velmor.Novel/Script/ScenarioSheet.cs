namespace Velmor.Novel;

/// <summary>A named run of rows: one episode, or the definitions that every episode shares.</summary>
public sealed class ScenarioSheet
{
    public string Name { get; init; } = "";
    public List<ScenarioRow> Rows { get; init; } = [];
}
