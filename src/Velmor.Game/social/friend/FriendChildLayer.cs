namespace Client.Scenes.Home.Friend;

/// <summary>The two screens of the friend area.</summary>
public enum FriendChildLayer
{
    BoardLayer,
    FollowLayer,
}
