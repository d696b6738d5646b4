namespace Client.Scenes.DebugMenu.Test;

/// <summary>Shows a movie player's pictures in a raw image of the UI, and moves the player on each frame.</summary>
public sealed class MovieController : Component
{
    public MoviePlayer Player { get; } = new();

    public RawImage? Screen { get; set; }

    protected override void OnFrame()
    {
        Player.Advance(Time.Delta);
        if (Screen is not null && Player.CurrentTexture is { } picture && Screen.Texture != picture)
        {
            Screen.Texture = picture;
            Screen.Color = Color.White;
        }
    }

    protected override void OnDestroy() => Player.Dispose();
}
