namespace Velmor.Relay.Tests;

/// <summary>The host lists a room's text only when the rule for shown names allows it, and drops a client that tries.</summary>
public sealed class ListedTextTests
{
    private const string Listed = "displayName";
    private const string Turned = "evil\u202Etxt.exe";

    private readonly RoomDirectory _directory = new(text => !text.Contains('\u202E', StringComparison.Ordinal));

    [Fact]
    public void A_room_that_would_list_refused_text_is_never_opened_and_its_client_is_dropped()
    {
        Assert.True(Create("plain", new PropertyTable { [Listed] = "Plain room" }));
        Assert.True(Create("quiet", new PropertyTable { ["note"] = Turned }));
        Assert.False(Create("turned", new PropertyTable { [Listed] = Turned }));
        Assert.Equal(2, _directory.RoomCount);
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

        var heard = new List<Message>();
        var looker = new Guest(heard.Add);
        _directory.Handle(looker, new Message(MessageKind.Hello, "v1"));
        _directory.Handle(looker, new Message(MessageKind.JoinLobby));
        var list = Assert.Single(heard, message => message.Kind == MessageKind.RoomList);
        object?[] room = Assert.IsType<object?[]>(Assert.Single(list.Fields));
        Assert.Equal("Plain room", Assert.IsType<PropertyTable>(room[^1])[Listed]);
    }

    private bool Create(string name, PropertyTable properties) =>
        _directory.Handle(Greeted(), CreateMessage(name, properties));

    private static Message CreateMessage(string name, PropertyTable properties) =>
        new(MessageKind.CreateRoom, name, "", 0, 2, properties, new object?[] { Listed });

    private Guest Greeted()
    {
        var guest = new Guest(_ => { });
        _directory.Handle(guest, new Message(MessageKind.Hello, "v1"));
        return guest;
    }
}
