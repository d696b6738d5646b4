/*
 * Covers what GameData holds between requests and scenes: replies filed by API key, the time and
 * asset version drawn from them, the game day, and data left by one scene for the next. Reply
 * builds a response in which just the time and asset version vary; tests store it with
 * SetApiResponse and then read the values that follow from it.
 */
using System.Globalization;
using Client.DataModel;
using Server;
using Server.Common;
using Server.Common.Network;
using Velmor.Engine;

namespace Velmor.Game.Tests;

public sealed class ReplyStoreTests : GameDataTest
{
    [Fact]
    public void The_first_reply_stays_while_time_and_version_follow_the_latest()
    {
        // With no reply stored, the error code is a failed connection rather than None.
        Assert.Equal(ErrorCode.Network_Connection_Failed, GameData.GetApiErrorCode(GameData.ApiKeyOfLogin));

        var first = Reply("aa", "2030-01-01 10:00:00");
        GameData.SetApiResponse(GameData.ApiKeyOfLogin, first);
        GameData.SetApiResponse(GameData.ApiKeyOfLogin, Reply("bb", "2030-01-01 11:00:00"));
        // The version "NULL" does not replace "bb", yet the time of this reply still counts, hence
        // the hour 12 below.
        GameData.SetApiResponse(GameData.ApiKeyOfLogin, Reply("NULL", "2030-01-01 12:00:00"));

        Assert.Same(first, GameData.GetApiResponse(GameData.ApiKeyOfLogin));
        // Asking for another response type gives null, not a cast exception.
        Assert.Null(GameData.GetApiResponse<LaunchResponse>(GameData.ApiKeyOfLogin));
        Assert.Equal(
            (true, "bb", 12),
            (GameData.IsLoggedIn, GameData.LatestAssetVersion, GameData.RecievedServerTime.Hour)
        );

        GameData.RemoveApiResponse(GameData.ApiKeyOfLogin);
        Assert.False(GameData.IsLoggedIn);
    }

    [Fact]
    public void The_launch_names_the_asset_version_even_when_it_is_empty()
    {
        GameData.SetAssetVersion("Null");
        GameData.LatestAssetVersion = "aa";
        Assert.True(GameData.IsAssetVersionChanged());

        // The reply says "bb", but its AssetVersionAtBoot is empty, and for a launch that one
        // decides.
        GameData.SetApiResponse(GameData.ApiKeyOfLaunch, new LaunchResponse(Reply("bb", "2030-01-01 10:00:00")));

        Assert.Equal(("", ""), (GameData.LatestAssetVersion, GameData.GetAssetVersion()));
        Assert.False(GameData.IsAssetVersionChanged());
        // Both versions are empty and so equal, yet asked about the launch the answer is still a
        // change; for the login it is not.
        Assert.True(GameData.IsAssetVersionChanged(GameData.ApiKeyOfLaunch));
        Assert.False(GameData.IsAssetVersionChanged(GameData.ApiKeyOfLogin));
    }

    /// <summary>
    /// One minute across 05:00 changes the day, while 23 hours and 59 minutes from 05:00 on do not.
    /// The third row has the same day number in another month. In the last, taking five hours off
    /// the earliest DateTime would throw, so the rule has to cope with that limit.
    /// </summary>
    [Theory]
    [InlineData("2030-01-10 04:59", "2030-01-10 05:00", true)]
    [InlineData("2030-01-10 05:00", "2030-01-11 04:59", false)]
    [InlineData("2030-01-10 12:00", "2030-02-10 12:00", true)]
    [InlineData("0001-01-01 00:00", "9999-12-31 23:59", true)]
    public void The_game_day_runs_from_five_to_five(string synced, string received, bool changed)
    {
        GameData.SyncedServerTime = DateTime.Parse(synced, CultureInfo.InvariantCulture);
        GameData.RecievedServerTime = DateTime.Parse(received, CultureInfo.InvariantCulture);

        Assert.Equal(changed, GameData.IsServerDateChanged);
    }

    [Fact]
    public void A_deposit_waits_until_it_is_drawn_out_and_only_a_bag_takes_items()
    {
        GameData.DepositSceneData("Battle", "first", forceDiscard: false);
        Assert.Throws<ArgumentException>(() => GameData.DepositSceneData("Battle", "second", forceDiscard: false));
        // The deposit is a plain string, so the item is dropped and the peek below returns its
        // default, 7.
        GameData.AppendSceneDataItem("Battle", "key", 1);
        Assert.Equal(7, GameData.PeekSceneDataItem("Battle", "key", 7));
        Assert.Equal("first", GameData.DrawOutSceneData("Battle"));
        // Drawing out empties the slot.
        Assert.Null(GameData.DrawOutSceneData("Battle"));

        // Nothing is deposited for "Title", so the append opens a bag there.
        GameData.AppendSceneDataItem("Title", "key", true);
        Assert.True(GameData.PeekSceneDataItem("Title", "key", false));
        // The stored value is a bool and the default asks for an int: a wrong type throws instead
        // of falling back on the default.
        Assert.Throws<InvalidCastException>(() => GameData.PeekSceneDataItem("Title", "key", 7));
        Assert.Throws<ArgumentException>(() => GameData.AppendSceneDataItem("Title", "key", false));
    }

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and double braces insert a value.
    /// </summary>
    private static SuccessResponse Reply(string assetVersion, string time) =>
        new(
            new HttpReply(
                $$"""
                { "Param": {
                  "Version": "1.0.1", "Supported": "1.0.1", "ResultCode": 0, "SessionId": "",
                  "ServerTime": "{{time}}", "AssetVersion": "{{assetVersion}}",
                  "Result": { "AssetVersionAtBoot": "", "TermsOfServiceParameter": {} }
                } }
                """,
                new Dictionary<string, string>()
            )
        );
}
