/*
 * Plays a help request between two accounts against one local backend that both share. The game
 * runs twice in one journey: the first run creates the player's account and prints its id, which
 * the test needs to set up a friend over the wire; the second run accepts the friend's request and
 * then sends one of its own. The order matters, because the follows, the grimoires and the
 * friend's request must be in the backend before the second run enters the home.
 */
using Client.Scenes.Home;
using Server.Common;

namespace Velmor.Playtest.Tests;

/// <summary>A friend asks for help with a grimoire, and the player's acceptance fills the link grimoire.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class FriendsHelpTests
{
    /// <summary>
    /// Marks the output line that carries the player's id out of the first run, so other output is
    /// passed over.
    /// </summary>
    private const string IdPrefix = "me=";

    [Fact]
    public async Task Accepting_a_friends_request_earns_link_points_that_the_gauge_shows()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey();
        var output = await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            Console.WriteLine(
                IdPrefix + HomeVisits.Account.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        });
        var me = long.Parse(
            output.Split('\n').Last(line => line.StartsWith(IdPrefix, StringComparison.Ordinal))[IdPrefix.Length..],
            System.Globalization.CultureInfo.InvariantCulture
        );

        var friend = new WireClient(url);
        await friend.LogIn();
        // Two follows, one in each direction, are in place before the friend sends the request.
        backend.Controls.Follow(me, friend.UserId);
        backend.Controls.Follow(friend.UserId, me);
        backend.Controls.GiveGrimoire(friend.UserId, kindId: 1);
        var grimoire = (long)(await friend.Call("SyncHome"))["UserGrimoireList"]![0]!["Id"]!;
        var slot = new { UserGrimoireId = grimoire, GrimoireSlotNum = 1 };
        await friend.Call("AnalyzeGrimoire", slot);
        await friend.Call("SendHelpRequest", slot);
        // This grimoire is for the player's own request later on, where the wait for an empty
        // archive relies on its being the sole one held.
        backend.Controls.GiveGrimoire(me, kindId: 1);

        await journey.Run(player =>
        {
            var top = player.EnterHomePastArrivals(url);
            // Read before the request is accepted, as the later comparison needs the old value.
            var points = ModelHome.LinkGrimoirePoint;
            player.WaitUntil(() => player.CanTap(nameof(LayerHomeTopButtonId.ReceiveRequestHelp)));
            player.Wait(0.5f);
            player.Picture("home/top-help-requests");
            player.Tap(nameof(LayerHomeTopButtonId.ReceiveRequestHelp));
            var asking = player.WaitForLayer<LayerHomeReceiveRequestHelpDialog>();
            player.Wait(0.3f);
            player.Picture("grimoires/help-requests");
            Assert.Single(asking.RequestList);
            player.Tap("Button2");

            player.WaitForLayer<LayerHomeLinkGrimoireDialog>();
            player.Wait(0.3f);
            player.Picture("grimoires/help-given");
            Assert.True(ModelHome.LinkGrimoirePoint > points);
            player.Tap("Button1");
            player.WaitForHomeTop();
            // The single request has been answered, so the button that led to it must be gone from
            // the same home top.
            Assert.False(top.HelpRequestButton.Node.ActiveSelf);
            Assert.Equal($"{ModelHome.LinkGrimoirePoint}", top.LinkGrimoire.LinkGrimoireGauge.PointLabel.Text);

            AskFriendsForHelp(player, top);
        });
        // The count covers both clients of this backend: one call from the wire client and one
        // from the game make 2.
        Assert.Equal(2, backend.Controls.RequestCount("SendHelpRequest")); // the friend's and the player's
    }

    /// <summary>Analyses the player's own grimoire and asks the friends for help with it, which can be asked once.</summary>
    private static void AskFriendsForHelp(Player player, LayerHomeTop top)
    {
        player.Tap(nameof(LayerHomeTopButtonId.GrimoireArchive));
        var archive = player.WaitForLayer<LayerHomeGrimoireArchive>();
        player.Tap("ArchiveCell1");
        player.WaitForLayer<LayerHomeAnalyzeGrimoireDialog>();
        player.Tap("Button2");
        player.WaitUntil(() => HomeVisits.TopLayer == archive && gv.Instance.UserGrimoireList.Count == 0);
        player.Tap(nameof(LayerHomeGrimoireArchiveButtonId.Close));
        player.WaitForHomeTop();

        // The position of the first filled slot becomes part of the button's name, so index 0
        // gives AnalyzingSlot0.
        var slot = top.AnalyzingSlots.FindIndex(slot => slot.GrimoireData is not null);
        player.Tap($"AnalyzingSlot{slot}");
        player.WaitForLayer<LayerHomeTimeSavingGrimoireDialog>();
        player.Tap("Button1");
        // The pattern alone would accept a dialog of a derived type, so the exact type is compared
        // as well.
        player.WaitUntil(() =>
            HomeVisits.TopLayer is LayerHomeDialog { Interactable: true } asking
            && asking.GetType() == typeof(LayerHomeDialog)
        );
        player.Picture("grimoires/ask-friends");
        player.Tap("Button2");
        player.WaitForText("Your friends have been asked for help.");
        player.Tap("Button1");
        player.WaitForHomeTop();
        Assert.True(top.AnalyzingSlots[slot].GrimoireData!.IsSendHelpRequest);

        player.Tap($"AnalyzingSlot{slot}");
        var dialog = player.WaitForLayer<LayerHomeTimeSavingGrimoireDialog>();
        // Buttons counts from 0, so this is the Button1 that sent the request above.
        Assert.False(dialog.Buttons[0].Interactable);
        player.Back();
        player.WaitForHomeTop();
    }
}
