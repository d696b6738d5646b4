namespace Client.Scenes.Home.Friend;

/// <summary>The follow list's two events, as its owners number their clicks.</summary>
public enum TaskFollowListClickButtonId
{
    None = 0,
    SearchUser = 2001,
    Follow = 2002,
}
