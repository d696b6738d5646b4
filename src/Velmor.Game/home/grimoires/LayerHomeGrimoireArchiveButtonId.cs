namespace Client.Scenes.Home;

/// <summary>The clicks of the grimoire archive.</summary>
public enum LayerHomeGrimoireArchiveButtonId
{
    None,
    RestrictionDisplay,
    GrimoireSlot,
    Close,
}
