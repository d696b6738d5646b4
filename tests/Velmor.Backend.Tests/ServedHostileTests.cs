using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

/// <summary>
/// What strangers can do to another player's board and to the names that others see, against the backend served in a
/// process of its own: each hostile case is refused with a code that has a dialog, or leaves what matters in place.
/// </summary>
public sealed class ServedHostileTests : IAsyncLifetime
{
    private const int Invitation = 4;
    private const int FollowNotice = 3;
    private const int CannotSendNotice = 35;
    private const int ForbiddenWord = 23;
    private const int InvalidName = 58;
    private const int BoardSize = 50;
    private const int RoomNumber = 1234567;

    private readonly string _folder = Directory.CreateTempSubdirectory("velmor-hostile-").FullName;
    private BackendProcess _backend = null!;

    public ValueTask InitializeAsync()
    {
        _backend = new BackendProcess(_folder);
        return ValueTask.CompletedTask;
    }

    public ValueTask DisposeAsync()
    {
        _backend.Dispose();
        Directory.Delete(_folder, recursive: true);
        return ValueTask.CompletedTask;
    }

    [Fact]
    public async Task Sixty_strangers_invitations_never_push_a_friend_s_notices_off_a_board()
    {
        var (me, friend) = await MutualFriends();
        await Invite(friend, me);

        var strangers = new List<WireClient>();
        for (var i = 0; i < 60; i++)
        {
            var stranger = await NewPlayer();
            await Invite(stranger, me);
            strangers.Add(stranger);
        }
        await Invite(strangers[^1], me);

        var board = await Board(me);
        Assert.Equal(BoardSize, board.Count);
        Assert.Contains(board, row => Is(row, friend, FollowNotice));
        Assert.Contains(board, row => Is(row, friend, Invitation));
        Assert.DoesNotContain(board, row => Is(row, strangers[0], Invitation));
        Assert.Single(board, row => Is(row, strangers[^1], Invitation));
    }

    [Fact]
    public async Task Sixty_strangers_follows_never_push_a_friend_s_follow_notice_off_a_board()
    {
        var (me, friend) = await MutualFriends();

        var strangers = new List<WireClient>();
        for (var i = 0; i < 60; i++)
        {
            var stranger = await NewPlayer();
            await Follow(stranger, me);
            strangers.Add(stranger);
        }

        var board = await Board(me);
        Assert.Equal(BoardSize, board.Count);
        Assert.Contains(board, row => Is(row, friend, FollowNotice));
        Assert.DoesNotContain(board, row => Is(row, strangers[0], FollowNotice));
        Assert.Contains(board, row => Is(row, strangers[^1], FollowNotice));
    }

    [Fact]
    public async Task A_board_full_of_follow_notices_refuses_a_stranger_s_invitation_and_stays_as_it_was()
    {
        var me = await NewPlayer();
        for (var i = 0; i < BoardSize; i++)
        {
            await Follow(await NewPlayer(), me);
        }
        var friend = await NewPlayer();
        await Follow(me, friend);
        var before = Ids(await Board(me));

        var stranger = await NewPlayer();
        Assert.Equal(CannotSendNotice, await stranger.Try("SendNotice", Notice(me)));
        Assert.Equal(before, Ids(await Board(me)));

        await Invite(friend, me);
        var board = await Board(me);
        Assert.Equal(BoardSize, board.Count);
        Assert.Contains(board, row => Is(row, friend, Invitation));
    }

    /// <summary>Names whose letters hide, turn the text round, pile up, or spell a forbidden word, and plain ones.</summary>
    public static TheoryData<string, int, int> Names() =>
        new()
        {
            { "Al\u202Ecie", ForbiddenWord, ForbiddenWord },
            { "Al\u200Bice", ForbiddenWord, ForbiddenWord },
            { "\u200B", ForbiddenWord, ForbiddenWord },
            { " \u3164 ", InvalidName, ForbiddenWord },
            { "Z\u0301\u0302\u0303\u0304\u0305\u0306\u0307\u0308\u0309", ForbiddenWord, ForbiddenWord },
            { "Sh I t", ForbiddenWord, ForbiddenWord },
            { "ＳＨＩＴ", ForbiddenWord, ForbiddenWord },
            { "Game-Master", InvalidName, ForbiddenWord },
            { "Tiếng", 0, 0 },
            { "Aldric", 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_name_that_others_see_is_refused_and_the_account_stays_as_it_was(
        string name,
        int playerNameCode,
        int deckNameCode
    )
    {
        var me = new WireClient(_backend.Url);
        var before = await me.LogIn();
        var deckId = (long)before["UserDeckList"]![0]!["Id"]!;

        Assert.Equal(playerNameCode, await me.Try("ChangeName", new { NewUserName = name }));
        Assert.Equal(deckNameCode, await me.Try("ChangeDeckName", new { DeckName = name, DeckId = deckId }));

        var after = await me.LogIn();
        var expectedName = playerNameCode == 0 ? name : (string)before["UserData"]!["Name"]!;
        var expectedDeckName = deckNameCode == 0 ? name : (string)before["UserDeckList"]![0]!["DeckName"]!;
        Assert.Equal(expectedName, (string)after["UserData"]!["Name"]!);
        Assert.Equal(expectedDeckName, (string)after["UserDeckList"]![0]!["DeckName"]!);
    }

    private async Task<WireClient> NewPlayer()
    {
        var player = new WireClient(_backend.Url);
        await player.LogIn();
        return player;
    }

    /// <summary>Two players who follow each other, so that each has the other's follow notice on the board.</summary>
    private async Task<(WireClient Me, WireClient Friend)> MutualFriends()
    {
        var me = await NewPlayer();
        var friend = await NewPlayer();
        await Follow(friend, me);
        await Follow(me, friend);
        return (me, friend);
    }

    private static Task<JsonNode> Follow(WireClient follower, WireClient followed) =>
        follower.Call("FollowRequest", new { UserIds = new[] { followed.UserId } });

    private static Task<JsonNode> Invite(WireClient sender, WireClient invited) =>
        sender.Call("SendNotice", Notice(invited));

    private static object Notice(WireClient invited) =>
        new
        {
            FriendChatType = Invitation,
            ObjectId = invited.UserId,
            RoomNumber,
        };

    private static async Task<JsonArray> Board(WireClient player) =>
        (await player.Call("GetFriendChatList", new { UserId = player.UserId }))["UserFriendChatList"]!.AsArray();

    private static List<long> Ids(JsonArray board) => [.. board.Select(row => (long)row!["Id"]!)];

    private static bool Is(JsonNode? row, WireClient sender, int type) =>
        (long)row!["UserId"]! == sender.UserId && (int)row["Type"]! == type;
}
