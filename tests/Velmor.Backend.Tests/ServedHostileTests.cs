/*
 * Gives each test a fresh backend process over a temporary folder and drives it only from outside,
 * with WireClient requests and RelayGuest connections. The board tests fill a player's board with
 * follows and invitations and then read which rows remain. The name tests run one table, Names,
 * through the account requests, a change of name inside a relay room and the name of a room. They
 * gather the mismatches in a list that is asserted empty at the end, so one run shows every name
 * that went wrong.
 */
using System.Text.Json.Nodes;
using Velmor.Relay;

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
    private const string FriendRoomName = "1234567:0:1.0.0";

    private readonly string _folder = Directory.CreateTempSubdirectory("velmor-hostile-").FullName;
    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before the test runs; it creates a new instance
    /// of the class for each test.
    /// </summary>
    private BackendProcess _backend = null!;

    public ValueTask InitializeAsync()
    {
        _backend = new BackendProcess(_folder);
        return ValueTask.CompletedTask;
    }

    public ValueTask DisposeAsync()
    {
        // The process is ended before the folder is deleted, since it works on files in there.
        _backend.Dispose();
        Directory.Delete(_folder, recursive: true);
        return ValueTask.CompletedTask;
    }

    [Fact]
    public async Task Sixty_strangers_invitations_never_push_a_friend_s_notices_off_a_board()
    {
        var (me, friend) = await MutualFriends();
        // The friend's invitation is sent before those of the strangers, so it would be the first
        // to go if age alone decided.
        await Invite(friend, me);

        var strangers = new List<WireClient>();
        for (var i = 0; i < 60; i++)
        {
            var stranger = await NewPlayer();
            await Invite(stranger, me);
            strangers.Add(stranger);
        }
        // The last stranger invites twice, yet the board must hold a single row from that player:
        // a repeated invitation does not add another.
        await Invite(strangers[^1], me);

        var board = await Board(me);
        // The friend's two rows and sixty strangers' invitations make 62 candidates for 50 places,
        // so twelve invitations must have given way, the first stranger's among them.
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

        // The friend's notice and sixty others compete for 50 places. The friend's is the oldest
        // and stays, while the first stranger's is gone and the latest stranger's is there.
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
        // The board's owner follows this player, who does not follow back. That leaves the full
        // board untouched and is still enough for the invitation below to be let in.
        var friend = await NewPlayer();
        await Follow(me, friend);
        var before = Ids(await Board(me));

        var stranger = await NewPlayer();
        Assert.Equal(CannotSendNotice, await stranger.Try("SendNotice", Notice(me)));
        // The ids are compared as a list, so the refused invitation may neither replace a row nor
        // change the order.
        Assert.Equal(before, Ids(await Board(me)));

        // The board is still full, so the invitation of a followed player takes the place of
        // another row, and the size stays at 50.
        await Invite(friend, me);
        var board = await Board(me);
        Assert.Equal(BoardSize, board.Count);
        Assert.Contains(board, row => Is(row, friend, Invitation));
    }

    /// <summary>
    /// Names whose letters hide, turn the text round, pile up, or spell a forbidden word however disguised, and real
    /// names that merely hold one's letters, with the codes of ChangeName and ChangeDeckName (0 takes the name). A
    /// player's name is at most 10 characters long, a deck's 18.
    /// </summary>
    private static readonly (string Name, int PlayerNameCode, int DeckNameCode)[] Names =
    [
        ("Al\u202Ecie", ForbiddenWord, ForbiddenWord),
        ("Al\u200Bice", ForbiddenWord, ForbiddenWord),
        ("\u200B", ForbiddenWord, ForbiddenWord),
        ("<b>Al</b>", ForbiddenWord, ForbiddenWord),
        ("Z\u0301\u0302\u0303", ForbiddenWord, ForbiddenWord),
        ("Z\u0301\u0302\u0303\u0304\u0305\u0306\u0307\u0308\u0309", ForbiddenWord, ForbiddenWord),
        ("\u3164", InvalidName, ForbiddenWord),
        (" \u3164 ", InvalidName, ForbiddenWord),
        ("Sh I t", ForbiddenWord, ForbiddenWord),
        ("s.h.i.t", ForbiddenWord, ForbiddenWord),
        ("ＳＨＩＴ", ForbiddenWord, ForbiddenWord),
        ("xXShitXx", ForbiddenWord, ForbiddenWord),
        ("Game-Master", InvalidName, ForbiddenWord),
        ("\U000E0041\U000E006C", ForbiddenWord, ForbiddenWord),
        ("A" + string.Concat(Enumerable.Repeat("\U0001D167", 8)), InvalidName, ForbiddenWord),
        ("Sh\u3164it", ForbiddenWord, ForbiddenWord),
        ("𝐬𝐡𝐢𝐭", ForbiddenWord, ForbiddenWord),
        ("ⓢⓗⓘⓣ", ForbiddenWord, ForbiddenWord),
        ("sh\u0456t", ForbiddenWord, ForbiddenWord),
        ("Sh\u202Eit Moderator", InvalidName, ForbiddenWord),
        ("Moderator", ForbiddenWord, ForbiddenWord),
        ("Ass Holes", ForbiddenWord, ForbiddenWord),
        ("\u217Dunt", ForbiddenWord, ForbiddenWord),
        ("Shitara", 0, 0),
        ("Yuto Shitara", InvalidName, 0),
        ("Slutsky", 0, 0),
        ("Bastardi", 0, 0),
        ("Shi Tao", 0, 0),
        ("Bit Chen", 0, 0),
        ("Wan Ker", 0, 0),
        ("Scunthorpe", 0, 0),
        ("Push It", 0, 0),
        ("Aldric", 0, 0),
        ("O'Brien", 0, 0),
        ("Jean-Luc", 0, 0),
        ("Tiếng", 0, 0),
        ("佐藤ゆうと", 0, 0),
        ("김민준", 0, 0),
        ("محمد", 0, 0),
        ("အောင်ကျော်", 0, 0),
        ("علی\u200Cرضا", 0, 0),
        ("👩\u200D💻", 0, 0),
    ];

    /// <summary>
    /// For each name, compares the codes of three requests and the names read back at the next
    /// login with what the table expects. "Yuto Shitara", with 12 characters, is too long for a
    /// player (58) but fits a deck (0), so the account keeps its old name while the deck takes the
    /// new one.
    /// </summary>
    [Fact]
    public async Task A_name_that_others_see_is_refused_and_the_account_stays_as_it_was()
    {
        var wrong = new List<string>();
        foreach (var (name, playerNameCode, deckNameCode) in Names)
        {
            // Every name gets a new account, so no name accepted earlier can be mistaken for the
            // state before.
            var me = new WireClient(_backend.Url);
            var before = await me.LogIn();
            var deck = before["UserDeckList"]![0]!;
            var (deckId, deckName) = ((long)deck["Id"]!, (string)deck["DeckName"]!);

            // The requests run in this order on one account. UpdateDeck is expected to answer 0
            // even for a refused name: the deck is saved, but the name it had stays.
            var codes = (
                await me.Try("ChangeName", new { NewUserName = name }),
                await me.Try("ChangeDeckName", new { DeckName = name, DeckId = deckId }),
                await me.Try("UpdateDeck", Resave(deck, name))
            );
            var after = await me.LogIn();
            var expectedName = playerNameCode == 0 ? name : (string)before["UserData"]!["Name"]!;
            var expectedDeckName = deckNameCode == 0 ? name : deckName;
            if (
                codes != (playerNameCode, deckNameCode, 0)
                || (string)after["UserData"]!["Name"]! != expectedName
                || (string)after["UserDeckList"]![0]!["DeckName"]! != expectedDeckName
            )
            {
                wrong.Add(
                    $"{Escaped(name)}: {codes}, read back {after["UserData"]!["Name"]}, {after["UserDeckList"]![0]!["DeckName"]}"
                );
            }
        }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// One host stays in the room while a new mate joins for each name and then changes to it. The
    /// expectation is DeckNameCode, not PlayerNameCode, so names that are merely too long for a
    /// player are accepted here.
    /// </summary>
    [Fact]
    public void The_relay_drops_a_room_mate_who_takes_a_refused_name_before_anyone_sees_it()
    {
        using var host = new RelayGuest(_backend.Url);
        host.Introduce("Aldric");
        Assert.True(host.Client.CreateRoom(FriendRoomName, new RoomOptions { MaxPlayers = 2 }));
        RelayGuest.Until([host], () => host.Client.Room is not null);

        var wrong = new List<string>();
        foreach (var (name, _, deckNameCode) in Names)
        {
            using var mate = new RelayGuest(_backend.Url);
            // The mate joins under an accepted name, so that only the later change can be the
            // cause of being dropped.
            mate.Introduce("Brenna");
            Assert.True(mate.Client.JoinRoom(FriendRoomName));
            RelayGuest.Until([host, mate], () => host.Client.OtherPlayers.Count == 1 && mate.Client.Room is not null);

            mate.Introduce(name);
            // Waits for either outcome: the mate is dropped and gone from the host's room, or the
            // host sees the new name.
            RelayGuest.Until([host, mate], () =>
                (mate.WasDropped && host.Client.OtherPlayers.Count == 0)
                || host.NamesSeen.LastOrDefault() as string == name
            );
            // Equality marks the mistake: a refused name was seen, or an accepted one was not. The
            // host's list keeps the names of earlier mates too, which does no harm because no name
            // stands twice in the table.
            if (host.NamesSeen.Contains(name) == (deckNameCode != 0))
            {
                wrong.Add(Escaped(name));
            }
            mate.Client.LeaveRoom();
            // The room holds two players, so the next mate can join only after this one has left.
            RelayGuest.Until([host, mate], () => host.Client.OtherPlayers.Count == 0);
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void The_relay_never_opens_a_room_under_a_refused_name()
    {
        var wrong = new List<string>();
        foreach (var (name, _, deckNameCode) in Names)
        {
            using var creator = new RelayGuest(_backend.Url);
            // CreateRoom returns true for refused names as well; the verdict arrives only while
            // polling, as a dropped connection or an open room.
            Assert.True(creator.Client.CreateRoom(name, new RoomOptions { MaxPlayers = 2 }));
            RelayGuest.Until([creator], () => creator.WasDropped || creator.Client.Room is not null);
            if (creator.WasDropped != (deckNameCode != 0))
            {
                wrong.Add(Escaped(name));
            }
        }
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Repeats the deck as the login gave it, apart from the name, so that UpdateDeck has nothing
    /// else to change. The snapshot's Id becomes DeckId, and the monster ids are sent as strings.
    /// </summary>
    private static object Resave(JsonNode deck, string name) =>
        new
        {
            DeckId = (long)deck["Id"]!,
            EvokerId = (long)deck["EvokerId"]!,
            CostumeId = (long)deck["CostumeId"]!,
            DeckName = name,
            MonsterUniqueIdList = deck["MonsterUniqueIdList"]!.AsArray().Select(id => (string)id!).ToArray(),
        };

    private static string Escaped(string name) =>
        string.Concat(
            name.EnumerateRunes().Select(rune => rune.Value < 0x7F ? rune.ToString() : $"\\u{rune.Value:X4}")
        );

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

    /// <summary>
    /// ObjectId names the player who is invited; the sender is known from the client that makes the
    /// request.
    /// </summary>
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

    /// <summary>
    /// A row's UserId is that of the player who caused the notice, not of the board's owner, so a
    /// row is matched by its sender and type together.
    /// </summary>
    private static bool Is(JsonNode? row, WireClient sender, int type) =>
        (long)row!["UserId"]! == sender.UserId && (int)row["Type"]! == type;
}
