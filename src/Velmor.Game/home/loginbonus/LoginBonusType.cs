namespace Client.Scenes.Home;

/// <summary>The kinds of login bonus: the series that starts over, and those of events.</summary>
public enum LoginBonusType
{
    Normal = 1,
    Event = 100,
}
