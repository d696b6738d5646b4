namespace Client.Scenes.Home.Friend;

/// <summary>The kinds of notice on the friend board.</summary>
public enum BoardRequestType
{
    /// <summary>The sender followed the local player.</summary>
    Followerd = 3,

    /// <summary>The sender invites the local player to a friend battle.</summary>
    FriendBattle = 4,
}
