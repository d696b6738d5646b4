namespace Client.Scenes.Home;

/// <summary>The two tabs of the news.</summary>
public enum NewsType
{
    News,
    Event,
}

/// <summary>The clicks of the news dialog.</summary>
public enum LayerNewsDialogButtonId
{
    None,
    Event,
    News,
    OpenNews,
    Close,
}
