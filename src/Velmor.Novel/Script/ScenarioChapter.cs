namespace Velmor.Novel;

/// <summary>A named chapter with its books.</summary>
public sealed class ScenarioChapter
{
    public string Name { get; init; } = "";
    public List<ScenarioBook> Books { get; init; } = [];
}
