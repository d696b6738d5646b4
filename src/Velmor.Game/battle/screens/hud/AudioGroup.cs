namespace Client.Scenes.Battle;

/// <summary>What a volume slider turns up and down.</summary>
public enum AudioGroup
{
    Music,
    Sound,
    Voice,
}
