/*
 * Sends requests that are malformed, forged, stale or out of reach, and checks the code or HTTP
 * status that answers them. Refusals inside the API go through AssertRefused, which also compares
 * the database before and after. Paths are tried over a raw socket. The mutation test takes a
 * plausible request from PlausibleData, lets Mutate spoil it and accepts any code but
 * InternalError.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

public sealed class BadInputTests : BackendTest
{
    private const int InternalError = 2;
    private const int InvalidArgument = 3;

    /// <summary>
    /// Raw JSON texts that Mutate puts in place of a member's value, not strings to be serialized.
    /// They hold wrong types, numbers at and beyond the ends of 32 and 64 bits, half a surrogate
    /// pair, a null character and a very long string.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "null",
        "true",
        "0",
        "1",
        "-1",
        "1.5",
        "1e99",
        "2147483647",
        "-2147483648",
        "9223372036854775807",
        "99999999999999999999",
        "\"\"",
        "\"'; DROP TABLE accounts; --\"",
        "\"\\ud800\"",
        "\"\\u0000\"",
        "\"../..\"",
        $"\"{new string('x', 3000)}\"",
        "[]",
        "[null]",
        "[-1]",
        "[\"\"]",
        "[2147483647,2147483647,2147483647]",
        "{}",
    ];

    /// <summary>
    /// The data is JSON text, so a row can send a wrong type or leave a key out. Near cases get
    /// different codes: a GachaId sent as a string gives 3, but the number 999 gives 26; a Count of
    /// -1 gives 3, but 2147483647 gives 56. For decks, 18 answers the costume, 15 a card and 16 the
    /// same copy sent twice.
    /// </summary>
    [Theory]
    [InlineData("DrawGacha", """{"GachaId":"11"}""", InvalidArgument)]
    [InlineData("DrawGacha", "{}", InvalidArgument)]
    [InlineData("DrawGacha", "[]", InvalidArgument)]
    [InlineData("DrawGacha", """{"GachaId":999}""", 26)]
    [InlineData("BuyOrbShopLimitedItem", """{"Id":1,"Count":-1}""", InvalidArgument)]
    [InlineData("BuyOrbShopLimitedItem", """{"Id":1,"Count":2147483647}""", 56)]
    [InlineData("BuyCostume", """{"CostumeId":102001,"ItemType":101}""", InvalidArgument)]
    [InlineData("StrengthenMonster", """{"MonsterUniqueId":"10100301"}""", 19)]
    [InlineData("DecomposeMonster", """{"MonsterUniqueId":"10100101"}""", InvalidArgument)]
    [InlineData(
        "UpdateDeck",
        """{"DeckId":0,"EvokerId":101,"CostumeId":101001,"DeckName":"","MonsterUniqueIdList":[]}""",
        18
    )]
    [InlineData(
        "UpdateDeck",
        """{"DeckId":0,"EvokerId":201,"CostumeId":201000,"DeckName":"","MonsterUniqueIdList":["10100101"]}""",
        15
    )]
    [InlineData(
        "UpdateDeck",
        """{"DeckId":0,"EvokerId":101,"CostumeId":101000,"DeckName":"","MonsterUniqueIdList":["10100101","10100101"]}""",
        16
    )]
    [InlineData("ChangeName", """{"NewUserName":"eleven long"}""", 58)]
    [InlineData("ChangeName", """{"NewUserName":"<b>Al"}""", 23)]
    [InlineData("ChangeTitle", """{"TitleId":2}""", InvalidArgument)]
    [InlineData("ReceiveMissionReward", """{"MissionId":10101}""", InvalidArgument)]
    [InlineData("StartStory", """{"StoryId":101102,"DeckId":0}""", InvalidArgument)]
    [InlineData("InputDeckCode", """{"DeckCode":"' OR 1=1 --"}""", 39)]
    [InlineData("GetFriendChatList", """{"UserId":100000001}""", InvalidArgument)]
    [InlineData("RefreshInheritInfo", """{"InheritPassword":"short"}""", 48)]
    public Task A_bad_request_gets_its_code_and_changes_nothing(string endpoint, string data, int code) =>
        AssertRefused(code, () => Me.Send(endpoint, JsonNode.Parse(data)));

    [Fact]
    public async Task A_broken_envelope_is_answered_with_a_whole_one()
    {
        // The cases get further one by one: text that is not base64, base64 of three bytes, 32
        // bytes that no device sealed, sealed text that is not JSON, and sealed JSON that is not
        // an object. The last is a sound envelope that was not sealed. SendParam must open and
        // parse the answer, so a reply that is not a sealed envelope fails the test as well.
        foreach (
            var param in new[]
            {
                "",
                "not base64!",
                "AAAA",
                Convert.ToBase64String(new byte[32]),
                Me.Seal("{"),
                Me.Seal("[]"),
                Me.Envelope(null),
            }
        )
        {
            await AssertRefused(InvalidArgument, () => Me.SendParam("SyncHome", param));
        }
    }

    [Fact]
    public async Task A_missing_forged_or_stale_session_is_refused()
    {
        // The second login replaces the session, which leaves this one stale.
        var stale = Me.SessionId;
        await Me.LogIn();

        foreach (var (session, code) in new[] { (null, 8), ("", 10), (Me.Uuid, 10), (stale, 10) })
        {
            // Set anew for each case, because SendParam takes over a session id that a reply
            // carries. No session at all gives 8, a wrong one 10.
            Me.SessionId = session;
            await AssertRefused(code, () => Me.Send("DrawGacha", new { GachaId = SingleSummon }));
        }
    }

    [Fact]
    public async Task Another_accounts_deck_card_and_fight_are_out_of_reach()
    {
        var other = await NewPlayer();
        // DeckId 0 asks for a new deck. A starter deck would not do here, since the other account
        // has one under the same id.
        var deck = (
            await Me.Call(
                "UpdateDeck",
                new
                {
                    DeckId = 0,
                    EvokerId = 101,
                    CostumeId = 101000,
                    DeckName = "Mine",
                    MonsterUniqueIdList = Array.Empty<string>(),
                }
            )
        )["UserDeckInfo"]!;
        // Presents supply a card that the other player has not received, whereas the starter cards
        // are in both accounts.
        var presents = Column((await Me.Call("GetPresentList"))["UserPresentList"], "Id");
        var card = (await Me.Call("ReceivePresent", new { Ids = presents }))["ItemTradeList"]!
            .AsArray()
            .First(trade => (int)trade!["Type"]! == 600)!;
        var session = await StartFight(Ranked);

        await AssertRefused(17, () => other.Send("ChangeDeckName", new { DeckId = deck["Id"], DeckName = "Theirs" }));
        // A copy's id is the card's id and a two-digit number, so card 101003 gives 10100301 for
        // its first copy.
        await AssertRefused(InvalidArgument, () =>
            other.Send("StrengthenMonster", new { MonsterUniqueId = $"{card["ObjectId"]}01" })
        );
        await AssertRefused(64, () => other.Send("ResultFight", FightResult(session)));
    }

    [Fact]
    public async Task A_fight_takes_one_sound_result()
    {
        var session = await StartFight(Ranked);
        var negative = FightResult(session);
        negative["BounceCount"] = -1;

        // The refused result must leave the fight open, for the next call reports the same session
        // and has to succeed. That one closes it, and a repeat gives 84.
        await AssertRefused(InvalidArgument, () => Me.Send("ResultFight", negative));
        await Me.Call("ResultFight", FightResult(session));
        await AssertRefused(84, () => Me.Send("ResultFight", FightResult(session)));
    }

    [Fact]
    public async Task An_oversized_body_is_turned_away()
    {
        // The body is refused at the HTTP level, so SendParam throws on the status and there is no
        // envelope with a result code to read.
        var failure = await Assert.ThrowsAsync<HttpRequestException>(() =>
            Me.Send("ChangeName", new { NewUserName = new string('x', 60_000) })
        );

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, failure.StatusCode);
    }

    /// <summary>
    /// The escapes %2e, %2f and %5c stand for a dot, a slash and a backslash. GetUuid gives 404 for
    /// GET, but 400 for a POST without a body. The last row shows that a published file is served,
    /// so the 404s do not come from a server that serves nothing.
    /// </summary>
    [Theory]
    [InlineData("GET /../masterdata.json", 404)]
    [InlineData("GET /assets/../../masterdata.json", 404)]
    [InlineData("GET /assets/%2e%2e/%2e%2e/masterdata.json", 404)]
    [InlineData("GET /assets/..%2f..%2fmasterdata.json", 404)]
    [InlineData("GET /assets/..%5c..%5cmasterdata.json", 404)]
    [InlineData("GET /assets/android", 404)]
    [InlineData("GET /api/GetUuid", 404)]
    [InlineData("POST /api/AddAllMonster", 404)]
    [InlineData("POST /api/GetUuid", 400)]
    [InlineData("GET /assets/android/CATALOG", 200)]
    public async Task Only_calls_and_published_files_are_served(string request, int status)
    {
        // Written by hand, for an HTTP client would tidy the path.
        var line = request.Replace("CATALOG", Content.CatalogWriter.FileName(Backend.Controls.AssetVersion));
        using var socket = new TcpClient("127.0.0.1", new Uri(Backend.Url).Port);
        // The zero length and the blank line end the request, so the server need not wait for a
        // body before it answers.
        socket
            .GetStream()
            .Write(Encoding.ASCII.GetBytes($"{line} HTTP/1.1\r\nHost: here\r\nContent-Length: 0\r\n\r\n"));

        Assert.StartsWith(
            $"HTTP/1.1 {status} ",
            await new StreamReader(socket.GetStream()).ReadLineAsync(TestContext.Current.CancellationToken)
        );
    }

    [Fact]
    public async Task Five_thousand_mutated_requests_cause_no_fault()
    {
        // The fixed seed gives the same series of draws in each run.
        var luck = new Random(1);
        var endpoints = BackendServer.EndpointNames.ToArray();
        var data = await PlausibleData();
        for (var round = 0; round < 5000; round++)
        {
            // SendParam takes the param as it is, where Send would seal it again. It throws on an
            // HTTP error or a reply that it cannot open, so these fail the test too.
            var reply = await Me.SendParam(luck.GetItems(endpoints, 1)[0], Mutate(data, luck));
            Assert.NotEqual(InternalError, (int)reply["ResultCode"]!);
            if (round % 100 == 0)
            {
                // Spoiled requests can use up or alter the account, so a new one replaces it after
                // round 0 and then after each hundredth round. With no Uuid, LogIn asks for a new
                // one. The data must be rebuilt with it, since it holds the old account's ids and
                // sessions.
                Me.Uuid = null;
                await Me.LogIn();
                await Fight(Practice);
                data = await PlausibleData();
            }
        }
    }

    /// <summary>
    /// Replaces one character with a random one from 1 to 127 and keeps the length: "abc" may
    /// become "axc". The text must have at least one character.
    /// </summary>
    private static string Garble(string text, Random luck)
    {
        var at = luck.Next(text.Length);
        return $"{text[..at]}{(char)luck.Next(1, 128)}{text[(at + 1)..]}";
    }

    // Every key that any endpoint reads, so that a mutation gets past the reads before it.
    private async Task<Dictionary<string, string>> PlausibleData()
    {
        var fight = await StartFight(Ranked);
        var boss = (await Me.Call("GetBossEventInfo"))["BossEventInfo"]!["UserBossId"];
        // Send and not Call, because the start may be refused; raid is then null and goes into the
        // data as an empty string.
        var raid = (await Me.Send("StartBossEvent", new { UserBossId = boss, DeckId }))["Result"]?[
            "BossEventSessionId"
        ];
        var grimoire = (await Me.Call("SyncHome"))["UserGrimoireList"]!.AsArray().FirstOrDefault()?["Id"] ?? 0;
        var data = JsonNode.Parse(
            $$"""
            {"Uuid":"{{Me.Uuid}}","NewUserName":"Al","TitleId":1,"BirthYear":1990,"BirthMonth":7,"InheritId":"A","InheritPassword":"short",
            "DeckId":{{DeckId}},"EvokerId":101,"CostumeId":101000,"DeckName":"D","MonsterUniqueIdList":["10100101"],"DeckCode":"A",
            "MonsterUniqueId":"10100101","MatchType":1,"StoryId":101101,"IsClear":true,"UserBossId":{{boss}},"BossEventSessionId":"{{raid}}",
            "DamageToBoss":9000,"UserGrimoireId":{{grimoire}},"GrimoireSlotNum":1,"UseRune":true,"UserLinkGrimoireId":8,"UserMissionId":17,
            "MissionId":10101,"Ids":[9,10],"GachaId":11,"IsFree":false,"Id":1,"Count":1,"ItemType":101,"UserIds":[100000001],
            "UserId":{{Me.UserId}},"FriendChatType":4,"ObjectId":100000002,"RoomNumber":5,"UserFriendChatId":12}
            """
        )!;
        // The values stay JSON text, ready for Mutate to join. ToDictionary throws on a repeated
        // key, so the text above must not name a key that FightResult also has.
        return data.AsObject()
            .Concat(FightResult(fight))
            .ToDictionary(member => member.Key, member => member.Value!.ToJsonString());
    }

    private string Mutate(Dictionary<string, string> data, Random luck)
    {
        // A member has one chance in five of getting an odd value.
        var members = data.Select(member =>
            $"\"{member.Key}\":{(luck.Next(5) == 0 ? luck.GetItems(OddValues, 1)[0] : member.Value)}"
        );
        // A serializer would quote or refuse the odd values, so the envelope is made with a marker
        // string, which the joined members then replace, quotes and all.
        var json = Me.Envelope("DATA").Replace("\"DATA\"", $"{{{string.Join(',', members)}}}");
        // One request in eight is garbled after sealing and one in eight before it, on average;
        // the other six reach the endpoint as readable JSON.
        return luck.Next(8) switch
        {
            0 => Garble(Me.Seal(json), luck),
            1 => Me.Seal(Garble(json, luck)),
            _ => Me.Seal(json),
        };
    }

    /// <summary>
    /// Takes a function and not a running task, so that the database is read before the request is
    /// sent.
    /// </summary>
    private async Task AssertRefused(int code, Func<Task<JsonNode>> request)
    {
        var before = Stored();
        var reply = await request();

        Assert.Equal(code, (int)reply["ResultCode"]!);
        Assert.Equal(Backend.Controls.AssetVersion, (string?)reply["AssetVersion"]);
        Assert.Equal(before, Stored());
    }
}
