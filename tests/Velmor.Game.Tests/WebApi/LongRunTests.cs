/*
 * Drives a real client and backend through 25 rounds of 60 random errands, then checks that the
 * client's patched state matches what a new login delivers. RandomPlayer performs the calls and
 * records which endpoints succeeded; the setup and closing calls add those that no errand makes.
 * The state lives in the static gv.Instance, so it must be described before the next login changes
 * it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Client.DataModel;
using Server.Common;
using Server.Request;
using Velmor.Backend;
using Velmor.Playtest;
using static Velmor.Game.Tests.WebApi.ConnectedClient;

namespace Velmor.Game.Tests.WebApi;

public sealed class LongRunTests
{
    private const string Password = "correct8horse";

    [Fact]
    public async Task After_a_long_random_run_of_every_endpoint_the_mirror_equals_a_fresh_login()
    {
        using var client = new ConnectedClient();
        var friend = new WireClient(client.Backend.Url);
        var player = new RandomPlayer(client, friend, seed: 1);
        player.Call(WebAPI.getDomainResponse(Platform));
        player.Call(WebAPI.getUuid());
        player.Call(WebAPI.launch(null, Platform));
        player.Read(client.LogIn());
        player.Call(WebAPI.checkBeforeTransitionHomeResponse(client.Uuid, Platform));
        await friend.LogIn();
        await friend.Call("FollowRequest", new { UserIds = new[] { gv.Instance.My.Id } });

        for (var round = 0; round < 25; round++)
        {
            client.Backend.Controls.Give(
                gv.Instance.My.Id,
                ItemType.Card,
                gv.Instance.UserMonsterList[0].MonsterId,
                30
            );
            // The cards were given on the backend, behind the client's back, so the mirror learns
            // of them by logging in again.
            client.LogIn();
            for (var errand = 0; errand < 60; errand++)
            {
                player.Act();
            }
            player.Call(WebAPI.syncHome());
            var patched = DescribeMirror();
            client.LogIn();
            Assert.Equal(DescribeMirror(), patched);
        }

        var code = player.Call(WebAPI.refreshInheritInfo(Password)).InheritId;
        player.Call(WebAPI.getValidInheritInfo());
        player.Call(WebAPI.getInheritInfoByIdAndPassword(code, Password));
        player.Call(WebAPI.inheritByInheritId(code, Password, friend.Uuid, Platform));
        // Names the endpoints that never succeeded, so a new endpoint fails here until an errand
        // or a closing call covers it.
        Assert.Empty(BackendServer.EndpointNames.Except(player.Succeeded));
    }

    // The mirror appends what it gains, while a login lists it in the server's order.
    private static string[] DescribeMirror()
    {
        // SessionId is left out so that two logins with different sessions can compare equal.
        var mirror = JsonSerializer.SerializeToNode(gv.Instance)!.AsObject();
        mirror.Remove(nameof(gv.SessionId));
        // A list yields one line per row and another member one line, so a list A of 1 and 2 gives
        // "A 1" and "A 2". Sorting then hides row order but keeps duplicates. The clone is needed
        // because a JsonNode cannot be put in a second parent.
        return
        [
            .. mirror
                .SelectMany(member =>
                    (member.Value as JsonArray ?? [member.Value!.DeepClone()]).Select(row =>
                        $"{member.Key} {row!.ToJsonString()}"
                    )
                )
                .Order(StringComparer.Ordinal),
        ];
    }
}
