/*
 * Follows the missions of one event from unread to rewarded, using the requests a player's client
 * sends. Read plays an episode through, which raises the counts that Missions lists, and the
 * reward request is then tried on cleared, open and already paid missions. A refused claim is
 * recognised by the code InvalidArgument, and a granted one by its trade list and by the purse
 * read through the backend's controls.
 */
using System.Text.Json.Nodes;

namespace Velmor.Backend.Tests;

public sealed class EventMissionTests : BackendTest
{
    private const int InvalidArgument = 3;
    private const long LanternNight = 1;
    private const long LanternNightStory = 1101;
    private const long ReadOnce = 13011;
    private const long ReadTwice = 13012;

    [Fact]
    public async Task An_event_lists_its_own_missions_each_counting_the_clears_of_its_episode()
    {
        var before = await Missions(LanternNight);
        Assert.Equal([13011, 13012, 13013], Column(before, "MissionId"));
        Assert.Equal([0, 0, 0], Column(before, "Count"));
        Assert.Equal([1, 2, 3], Column(before, "NeedCount"));

        await Read(LanternNightStory);
        var after = await Missions(LanternNight);

        // One reading counts for all three missions at once. Against needs of 1, 2 and 3, a count
        // of 1 clears only the first.
        Assert.Equal([1, 1, 1], Column(after, "Count"));
        Assert.Equal([true, false, false], [.. after.AsArray().Select(row => (bool)row!["IsClear"]!)]);
        Assert.DoesNotContain(13011, Column(await Missions(2), "MissionId"));
    }

    [Fact]
    public async Task A_cleared_mission_grants_its_reward_once_and_an_open_one_none()
    {
        // A claim before the episode is read gets the same code as a second claim and as a claim
        // on a mission with clears still to go.
        Assert.Equal(InvalidArgument, await Me.Try("ReceiveEventMissionReward", new { MissionId = ReadOnce }));
        await Read(LanternNightStory);
        // The purse is read after the episode, so that anything the episode itself pays cannot
        // blur the 500 coins expected from the mission.
        var coins = Backend.Controls.Purse(Me.UserId).Coins;

        var reply = await Me.Call("ReceiveEventMissionReward", new { MissionId = ReadOnce });

        var trade = reply["ItemTradeList"]!.AsArray().Single()!;
        Assert.Equal((102, 500), ((int)trade["Type"]!, (int)trade["Count"]!));
        Assert.Equal(coins + 500, Backend.Controls.Purse(Me.UserId).Coins);
        Assert.True(
            (bool)
                reply["EventMissionList"]!.AsArray().Single(row => (long)row!["MissionId"]! == ReadOnce)!["IsReceive"]!
        );
        Assert.Equal(InvalidArgument, await Me.Try("ReceiveEventMissionReward", new { MissionId = ReadOnce }));
        Assert.Equal(InvalidArgument, await Me.Try("ReceiveEventMissionReward", new { MissionId = ReadTwice }));
    }

    [Theory]
    [InlineData(2011)]
    [InlineData(99999)]
    public async Task A_mission_of_another_kind_is_not_an_event_mission(long missionId) =>
        Assert.Equal(InvalidArgument, await Me.Try("ReceiveEventMissionReward", new { MissionId = missionId }));

    private async Task<JsonNode> Missions(long eventId) =>
        (await Me.Call("GetEventMissionList", new { EventId = eventId }))["EventMissionList"]!;

    /// <summary>
    /// The start must come before the end, and both carry the same values. The deck id 0 plays the
    /// episode without a deck.
    /// </summary>
    private async Task Read(long storyId)
    {
        var episode = new
        {
            StoryId = storyId,
            DeckId = 0,
            IsClear = true,
        };
        await Me.Call("StartStory", episode);
        await Me.Call("EndStory", episode);
    }
}
