namespace Client.Scenes.Battle;

/// <summary>What a <see cref="HideCard"/> has been asked to do.</summary>
public enum HideCardMode
{
    Idle = 0,
    Show = 1,
    Hide = 2,
    Put = 3,
    Remove = 4,
}
