/*
 * Takes a grimoire given through the backend's controls from the archive into a slot. Both tests
 * read its id from SyncHome, start the analysis with AnalyzeGrimoire and then pass the same slot
 * object to the request under test: the price of finishing early, or the call for a friend's help.
 */
namespace Velmor.Backend.Tests;

public sealed class GrimoireShelfTests : BackendTest
{
    [Fact]
    public async Task A_given_grimoire_waits_in_the_archive_and_analysed_names_its_cost_by_its_slot()
    {
        Backend.Controls.GiveGrimoire(Me.UserId, kindId: 1);
        var archived = (await Me.Call("SyncHome"))["UserGrimoireList"]!.AsArray().Single()!;
        Assert.False((bool)archived["IsSetting"]!);
        Assert.Equal(300, (int)archived["RemainingTimeofSeconds"]!);

        var slot = new { UserGrimoireId = (long)archived["Id"]!, GrimoireSlotNum = 3 };
        await Me.Call("AnalyzeGrimoire", slot);
        Assert.Equal(5, (int)(await Me.Call("GetUseRuneByContructGrimoire", slot))["UseRune"]!);
        // The copy keeps the grimoire's id and changes only the slot. The grimoire lies in slot 3,
        // so naming slot 2 is refused with code 3.
        Assert.Equal(3, await Me.Try("GetUseRuneByContructGrimoire", slot with { GrimoireSlotNum = 2 }));
    }

    [Fact]
    public async Task Followers_that_follow_back_are_asked_for_help_with_an_analysis()
    {
        var friend = await NewPlayer();
        // Both directions are needed, since only a follower who is followed back is asked. The
        // request for help comes after the analysis has begun.
        Backend.Controls.Follow(Me.UserId, friend.UserId);
        Backend.Controls.Follow(friend.UserId, Me.UserId);
        Backend.Controls.GiveGrimoire(Me.UserId, kindId: 1);
        var grimoire = (long)(await Me.Call("SyncHome"))["UserGrimoireList"]![0]!["Id"]!;
        var slot = new { UserGrimoireId = grimoire, GrimoireSlotNum = 1 };
        await Me.Call("AnalyzeGrimoire", slot);

        await Me.Call("SendHelpRequest", slot);
        var asking = (await friend.Call("GetHelpRequestList"))["HelpRequestList"]!.AsArray().Single()!;
        Assert.Equal(Me.UserId, (long)asking["UserId"]!);
    }
}
