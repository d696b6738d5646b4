namespace Client.Scenes.Home;

/// <summary>A bar that records a click until the screen on top takes it.</summary>
public abstract class ClickBar<TButtonId> : Component
    where TButtonId : struct, Enum
{
    public TButtonId ClickedId { get; private set; }

    public bool HasClicked => !EqualityComparer<TButtonId>.Default.Equals(ClickedId, default);

    public TButtonId GetClickedId() => ClickedId;

    public void ResetClickedId() => ClickedId = default;

    public void OnButtonClicked(TButtonId id)
    {
        if (!HasClicked)
        {
            ClickedId = id;
        }
    }
}

public enum UIHeaderButtonId
{
    None,
    RuneShop = 201,
}

public enum UIMenuButtonId
{
    None,
    Home = 101,
    Card,
    Story,
    Summon,
    OrbShop,
    RuneShop,

    /// <summary>Shows the bar with no button marked.</summary>
    NoCursor = 150,
}
