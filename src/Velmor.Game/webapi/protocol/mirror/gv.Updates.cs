/*
 * Patches the mirror with what a reply reports. Item changes arrive as trades, which are relative
 * and pass through Trade to addItem, while values such as PresentCount and the mission lists
 * arrive whole and overwrite the old ones. Running an update twice would therefore repeat its
 * trades. The Find helpers return the live record of a list or null, so writing to the result
 * changes the mirror in place. The login must have filled the lists and My before an update
 * touches them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Server.Common;

// One update for each endpoint that changes the player's state. The call pipeline runs it once for a successful reply,
// before the caller sees that reply. A record that the reply names and the mirror lacks is skipped.
[SuppressMessage("Performance", "CA1822", Justification = "Every update is an operation of the live instance.")]
public sealed partial class gv
{
    public void getDomain(GetDomainResponse reply)
    {
        // A request reads this address in its constructor, so one that was built earlier keeps the
        // old address.
        GameConfig.Game_Server_Url = reply.ServerDomain;
        GameConfig.Asset_Root = reply.AssetDomain;
        GameConfig.Html_Root = reply.HtmlDomain;
    }

    public void syncHome(SyncHomeResponse reply)
    {
        Trade(reply.ItemTradeList);
        UpdateGrimoires(reply.UserGrimoireList);
        My.PresentCount = reply.PresentCount;
        My.EnableHelpRequestCount = reply.EnableHelpRequestCount;
        My.TotalGetLinkPoint = reply.TotalGetLinkPoint;
    }

    public void resultFight(ResultFightResponse reply)
    {
        My.EvokerLevel = reply.EvokerLevel;
        myUnreceivedRewardMissionIdList = [.. reply.UnreceivedRewardMissionIdList];
        // Id 0 means that the fight brought no grimoire; then nothing is added and no slot is
        // written.
        if (reply.GetGrimoire.Id != 0)
        {
            myUserGrimoireList.Add(ToGrimoire(reply.GetGrimoire));
            My.setGrimoireSlot(reply.SetGrimoireSlotNum, reply.SetGrimoireId);
        }
        Trade(reply.ItemTradeList);
    }

    /// <summary>A raid is a battle fought, so it moves missions as a fight does, and their rewards wait.</summary>
    public void resultBossEvent(ResultBossEventResponse reply) =>
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);

    /// <summary>
    /// The Trade with one argument leaves the list of unreceived missions as it was.
    /// </summary>
    public void checkFightDisconnect(CheckFightDisconnectResponse reply) => Trade(reply.ItemTradeList);

    public void buyBossEventTicket(BuyBossEventTicketResponse reply) => Trade(reply.ItemTradeList);

    public void buyCostume(BuyCostumeResponse reply) => Trade(reply.ItemTradeList);

    public void changeOrbShopNormalList(ChangeOrbShopNormalListResponse reply) => Trade(reply.ItemTradeList);

    public void buyOrbShopNormalItem(BuyOrbShopNormalItemResponse reply) => Trade(reply.ItemTradeList);

    public void buyOrbShopLimitedItem(BuyOrbShopLimitedItemResponse reply) => Trade(reply.ItemTradeList);

    public void decomposeMonster(DecomposeMonsterResponse reply) =>
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);

    public void decomposeMonsterAll(DecomposeMonsterAllResponse reply) =>
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);

    public void drawGacha(DrawGachaResponse reply) => Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);

    public void followRequest(FollowRequestResponse reply) =>
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);

    public void analyzeGrimoire(AnalyzeGrimoireResponse reply)
    {
        foreach (var row in reply.UserGrimoireList)
        {
            // The row's flag only decides whether the slot is written; the id that goes into it
            // comes from the reply itself, not from the row.
            if (row.IsSetting)
            {
                My.setGrimoireSlot(reply.GrimoireSlotNum, reply.UserGrimoireId);
            }
            if (FindGrimoire(row.Id) is { } grimoire)
            {
                FillAnalysis(grimoire, row);
            }
        }
    }

    public void openGrimoire(OpenGrimoireResponse reply)
    {
        Trade(reply.ItemTradeList);
        myUserGrimoireList.RemoveAll(grimoire => grimoire.Id == reply.OpenGrimoireId);
        // The opened grimoire has just left the list, so its slot gets id 0 and no longer names
        // it. CreateSaturating clamps a number beyond the range of int to the nearest bound
        // instead of wrapping it.
        My.setGrimoireSlot(int.CreateSaturating(reply.OpenGrimoireSlot), 0);
        myUnreceivedRewardMissionIdList = [.. reply.UnreceivedRewardMissionIdList];
    }

    public void sendHelpRequest(SendHelpRequestResponse reply)
    {
        UpdateGrimoires(reply.UserGrimoireList);
        My.EnableHelpRequestCount = reply.EnableHelpRequestCount;
    }

    public void acceptHelpRequest(AcceptHelpRequestResponse reply)
    {
        foreach (var row in reply.UserLinkGrimoireList)
        {
            if (FindLinkGrimoire(row.Id) is { } link)
            {
                // Point is the new total and replaces the old one; it is not added up.
                link.Point = row.Point;
                link.LinkGrimoireId = row.LinkGrimoireId;
            }
        }
        My.TotalGetLinkPoint = reply.TotalGetLinkPoint;
    }

    /// <param name="openedId">The id that the request sent; the reply does not repeat it.</param>
    public void openLinkGrimoire(OpenLinkGrimoireResponse reply, long openedId)
    {
        // Both First calls throw when they find nothing, so the opened id must be in the mirror
        // and the reply must bring at least one new link. Only the first new link is taken over,
        // at the end of the list.
        myUserLinkGrimoireList.Remove(myUserLinkGrimoireList.First(link => link.Id == openedId));
        myUserLinkGrimoireList.Add(ToLinkGrimoire(reply.NewLinkGrimoireList.First()));
        myUnreceivedRewardMissionIdList = [.. reply.UnreceivedRewardMissionIdList];
        Trade(reply.ItemTradeList);
    }

    public void extensionGrimoireArchive(ExtensionGrimoireArchiveResponse reply)
    {
        Trade(reply.ItemTradeList);
        My.LimitGrimoireCount = reply.LimitGrimoireCount;
    }

    public void receiveNotice(ReceiveNoticeResponse reply)
    {
        Trade(reply.ItemTradeList);
        FindLinkGrimoire(reply.UserLinkGrimoire.Id)?.Point = reply.UserLinkGrimoire.Point;
        // Runs after the trades, so the reported count replaces the surplus they worked out. It is
        // written to the first copy of the card, the one from which TradeCards reads the surplus.
        myUserMonsterList
            .Find(copy => copy.MonsterId == reply.SendMonster.MonsterId)
            ?.SurplusCount = reply.SendMonster.Count;
    }

    /// <summary>The board is not mirrored: its screen reads the stored reply.</summary>
    public void getFriendChatList(GetFriendChatListResponse reply) { }

    /// <summary>
    /// Both mission lists are replaced whole, so an id that the reply leaves out is gone from the
    /// mirror.
    /// </summary>
    public void receiveMissionReward(ReceiveMissionRewardResponse reply)
    {
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);
        myReceivedAchieveMissionIdList = [.. reply.ReceivedAchieveMissionIdList];
    }

    public void changeMission(ChangeMissionResponse reply) => My.LastMissionUpdateDate = reply.LastMissionUpdateDate;

    public void getPresentList(GetPresentListResponse reply) => My.PresentCount = reply.PresentCount;

    public void receivePresent(ReceivePresentResponse reply)
    {
        My.PresentCount = reply.PresentCount;
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);
    }

    public void strengthenMonster(StrengthenMonsterResponse reply)
    {
        var row = reply.UserMonster;
        // Copies of a card share MonsterId and differ in UniqueId, such as 70101 and 70102 for
        // card 701, so the other copy keeps its level.
        foreach (
            var copy in myUserMonsterList.Where(copy =>
                copy.MonsterId == row.MonsterId && copy.UniqueId == row.UniqueId
            )
        )
        {
            copy.Level = row.Level;
            copy.Power = row.Power;
            copy.Af = row.Af;
        }
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);
    }

    public void updateDeck(UpdateDeckResponse reply)
    {
        // A known deck is filled in place and keeps its index, by which getDeckAtIndex finds it;
        // an unknown one goes to the end.
        if (FindDeck(reply.UserDeckInfo.Id) is { } deck)
        {
            Fill(deck, reply.UserDeckInfo);
        }
        else
        {
            myUserDeckList.Add(Fill(new UserDeck(), reply.UserDeckInfo));
        }
    }

    /// <summary>
    /// Decks behind the deleted one move down by one index, so an index taken earlier may now name
    /// another deck. Ids stay valid.
    /// </summary>
    public void deleteDeck(DeleteDeckResponse reply) => myUserDeckList.RemoveAll(deck => deck.Id == reply.DeleteDeckId);

    public void changeDeckName(ChangeDeckNameResponse reply) => FindDeck(reply.DeckId)?.DeckName = reply.DeckName ?? "";

    public void changeCostume(ChangeCostumeResponse reply) => FindDeck(reply.DeckId)?.CostumeId = reply.CostumeId;

    public void changeName(ChangeNameResponse reply) => My.Name = reply.Name ?? "";

    public void changeTitle(ChangeTitleResponse reply) => My.TitleId = reply.TitleId;

    public void changeBirthday(ChangeBirthdayResponse reply) => My.BirthYYYYMM = reply.BirthYYYYMM;

    public void openStory(OpenStoryResponse reply)
    {
        // A story that is already in the list keeps its record; without this test it would be
        // listed twice.
        if (FindStory(reply.StoryId) is null)
        {
            myUserStoryList.Add(new UserStory { StoryId = reply.StoryId });
        }
    }

    public void startStory(StartStoryResponse reply)
    {
        if (FindStory(reply.UserStory.StoryId) is { } story)
        {
            Fill(story, reply.UserStory);
        }
    }

    public void endStory(EndStoryResponse reply)
    {
        foreach (var row in reply.UserStoryList)
        {
            if (FindStory(row.StoryId) is { } story)
            {
                Fill(story, row);
            }
            else
            {
                // A story that the mirror lacks is added here, where startStory would skip it.
                myUserStoryList.Add(Fill(new UserStory { StoryId = row.StoryId }, row));
            }
        }
        myUnreceivedRewardMissionIdList = [.. reply.UnreceivedRewardMissionIdList];
        Trade(reply.ItemTradeList);
    }

    /// <summary>
    /// The whole reply is converted before the first trade is applied, and the order of its rows is
    /// kept.
    /// </summary>
    private void Trade(IEnumerable<ItemTradeShape> rows) => addItem([.. rows.Select(row => new ItemTradeInfo(row))]);

    /// <summary>
    /// The mission ids are copied into a new list that replaces the old one. This happens after the
    /// trades, so if one of them throws, the old list stays.
    /// </summary>
    private void Trade(IEnumerable<ItemTradeShape> rows, long[] unreceivedMissionIds)
    {
        Trade(rows);
        myUnreceivedRewardMissionIdList = [.. unreceivedMissionIds];
    }

    private void UpdateGrimoires(IEnumerable<GrimoireShape> rows)
    {
        foreach (var row in rows)
        {
            if (FindGrimoire(row.Id) is { } grimoire)
            {
                // FillAnalysis returns the record that it filled, so GrimoireId can be set in the
                // same statement.
                FillAnalysis(grimoire, row).GrimoireId = row.GrimoireId;
            }
        }
    }

    private UserDeck? FindDeck(long id) => myUserDeckList.Find(deck => deck.Id == id);

    private UserStory? FindStory(long id) => myUserStoryList.Find(story => story.StoryId == id);

    private UserGrimoire? FindGrimoire(long id) => myUserGrimoireList.Find(grimoire => grimoire.Id == id);

    private UserLinkGrimoire? FindLinkGrimoire(long id) => myUserLinkGrimoireList.Find(link => link.Id == id);
}
