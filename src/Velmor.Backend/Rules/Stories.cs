namespace Velmor.Backend;

/// <summary>Story progress. The client takes an episode as released when the account has counters for it.</summary>
internal static class Stories
{
    private static readonly Deck NoDeck = new(0, 0, 0, "", []);

    /// <summary>Deck id 0 replays an episode without its battle; every episode holds one.</summary>
    public static object StartStory(Call call)
    {
        var progress = Released(call);
        var isWithBattle = call.Data.Long("DeckId") != 0;
        var deck = isWithBattle ? Decks.FindFull(call) : NoDeck;
        progress.StartCount++;
        progress.IsRunning = true;
        call.Me.StoryBattleId = isWithBattle ? progress.StoryId : 0;
        return new { UserStory = progress, UserDeck = deck };
    }

    /// <summary>The end of an episode that is not running counts for nothing, so a repeated request does no harm.</summary>
    public static object EndStory(Call call)
    {
        var progress = Released(call);
        var isClear = call.Data.Bool("IsClear");
        if (progress.IsRunning)
        {
            End(call, progress, isClear);
        }
        return new
        {
            UserStoryList = call.Me.Stories.Values,
            ItemTradeList = call.Trader.Trades,
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
        };
    }

    /// <summary>Releases each episode whose predecessor and whose condition are cleared.</summary>
    public static void Release(Call call)
    {
        var stories = call.Tables.Stories.Records;
        bool IsCleared(long id) => id == 0 || call.Me.Stories.GetValueOrDefault(id)?.ClearCount > 0;
        foreach (var story in stories)
        {
            if (
                IsCleared(story.ReleaseConditionId)
                && IsCleared(stories.Find(earlier => earlier.NextStoryId == story.Id)?.Id ?? 0)
            )
            {
                call.Me.Stories.TryAdd(story.Id, new StoryProgress(story.Id));
            }
        }
    }

    /// <summary>An episode played with its battle ends after that battle, won or lost: it is a battle fought.</summary>
    private static void End(Call call, StoryProgress progress, bool isClear)
    {
        progress.IsRunning = false;
        if (call.Me.StoryBattleId == progress.StoryId)
        {
            call.Me.StoryBattleId = 0;
            Missions.Advance(call, new Deed(MissionCondition.FightBattles));
        }
        if (!isClear)
        {
            progress.RetireCount++;
        }
        else if (++progress.ClearCount == 1)
        {
            call.Trader.Give(call.Items(call.Tables.Stories.Map[progress.StoryId].RewardItemGroupId));
            Missions.Advance(call, new Deed(MissionCondition.ClearStories));
            Release(call);
        }
    }

    private static StoryProgress Released(Call call) =>
        Refusal.IfNull(call.Me.Stories.GetValueOrDefault(call.Data.Long("StoryId")));
}
