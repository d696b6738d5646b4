/*
 * Drives a RoomDirectory directly, with no network, and reads the rule from what Handle returns:
 * true keeps the client, false means it is to be dropped. The directory uses IsPlain for names and
 * for listed text alike. Greeted supplies a guest that has said Hello, and CreateMessage a room
 * whose one listed key is Listed, so the same refused text can be tried under a listed key and an
 * unlisted one.
 */
namespace Velmor.Relay.Tests;

/// <summary>
/// The host shows other players a room's listed text, a room's name and a player's name only when the rule for shown
/// names allows it, and drops a client that tries otherwise, whenever the text arrives.
/// </summary>
public sealed class ListedTextTests
{
    private const string Listed = "displayName";
    private const string NameKey = "UserName";
    /// <summary>
    /// U+202E makes the text after it display from right to left, so this reads as "evilexe.txt" on
    /// screen although it ends in ".exe".
    /// </summary>
    private const string Turned = "evil\u202Etxt.exe";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the room counts below start from
    /// zero.
    /// </summary>
    private readonly RoomDirectory _directory = new(
        new ShownText
        {
            AllowsName = IsPlain,
            AllowsListedText = IsPlain,
            PlayerNameKeys = [NameKey],
        }
    );

    [Fact]
    public void A_room_that_would_list_refused_text_is_never_opened_and_its_client_is_dropped()
    {
        Assert.True(Create("plain", new PropertyTable { [Listed] = "Plain room" }));
        // The same text passes here because "note" is not a listed key; with "plain" that makes
        // the two rooms counted below.
        Assert.True(Create("quiet", new PropertyTable { ["note"] = Turned }));
        Assert.False(Create("turned", new PropertyTable { [Listed] = Turned }));
        Assert.Equal(2, _directory.RoomCount);
    }

    [Fact]
    public void A_room_named_with_refused_text_is_never_opened_and_one_left_unnamed_is_named_by_the_host()
    {
        Assert.False(Create(Turned, []));
        Assert.True(Create("", []));
        Assert.Equal(1, _directory.RoomCount);
    }

    [Fact]
    public void Refused_text_set_on_an_open_room_drops_its_client_and_the_room_keeps_its_listing()
    {
        var guest = Greeted();
        Assert.True(_directory.Handle(guest, CreateMessage("room", new PropertyTable { [Listed] = "Plain room" })));

        Assert.True(
            _directory.Handle(guest, new Message(MessageKind.SetRoom, new PropertyTable { ["note"] = Turned }))
        );
        Assert.False(
            _directory.Handle(guest, new Message(MessageKind.SetRoom, new PropertyTable { [Listed] = Turned }))
        );

        // Handle's false does not remove the guest by itself, and the test does not call Remove,
        // so the room is still there to be listed. A newcomer to the lobby shows what others would
        // see; the room's listed properties are the last field of its entry.
        var heard = new List<Message>();
        var looker = Greeted(heard);
        _directory.Handle(looker, new Message(MessageKind.JoinLobby));
        var list = Assert.Single(heard, message => message.Kind == MessageKind.RoomList);
        object?[] room = Assert.IsType<object?[]>(Assert.Single(list.Fields));
        Assert.Equal("Plain room", Assert.IsType<PropertyTable>(room[^1])[Listed]);
    }

    /// <summary>
    /// Refused text in the message's name, under the name key with an empty name, and under the
    /// name key behind a plain name, so that checking either place alone would not be enough.
    /// </summary>
    public static TheoryData<string, PropertyTable> RefusedPlayers() =>
        new()
        {
            { Turned, [] },
            {
                "",
                new PropertyTable { [NameKey] = Turned }
            },
            {
                "Aldric",
                new PropertyTable { [NameKey] = Turned, ["Ready"] = false }
            },
        };

    [Theory]
    [MemberData(nameof(RefusedPlayers))]
    public void A_player_named_with_refused_text_is_dropped_before_a_room_mate_sees_it(
        string name,
        PropertyTable properties
    )
    {
        var heard = new List<Message>();
        var host = Greeted(heard);
        var plain = new PropertyTable { [NameKey] = "Aldric", ["Level"] = 3 };
        Assert.True(_directory.Handle(host, new Message(MessageKind.SetPlayer, "Aldric", plain)));
        Assert.True(_directory.Handle(host, CreateMessage("room", [])));

        // Refused before it has a room; the second guest below is refused while it shares one with
        // the host.
        var beforeJoining = Greeted();
        Assert.False(_directory.Handle(beforeJoining, new Message(MessageKind.SetPlayer, name, properties)));

        var afterJoining = Greeted();
        Assert.True(_directory.Handle(afterJoining, new Message(MessageKind.SetPlayer, "", plain)));
        Assert.True(_directory.Handle(afterJoining, new Message(MessageKind.JoinRoom, "room")));
        Assert.False(_directory.Handle(afterJoining, new Message(MessageKind.SetPlayer, name, properties)));
        _directory.Remove(afterJoining);

        Assert.DoesNotContain(heard, message => message.Kind == MessageKind.PlayerChanged);
        // The one PlayerLeft proves that the host was hearing about its room mate, so the missing
        // PlayerChanged is not mere silence.
        Assert.Single(heard, message => message.Kind == MessageKind.PlayerLeft);
    }

    private static bool IsPlain(string text) => !text.Contains('\u202E', StringComparison.Ordinal);

    /// <summary>
    /// Uses a new guest for each call, so one refused room does not affect the next attempt.
    /// </summary>
    private bool Create(string name, PropertyTable properties) =>
        _directory.Handle(Greeted(), CreateMessage(name, properties));

    private static Message CreateMessage(string name, PropertyTable properties) =>
        new(MessageKind.CreateRoom, name, "", 0, 2, properties, new object?[] { Listed });

    private Guest Greeted(List<Message>? heard = null)
    {
        var guest = new Guest(message => heard?.Add(message));
        _directory.Handle(guest, new Message(MessageKind.Hello, "v1"));
        return guest;
    }
}
