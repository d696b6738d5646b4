namespace Client.Scenes.Home;

/// <summary>Which end of a season the announcement tells of.</summary>
public enum ArenaAnnounceDialogType
{
    Opening,
    Ending,
}
