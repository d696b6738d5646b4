/*
 * Drives an account over the web API: its first decks, the closed service, purse, asset version,
 * take-over code and deck code. The base class gives a test its own backend and logs Me in before
 * the body runs, so a body starts from a new account. The take-over tests get their code from
 * IssueCode, which ties it to Password, and reach its time limits by moving the standing clock
 * with Pass. Try serves where a result code is compared, Call where a refusal must fail the test.
 */
using Client.DataModel;

namespace Velmor.Backend.Tests;

public sealed class AccountTests : BackendTest
{
    private const string Password = "correct8horse";

    [Fact]
    public async Task A_new_account_can_fight_with_a_legal_deck_of_each_evoker()
    {
        var snapshot = await Me.LogIn();

        // Compares in order: the snapshot lists one deck for each evoker, in the order of the
        // evokers.
        Assert.Equal(Column(snapshot["UserEvokerList"], "EvokerId"), Column(snapshot["UserDeckList"], "EvokerId"));
        Assert.InRange(Me.UserId, 1, 999_999_999);
        foreach (var deck in snapshot["UserDeckList"]!.AsArray())
        {
            // UpdateDeck reads DeckId where the snapshot's row has Id. The cast makes a new value,
            // for a JsonNode that already has a parent cannot be put in a second place.
            deck!["DeckId"] = (long)deck["Id"]!;
            await Me.Call("UpdateDeck", deck);
            await Me.Call("StartFight", new { DeckId = deck["Id"], MatchType = Ranked });
        }
    }

    [Fact]
    public async Task Maintenance_an_old_version_and_a_lock_close_the_service()
    {
        Backend.Controls.MaintenanceMessage = "Back at noon";
        var reply = await Me.Send("Launch");
        Assert.Equal((5, "Back at noon"), ((int)reply["ResultCode"]!, (string?)reply["Errors"]!["Message"]));
        Assert.Equal(0, await Me.Try("GetDomain"));

        Backend.Controls.MaintenanceMessage = null;
        Backend.Controls.RequiredVersion = new Version(2, 0);
        Assert.Equal(11, await Me.Try("SyncHome"));

        // Meets the required version, so that the lock alone decides the next two codes.
        Me.AppVersion = "2.0";
        Backend.Controls.SetLocked(Me.UserId, true);
        Assert.Equal((9, 9), (await Me.Try("SyncHome"), await Me.Try("Login", new { Me.Uuid })));
    }

    [Fact]
    public async Task The_purse_of_the_controls_is_the_stored_runes_and_coins()
    {
        // The gifts come on top of what a new account starts with, so the purse is compared with
        // the snapshot and not with 250 and 7.
        Backend.Controls.Give(Me.UserId, ItemType.Coin, 0, 250);
        Backend.Controls.Give(Me.UserId, ItemType.RunePaid, 0, 7);

        var account = (await Me.LogIn())["UserData"]!;
        var runes = (int)account["RunePaid"]! + (int)account["RuneFree"]!;
        Assert.Equal((runes, (int)account["Coin"]!), Backend.Controls.Purse(Me.UserId));
    }

    [Fact]
    public async Task Changed_content_is_a_new_asset_version()
    {
        var before = (string?)(await Me.Call("Launch"))["AssetVersionAtBoot"];

        Backend.PublishChangedContent(folder =>
            File.WriteAllText(Path.Combine(folder, "texts", "extra.txt"), "EXTRA_TEXT = More")
        );

        // Send and not Call, because the envelope carries AssetVersion beside Result.
        var reply = await Me.Send("Launch");
        Assert.NotEqual(before, (string?)reply["AssetVersion"]);
        Assert.Equal((string?)reply["AssetVersion"], (string?)reply["Result"]!["AssetVersionAtBoot"]);
    }

    [Fact]
    public async Task A_take_over_moves_the_account_once_and_stores_no_credential_in_the_clear()
    {
        // The id is kept now, because the last LogIn gives Me another UserId.
        var (id, device) = (Me.UserId, await NewPlayer());
        var code = await IssueCode();
        Assert.Equal("", (string?)(await Me.Call("GetValidInheritInfo"))["InheritPasswrod"]);
        Assert.All([Password, Me.Uuid!, Me.SessionId!], secret => Assert.DoesNotContain(secret, Stored()));

        var request = new
        {
            InheritId = code.ToLowerInvariant(),
            InheritPassword = Password,
            device.Uuid,
        };
        await device.Call("InheritByInheritId", request);

        // The take-over has ended the old device's session (10) and used up the code (47).
        Assert.Equal((10, 47), (await Me.Try("SyncHome"), await device.Try("InheritByInheritId", request)));
        await Task.WhenAll(device.LogIn(), Me.LogIn());
        Assert.Equal(id, device.UserId);
        Assert.NotEqual(id, Me.UserId);
    }

    [Fact]
    public async Task Five_wrong_guesses_lock_a_code_for_a_while()
    {
        var code = await IssueCode();
        Task<int> Guess(string password) =>
            Me.Try("GetInheritInfoByIdAndPassword", new { InheritId = code, InheritPassword = password });
        for (var guess = 0; guess < 5; guess++)
        {
            Assert.Equal(48, await Guess($"wrongguess{guess}"));
        }

        // While the lock holds, the right password gets the same 48 as a wrong one.
        Assert.Equal(48, await Guess(Password));
        Pass(TimeSpan.FromMinutes(15));
        Assert.Equal(0, await Guess(Password));
    }

    [Fact]
    public async Task A_code_stops_working_after_its_days()
    {
        var code = await IssueCode();
        var request = new { InheritId = code, InheritPassword = Password };
        // One minute short of thirty days the code still works; at exactly thirty days it does
        // not.
        Pass(TimeSpan.FromDays(30) - TimeSpan.FromMinutes(1));
        Assert.Equal(0, await Me.Try("GetInheritInfoByIdAndPassword", request));

        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(
            (47, 47),
            (await Me.Try("GetInheritInfoByIdAndPassword", request), await Me.Try("GetValidInheritInfo"))
        );
    }

    [Fact]
    public async Task A_deck_code_gives_the_reader_a_costume_that_the_reader_owns()
    {
        await Me.Call("BuyCostume", new { CostumeId = 101001, ItemType = 101 });
        await Me.Call("ChangeCostume", new { CostumeId = 101001, DeckId });
        var code = await Me.Call("CreateDeckCode", new { DeckId });

        // The reply of CreateDeckCode is itself the request of InputDeckCode. The reader has not
        // bought 101001, so the deck comes with 101000.
        var deck = (await (await NewPlayer()).Call("InputDeckCode", code))["DeckInfo"]!;

        Assert.Equal((101000, 20), ((int)deck["CostumeId"]!, deck["MonsterIdList"]!.AsArray().Count));
        Assert.Equal(code.ToJsonString(), (await Me.Call("CreateDeckCode", new { DeckId })).ToJsonString());
    }

    private async Task<string> IssueCode() =>
        (string)(await Me.Call("RefreshInheritInfo", new { InheritPassword = Password }))["InheritId"]!;
}
