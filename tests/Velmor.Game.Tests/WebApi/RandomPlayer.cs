/*
 * Acts as a random but repeatable user of the client. Act picks one errand, and the errand chains
 * client operations the way a screen would, feeding ids from one reply or from the mirror into the
 * next call. Call waits for the reply and hands it to Read, which touches its members so that
 * lazily detected faults come out, then notes the endpoint in Succeeded. Choices come from one
 * seeded generator, so adding or reordering a draw changes the whole run after it.
 */
using System.Reflection;
using Server;
using Server.Common;
using Server.Common.Network;
using Server.Request;
using Velmor.Playtest;

namespace Velmor.Game.Tests.WebApi;

/// <summary>Does what the screens do, in any order, through the client's own operations, and reads every member of every reply.</summary>
internal sealed class RandomPlayer(ConnectedClient client, WireClient friend, int seed)
{
    private const int RuneFree = (int)Client.DataModel.ItemType.RuneFree;
    private const int Orb = (int)Client.DataModel.ItemType.Orb;

    private readonly Random _luck = new(seed);

    /// <summary>
    /// Holds endpoint names such as GetPresentList, taken from reply types, for comparison with the
    /// backend's list.
    /// </summary>
    public HashSet<string> Succeeded { get; } = [];

    private static gv Mirror => gv.Instance;

    /// <summary>One errand. A refusal ends it, as it would end a screen's flow.</summary>
    public void Act()
    {
        // Fight is listed twice among 17 entries, so it comes up with a chance of 2 in 17.
        Action[] errands =
        [
            Fight,
            Fight,
            Raid,
            Story,
            Summon,
            Grow,
            EditDecks,
            OpenGrimoire,
            Help,
            Shop,
            Dress,
            Missions,
            Presents,
            Befriend,
            Invite,
            Profile,
            Wait,
        ];
        // A refusal such as too few runes is normal in random play and is dropped; calls made
        // before it keep their effect. An internal error or an invalid argument means that client
        // or server misbehaved, so it escapes and fails the test, as do exceptions of other types.
        try
        {
            Pick(errands)();
        }
        catch (VelmorBaseException refusal)
            when (refusal.Code is not (ErrorCode.Internal_Server_Error or ErrorCode.Invalid_Argument)) { }
    }

    public T Call<T>(IObservable<T> call)
        where T : SuccessResponse => Read(client.Await(call));

    public T Read<T>(T reply)
        where T : SuccessResponse
    {
        // DeclaredOnly limits the reading to what the reply type itself adds, leaving out the
        // members inherited from SuccessResponse.
        ReadMembers(reply, BindingFlags.DeclaredOnly);
        // Uses the static type T, so callers must pass the concrete reply type.
        // GetPresentListResponse gives GetPresentList.
        Succeeded.Add(typeof(T).Name[..^"Response".Length]);
        return reply;
    }

    /// <summary>
    /// Getting a value is the test itself, because a record's faults appear only on reading.
    /// Reflection wraps such a fault in a TargetInvocationException, which Act does not catch, so
    /// it cannot pass for a refusal.
    /// </summary>
    private static void ReadMembers(object owner, BindingFlags scope)
    {
        foreach (var member in owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance | scope))
        {
            var value = member.GetValue(owner);
            // Descends into a list of records or into one record that has data; a record without
            // data and plain values are not followed.
            var records =
                value as ResponseRecord[] ?? (value is ResponseRecord { Data: not null } record ? [record] : []);
            Array.ForEach(records, record => ReadMembers(record, BindingFlags.Default));
        }
    }

    /// <summary>
    /// GetItems throws on an empty set, so this is for choices that must exist. WithAny is for
    /// those that may be empty.
    /// </summary>
    private T Pick<T>(IEnumerable<T> choices) => _luck.GetItems(choices.ToArray(), 1)[0];

    private void WithAny<T>(IEnumerable<T> choices, Action<T> act)
    {
        if (choices.ToList() is { Count: > 0 } list)
        {
            act(Pick(list));
        }
    }

    private bool Toss() => _luck.Next(2) == 0;

    /// <summary>
    /// Fights and deck codes start from a deck of exactly 20 cards, since EditDecks may leave
    /// shorter ones behind.
    /// </summary>
    private long FullDeck() => Pick(Mirror.UserDeckList.Where(deck => deck.MonsterUniqueIdList.Length == 20)).Id;

    private void Wait()
    {
        // Moves the backend's clock forward by 0 to 29 hours and never back, so time limits pass
        // without real waiting.
        client.Backend.Controls.ClockShift += TimeSpan.FromHours(_luck.Next(30));
        Call(WebAPI.syncHome());
        Call(WebAPI.getNewsListResponse());
        Call(WebAPI.getBuyRuneList());
    }

    private void Fight()
    {
        Call(WebAPI.getArenaInfo());
        Call(WebAPI.getRandomDeckForPractice());
        // The upper bound is exclusive, so the kind is 1, 2 or 3, and the same kind must be
        // reported with the result.
        var kind = _luck.Next(1, 4);
        var session = Call(WebAPI.startFight(FullDeck(), kind)).FightSessionId;
        // One fight in eight is abandoned: it is reported as disconnected and no result is sent
        // for its session.
        if (_luck.Next(8) == 0)
        {
            Call(WebAPI.checkFightDisconnect());
            return;
        }
        int[] byElement = [3000, 1000, 0, 0, 2000, 0, 0, 0];
        Call(
            WebAPI.resultFight(
                kind,
                _luck.Next(4) > 0,
                101,
                1,
                friend.UserId,
                30,
                [900],
                2,
                2,
                byElement,
                byElement,
                Toss(),
                [16000],
                [900],
                byElement,
                [],
                2,
                2,
                1,
                1,
                [],
                2500,
                session,
                0,
                false
            )
        );
    }

    private void Raid()
    {
        var boss = Call(WebAPI.getBossEventInfo()).BossEventInfo;
        // The session comes from starting the raid and is needed to report its result.
        var session = Call(WebAPI.startBossEvent(boss.UserBossId, FullDeck())).BossEventSessionId;
        Call(WebAPI.resultBossEvent(session, true, _luck.Next(40_000), [], 0, [], [], 0, false));
        Call(WebAPI.buyBossEventTicket());
    }

    private void Story()
    {
        var id = Pick(Mirror.UserStoryList).StoryId;
        // A story may start without a deck, sent as 0.
        Call(WebAPI.startStory(id, Toss() ? 0 : FullDeck()));
        Call(WebAPI.endStory(id, _luck.Next(4) > 0));
        EventMissions(client.Tables.Stories[id]!.EvokerId);
    }

    /// <summary>The missions of the route as an event's; a main story's route has none.</summary>
    private void EventMissions(long route)
    {
        var missions = Call(WebAPI.getEventMissionList(route)).EventMissionList;
        // A reward can be claimed once the mission is cleared and not yet received; with no such
        // mission, nothing is sent.
        WithAny(missions.Where(mission => mission.IsClear && !mission.IsReceive), mission =>
            Call(WebAPI.receiveEventMissionReward(mission.MissionId))
        );
    }

    private void Summon()
    {
        var id = Pick(client.Tables.Gachas.Records).Id;
        Call(WebAPI.getGachaProbability(id));
        Call(WebAPI.drawGacha(id));
    }

    private void Grow()
    {
        // A copy is spare when its card has surplus and all owned copies of that card are at level
        // 4. With copies at levels 4 and 3 it is not, as the surplus can still strengthen the
        // second.
        bool IsSpare(gv.UserMonster copy) =>
            copy.SurplusCount > 0
            && Mirror.UserMonsterList.All(other => other.MonsterId != copy.MonsterId || other.Level == 4);
        WithAny(Mirror.UserMonsterList.Where(IsSpare), copy => Call(WebAPI.decomposeMonster(copy.UniqueId)));
        Call(WebAPI.decomposeMonsterAll());
        WithAny(Mirror.UserMonsterList.Where(copy => copy is { SurplusCount: > 1, Level: < 4 }), copy =>
            Call(WebAPI.strengthenMonster(copy.UniqueId))
        );
    }

    private void EditDecks()
    {
        var deck = gv.findDeckWithId(FullDeck())!;
        var shared = Call(WebAPI.inputDeckCode(Call(WebAPI.createDeckCode(deck.Id)).DeckCode)).DeckInfo;
        // The deck id sent is 0, and the id from the reply is used for the edits that follow, so
        // the deck that was copied stays as it is.
        var id = Call(
            WebAPI.updateDeck(shared.EvokerId, shared.CostumeId, shared.DeckName, deck.MonsterUniqueIdList, 0)
        ).UserDeckInfo.Id;
        // Drops 0, 1 or 2 cards from the front, leaving 18 to 20.
        Call(WebAPI.updateDeck(deck.EvokerId, deck.CostumeId, "Cut", deck.MonsterUniqueIdList[_luck.Next(3)..], id));
        Call(WebAPI.changeDeckName($"デッキ {_luck.Next(99)}", id));
        // One deck in four is kept, so later errands also meet extra and incomplete decks.
        if (_luck.Next(4) > 0)
        {
            Call(WebAPI.deleteDeck(id));
        }
    }

    private void OpenGrimoire()
    {
        if (Mirror.My.LimitGrimoireCount == 3 && Mirror.My.RuneFree >= 50)
        {
            Call(WebAPI.extensionGrimoireArchive());
        }
        WithAny(Mirror.UserGrimoireList, grimoire => Call(WebAPI.analyzeGrimoire(grimoire.Id, _luck.Next(1, 4))));
        // Each filled slot takes part on a coin toss, so often one of several is opened and
        // sometimes none.
        WithAny(Slots().Where(_ => Toss()), slot =>
        {
            Call(WebAPI.getUseRuneByContructGrimoire(slot.Id, slot.Number));
            Call(WebAPI.openGrimoire(slot.Id, slot.Number, Toss()));
        });
    }

    /// <summary>
    /// Numbers are given before empty slots are dropped, so they remain positions: ids 0, 7, 0, 9
    /// give (7, 2) and (9, 4).
    /// </summary>
    private static IEnumerable<(long Id, int Number)> Slots() =>
        new[] { Mirror.My.GrimoireSlot1, Mirror.My.GrimoireSlot2, Mirror.My.GrimoireSlot3, Mirror.My.GrimoireSlot4 }
            .Select((id, index) => (Id: id, Number: index + 1))
            .Where(slot => slot.Id != 0);

    private void Help()
    {
        Call(WebAPI.getHelpRequestList());
        Call(WebAPI.acceptHelpRequest());
        WithAny(Slots().Where(_ => Toss()), slot => Call(WebAPI.sendHelpRequest(slot.Id, slot.Number)));
        Call(WebAPI.openLinkGrimoire(Mirror.UserLinkGrimoireList[0].Id));
    }

    private void Shop()
    {
        var offer = Pick(Call(WebAPI.getOrbShopLimitedList()).OrbShopLimitedList);
        var lineUp = Call(WebAPI.getOrbShopNormalList());
        // The calls sit in lambdas so that only the picked one is sent.
        Action[] choices =
        [
            () => Call(WebAPI.buyOrbShopLimitedItem(offer.Id, 1)),
            () => Call(WebAPI.buyOrbShopNormalItem(Pick(lineUp.OrbShopNormalList).Id, 1)),
            () => Call(WebAPI.changeOrbShopNormalList(lineUp.IsEnableFreeReset)),
        ];
        Pick(choices)();
    }

    private void Dress()
    {
        var deck = Pick(Mirror.UserDeckList);
        var costume = Pick(Call(WebAPI.getCostumeList(deck.EvokerId)).CostumeList);
        // An unlocked costume is worn and a locked one with no mission is bought. One locked
        // behind a mission is left alone.
        if (!costume.IsLock)
        {
            Call(WebAPI.changeCostume(costume.CostumeId, deck.Id));
        }
        else if (costume.TargetMissionId == 0)
        {
            // A costume is paid for in what its offer asks: free runes, or else orbs.
            Call(WebAPI.buyCostume(costume.CostumeId, costume.RuneFreeCount > 0 ? RuneFree : Orb));
        }
    }

    private void Missions()
    {
        var dailies = Call(WebAPI.getMissionListList()).UserMissionList.Where(mission => mission.Type == 2);
        WithAny(Mirror.UnreceivedRewardMissionIdList, id => Call(WebAPI.receiveMissionReward(id)));
        Call(WebAPI.changeMission(Pick(dailies).Id));
    }

    private void Presents()
    {
        Call(WebAPI.getReceivedPresentList());
        // Each present is taken on a coin toss, so the list sent may be empty.
        Call(
            WebAPI.receivePresent([
                .. Call(WebAPI.getPresentList()).UserPresentList.Where(_ => Toss()).Select(row => row.Id),
            ])
        );
    }

    private void Befriend()
    {
        var id = Call(WebAPI.searchUser(Pick(Call(WebAPI.getFollowList()).FollowList).UserId)).UserInfo.UserId;
        // The cast only gives both branches a common type. Each Call still infers its own reply
        // type, which Read needs for the endpoint name.
        _ = _luck.Next(4) > 0 ? Call(WebAPI.followRequest([id])) : (SuccessResponse)Call(WebAPI.removeFollow([id]));
    }

    private void Invite()
    {
        Call(WebAPI.getFriendMatchList());
        Call(WebAPI.sendNotice(4, friend.UserId, 42));
        // The friend invites back over its own connection. Errands are synchronous, so this blocks
        // until the invitation is on the server, before the list is read.
        friend
            .Call(
                "SendNotice",
                new
                {
                    FriendChatType = 4,
                    ObjectId = Mirror.My.Id,
                    RoomNumber = 7,
                }
            )
            .GetAwaiter()
            .GetResult();
        // Single demands exactly one invitation of type 4. Its room must be the friend's 7, not
        // the 42 sent out above, and it is removed afterwards so that it does not linger for the
        // next Invite.
        var invitation = Call(WebAPI.getFriendChatList(Mirror.My.Id)).UserFriendChatList.Single(row => row.Type == 4);
        Assert.Equal((friend.UserId, 7), (invitation.UserId, invitation.ObjectId));
        Call(WebAPI.removeBattleRequest(invitation.Id));
    }

    private void Profile()
    {
        Call(WebAPI.changeName($"Name {_luck.Next(99)}"));
        // Only a title already possessed is chosen.
        Call(
            WebAPI.changeTitle(
                Pick(
                    Call(WebAPI.getRewardTitleProgressList()).RewardTitleProgressList.Where(row => row.IsPossession)
                ).TitleId
            )
        );
        Call(WebAPI.changeBirthday(1990, _luck.Next(1, 13)));
        Call(WebAPI.getBattleRecord());
    }
}
