namespace Velmor.Backend;

/// <summary>The friend board: who followed the player, and who invites the player to a battle.</summary>
internal static class Board
{
    private const int MaxNotices = 50;
    private const int MaxRoomNumber = 9_999_999;
    private const int FollowsSenderBit = 1;
    private const int FollowedBySenderBit = 2;
    private static readonly TimeSpan InvitationLife = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan FollowNoticeLife = TimeSpan.FromDays(14);

    /// <summary>The rows tell whether each notice was read before this call, which marks them all read.</summary>
    public static object GetFriendChatList(Call call)
    {
        Refusal.Unless(call.Data.Long("UserId") == call.Me.Id);
        var notices = Current(call);
        var rows = notices.ConvertAll(notice => Row(call, notice));
        notices.ForEach(notice => notice.IsRead = true);
        return new { UserFriendChatList = rows };
    }

    public static object SendNotice(Call call)
    {
        var room = call.Data.Count("RoomNumber");
        Refusal.Unless(
            call.Data.Int("FriendChatType") == (int)NoticeKind.Invitation && room <= MaxRoomNumber,
            ResultCode.CannotSendNotice
        );
        var invited = Friends.Other(call, call.Data.Long("ObjectId"), ResultCode.CannotSendNotice);
        Refusal.Unless(Post(call, call.Me, invited, NoticeKind.Invitation, room), ResultCode.CannotSendNotice);
        return Endpoints.Done;
    }

    public static object RemoveBattleRequest(Call call)
    {
        var id = call.Data.Long("UserFriendChatId");
        var removed = call.Me.Circle.Board.RemoveAll(notice => notice.Id == id && notice.Kind == NoticeKind.Invitation);
        Refusal.Unless(removed > 0, ResultCode.InvitationNotFound);
        return Endpoints.Done;
    }

    public static int UnreadCount(Call call) => Current(call).Count(notice => !notice.IsRead);

    /// <summary>
    /// A notice replaces the sender's earlier one of its kind, and expired notices make room first. A full board then
    /// drops its oldest invitations from players whom its owner does not follow, then strangers' oldest follow notices,
    /// then the follow notices of players whom its owner follows, and friends' invitations last, so that strangers
    /// never crowd out the notices of the players whom the owner follows.
    /// </summary>
    /// <returns>False when the new notice is the one that would have to go: the board is left as it was.</returns>
    public static bool Post(Call call, Account sender, Account target, NoticeKind kind, int room = 0)
    {
        var life = kind == NoticeKind.Invitation ? InvitationLife : FollowNoticeLife;
        var posted = new Notice(target.NewId(), kind, sender.Id, room, call.Now, call.Now + life);
        var board = target
            .Circle.Board.Where(notice =>
                notice.Expires > call.Now && !(notice.SenderId == sender.Id && notice.Kind == kind)
            )
            .Append(posted)
            .ToList();
        var dropped = board
            .OrderBy(notice => DropOrder(target, notice))
            .ThenBy(notice => notice.Sent)
            .Take(Math.Max(0, board.Count - MaxNotices))
            .ToHashSet();
        if (dropped.Contains(posted))
        {
            return false;
        }
        board.RemoveAll(dropped.Contains);
        target.Circle.Board.Clear();
        target.Circle.Board.AddRange(board);
        return true;
    }

    /// <summary>
    /// Which notices a full board drops first: strangers' invitations, then strangers' follow notices, then the follow
    /// notices of players whom the owner follows, then friends' invitations.
    /// </summary>
    private static int DropOrder(Account owner, Notice notice) =>
        (notice.Kind, Friends.Follows(owner, notice.SenderId)) switch
        {
            (NoticeKind.Invitation, false) => 0,
            (NoticeKind.Followed, false) => 1,
            (NoticeKind.Followed, true) => 2,
            _ => 3,
        };

    private static List<Notice> Current(Call call) => call.Me.Circle.Board.FindAll(notice => notice.Expires > call.Now);

    private static object Row(Call call, Notice notice)
    {
        var sender = call.Ledger.Find(notice.SenderId)!;
        return new
        {
            notice.Id,
            UserId = sender.Id,
            UserName = sender.Name,
            Type = notice.Kind,
            ObjectId = notice.RoomNumber,
            TargetUserId = call.Me.Id,
            ExpireDate = notice.Expires,
            SendTime = notice.Sent,
            EvokerLevel = sender.Level,
            IsMutualFollow = (Friends.Follows(call.Me, sender) ? FollowsSenderBit : 0)
                | (Friends.Follows(sender, call.Me) ? FollowedBySenderBit : 0),
            notice.IsRead,
            LastUseCostumeId = sender.LastCostumeId,
            ActiveDate = Friends.LastSeen(call, sender),
        };
    }
}
