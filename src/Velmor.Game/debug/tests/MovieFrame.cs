namespace Client.Scenes.DebugMenu.Test;

/// <summary>One picture of a movie and how long it stays.</summary>
public sealed record MovieFrame(Texture Texture, float Seconds);
