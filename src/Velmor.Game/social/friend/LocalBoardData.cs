using Server;

namespace Client.Scenes.Home.Friend;

/// <summary>A notice of the board, and whether the local player has followed its sender from the board since.</summary>
public sealed class LocalBoardData(GetFriendChatListResponse.UserFriendChatListParam serverData)
{
    /// <summary>The follow state between the two players, two flags: the local player follows, the sender follows.</summary>
    public const int NoLocalStatus = -1;

    public GetFriendChatListResponse.UserFriendChatListParam ServerData { get; set; } = serverData;

    /// <summary>The local player followed the sender from this board.</summary>
    public bool Follow { get; set; }

    /// <summary>The follow state set on this device; <see cref="NoLocalStatus"/> for none.</summary>
    public int LocalStatus { get; set; } = NoLocalStatus;

    public long Id => ServerData.Id;
    public long UserId => ServerData.UserId;
    public string UserName => ServerData.UserName ?? "";
    public int EvokerLevel => ServerData.EvokerLevel;
    public int Type => ServerData.Type;
    public long ObjectId => ServerData.ObjectId;
    public long TargetUserId => ServerData.TargetUserId;
    public DateTime ExpireDate => ServerData.ExpireDate;
    public DateTime SendTime => ServerData.SendTime;
    public bool IsRead => ServerData.IsRead;
    public long LastUseCostumeId => ServerData.LastUseCostumeId;
    public DateTime ActiveTime => ServerData.ActiveDate;

    public int FollowStatus => LocalStatus >= 0 ? LocalStatus : ServerData.IsMutualFollow;

    public bool IsFollow => Follow || FollowStatus is 1 or 3;

    /// <summary>Marks the follow, and sets the local player's flag of the follow state to match.</summary>
    public void SetFollow(bool isFollow)
    {
        Follow = isFollow;
        LocalStatus = (FollowStatus, isFollow) switch
        {
            (0, true) => 1,
            (1, false) => 0,
            (2, true) => 3,
            (3, false) => 2,
            _ => LocalStatus,
        };
    }
}
