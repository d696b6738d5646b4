namespace Client.Scenes.Adventure;

/// <summary>The layer that the adventure scene loads.</summary>
public enum AdventureLayer
{
    None = 0,
    Main = 1,
    DeckSelect = 2,
}
