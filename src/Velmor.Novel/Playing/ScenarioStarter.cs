namespace Velmor.Novel;

/// <summary>Hands the player what to play, from where its files are, and tells whether that failed.</summary>
public sealed class ScenarioStarter : Component
{
    public ScenarioSet? Scenarios { get; set; }

    /// <summary>The folder of the scenario's own files, from which relative names are read.</summary>
    public string RelativeAssetPath { get; set; } = "";

    public bool IsLoadError { get; set; }
}
