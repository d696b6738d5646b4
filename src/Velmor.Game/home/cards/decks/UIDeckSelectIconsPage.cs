namespace Client.Scenes.Home.Card;

/// <summary>One page of the deck strip, which holds up to six icons side by side.</summary>
public sealed class UIDeckSelectIconsPage : Component
{
    public const float Height = 112;

    public Button? IconButton { get; init; }

    public int Index { get; set; }

    public static Template Template { get; } = new("IconPage", () => Create());

    public static UIDeckSelectIconsPage Create() =>
        Kit.Row(spacing: 8).Named("IconPage").Size(Screen.Width, Height).Node.Attach(new UIDeckSelectIconsPage());
}
