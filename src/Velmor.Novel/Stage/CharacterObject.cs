namespace Velmor.Novel;

/// <summary>The character that a layer shows, as "@character" defines it.</summary>
public sealed record CharacterObject(string Name, CharacterKind Kind, string FileName, ScenarioRow Row);
