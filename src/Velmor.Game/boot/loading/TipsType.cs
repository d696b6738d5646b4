namespace Client.Scenes.Loading;

/// <summary>What a page of tips tells of: the world, or the rules.</summary>
public enum TipsType
{
    World,
    Rule,
}
