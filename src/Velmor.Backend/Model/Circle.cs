namespace Velmor.Backend;

/// <summary>A player's follows, friend board, and the help that friends ask for.</summary>
internal sealed class Circle
{
    public HashSet<long> Following { get; init; } = [];

    /// <summary>Without the residents, who follow everybody.</summary>
    public HashSet<long> Followers { get; init; } = [];

    public List<Notice> Board { get; init; } = [];
    public List<HelpRequest> HelpRequests { get; init; } = [];
}

/// <summary>An entry of the friend board.</summary>
internal sealed record Notice(long Id, NoticeKind Kind, long SenderId, int RoomNumber, DateTime Sent, DateTime Expires)
{
    public bool IsRead { get; set; }
}

internal enum NoticeKind
{
    Followed = 3,
    Invitation = 4,
}

/// <summary>A friend asks for help with one of that friend's grimoires.</summary>
internal sealed record HelpRequest(long UserId, long GrimoireId);
