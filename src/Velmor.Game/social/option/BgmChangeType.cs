namespace Client.Scenes.Home.Option;

/// <summary>Which music the player chooses; also the index of the stored choice.</summary>
public enum BgmChangeType
{
    Home,
    Battle,
}
