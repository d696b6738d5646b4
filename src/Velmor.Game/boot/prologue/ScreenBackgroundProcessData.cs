namespace Client.Scenes.Prologue;

/// <summary>The processes that move a screen's backdrop for as long as the list is active, beside the main sequence.</summary>
public sealed class ScreenBackgroundProcessData
{
    public List<UIProcess> Processes { get; } = [];

    public bool Active { get; set; }
}
