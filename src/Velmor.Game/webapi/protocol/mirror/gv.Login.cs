/*
 * Fills the mirror from a login reply by turning the rows of the reply into the mirror's own
 * records. The To methods create a record, ids included, while the Fill methods write into a
 * record they are given and return that same object, so they serve new and existing records alike.
 * Fields that a row does not supply keep the record's defaults.
 */
namespace Server.Common;

public sealed partial class gv
{
    /// <summary>Replaces the account record and every list. The request state sets the session id afterwards.</summary>
    public void login(LoginResponse reply)
    {
        // This is a new object, so a reference to the previous account record no longer follows
        // the mirror.
        My = ToAccount(reply.UserData);
        myUserCostumeList = [.. reply.UserCostumeList.Select(row => new UserCostume { CostumeId = row.CostumeId })];
        myUserTitleList = [.. reply.UserTitleList.Select(row => new UserTitle { TitleId = row.TitleId })];
        myUserMonsterList = [.. reply.UserMonsterList.Select(ToMonster)];
        myUserStoryList = [.. reply.UserStoriesList.Select(ToStory)];
        // Fill copies no VictoryMotionId, so it is 0 on these new decks.
        myUserDeckList = [.. reply.UserDeckList.Select(row => Fill(new UserDeck(), row))];
        myUserLinkGrimoireList = [.. reply.UserLinkGrimoireList.Select(ToLinkGrimoire)];
        myUserGrimoireList = [.. reply.UserGrimoireList.Select(ToGrimoire)];
        myUserEvokerList =
        [
            .. reply.UserEvokerList.Select(row => new UserEvoker
            {
                EvokerId = row.EvokerId,
                Attribute = row.Attribute,
            }),
        ];
        myUserTicketList =
        [
            .. reply.UserTicketList.Select(row => new UserTicket { TicketId = row.TicketId, Count = row.Count }),
        ];
        myUserOrbList = [.. reply.UserOrbList.Select(row => new UserOrb { OrbId = row.OrbId, Count = row.Count })];
        // The spread copies the ids into a new collection, so later changes to the mirror's list
        // do not reach the reply.
        myUnreceivedRewardMissionIdList = [.. reply.UnreceivedRewardMissionIdList];
        myReceivedAchieveMissionIdList = [.. reply.ReceivedAchieveMissionIdList];
    }

    /// <summary>
    /// DbCache is not copied and so is false after each login. A missing name becomes an empty
    /// string, as Name is not nullable.
    /// </summary>
    private static UserData ToAccount(LoginResponse.UserDataParam row) =>
        new()
        {
            Id = row.Id,
            Name = row.Name ?? "",
            TitleId = row.TitleId,
            RuneFree = row.RuneFree,
            RunePaid = row.RunePaid,
            ArenaTicket = row.ArenaTicket,
            Coin = row.Coin,
            PresentCount = row.PresentCount,
            GrimoireSlot1 = row.GrimoireSlot1,
            GrimoireSlot2 = row.GrimoireSlot2,
            GrimoireSlot3 = row.GrimoireSlot3,
            GrimoireSlot4 = row.GrimoireSlot4,
            TutorialStep = row.TutorialStep,
            EvokerLevel = row.EvokerLevel,
            LastMissionUpdateDate = row.LastMissionUpdateDate,
            LimitGrimoireCount = row.LimitGrimoireCount,
            EnableHelpRequestCount = row.EnableHelpRequestCount,
            TotalGetLinkPoint = row.TotalGetLinkPoint,
            BirthYYYYMM = row.BirthYYYYMM,
            DisplayId = row.DisplayId,
        };

    /// <summary>
    /// The row's Count becomes SurplusCount, the copies beyond the kept one. The cast turns 0, 1
    /// and 2 into None, First and Second; it does not reject other numbers.
    /// </summary>
    private static UserMonster ToMonster(LoginResponse.UserMonsterListParam row) =>
        new()
        {
            UniqueId = row.UniqueId ?? "",
            MonsterId = row.MonsterId,
            Order = (UserMonster.UserMonsterOrders)row.Order,
            Level = row.Level,
            SurplusCount = row.Count,
            Power = row.Power,
            Af = row.Af,
        };

    private static UserStory ToStory(LoginResponse.UserStoriesListParam row) =>
        new()
        {
            StoryId = row.StoryId,
            StartCount = row.StartCount,
            ClearCount = row.ClearCount,
            RetireCount = row.RetireCount,
        };

    /// <summary>
    /// Level is not taken from the row and stays 0 here.
    /// </summary>
    private static UserLinkGrimoire ToLinkGrimoire(LinkGrimoireShape row) =>
        new()
        {
            Id = row.Id,
            LinkGrimoireId = row.LinkGrimoireId,
            Point = row.Point,
        };

    /// <summary>
    /// Sets the two ids, which FillAnalysis leaves alone, and lets that method copy the rest.
    /// </summary>
    private static UserGrimoire ToGrimoire(GrimoireShape row) =>
        FillAnalysis(new UserGrimoire { Id = row.Id, GrimoireId = row.GrimoireId }, row);

    private static UserGrimoire FillAnalysis(UserGrimoire grimoire, GrimoireShape row)
    {
        grimoire.IsSetting = row.IsSetting;
        grimoire.OpenDate = row.OpenDate;
        // A plain stored value from the time of the reply; the record does not count it down.
        grimoire.RemainingTimeofSeconds = row.RemainingTimeofSeconds;
        grimoire.IsSendHelpRequest = row.IsSendHelpRequest;
        return grimoire;
    }

    private static UserDeck Fill(UserDeck deck, DeckShape row)
    {
        deck.Id = row.Id;
        deck.EvokerId = row.EvokerId;
        deck.CostumeId = row.CostumeId;
        deck.DeckName = row.DeckName ?? "";
        // The array is assigned as the row gives it, without a copy being made here.
        deck.MonsterUniqueIdList = row.MonsterUniqueIdList;
        return deck;
    }

    /// <summary>
    /// Leaves StoryId untouched, so the caller must pass the story that the row belongs to. This is
    /// why login uses ToStory, which sets the id too.
    /// </summary>
    private static UserStory Fill(UserStory story, StoryShape row)
    {
        story.StartCount = row.StartCount;
        story.ClearCount = row.ClearCount;
        story.RetireCount = row.RetireCount;
        return story;
    }
}
