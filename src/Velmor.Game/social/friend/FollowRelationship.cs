namespace Client.Scenes.Home.Friend;

/// <summary>What a follow list row reports of the local player and the row's player, in its Status.</summary>
public enum FollowRelationship
{
    /// <summary>No value; as a relationship set on this device, none.</summary>
    Null,
    BothFollow,
    Following,
    Follower,
    None,
}
