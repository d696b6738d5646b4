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
        Assert.Equal(3, await Me.Try("GetUseRuneByContructGrimoire", slot with { GrimoireSlotNum = 2 }));
    }
}
