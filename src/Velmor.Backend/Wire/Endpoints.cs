/*
 * Maps endpoint names to the methods that carry them out and to the access each needs. The table
 * is built once, when the class is first used, from groups of methods that share an access level.
 * With wraps each method in an Endpoint, Find looks one up for a request, and Api then enforces
 * the access and calls the rule.
 */
namespace Velmor.Backend;

/// <summary>Every endpoint that the backend serves. Each bears the name of the method that carries it out.</summary>
internal static class Endpoints
{
    /// <summary>
    /// To add an endpoint, list its method under the right access level. The class is not part of
    /// the key: Summons.DrawGacha is found as "DrawGacha", so two listed methods may not share a
    /// name even in different classes. A duplicate makes ToDictionary throw, and the whole class
    /// then fails to initialize. The take-over calls that redeem a code are under Anyone because
    /// they prove themselves by code and password, not by a session.
    /// </summary>
    private static readonly Dictionary<string, Endpoint> ByName = Enumerable
        .Concat(
            With(Access.Always, Sessions.GetDomain, Sessions.GetUuid),
            With(
                Access.Anyone,
                Sessions.Launch,
                Sessions.Login,
                TakeOvers.GetInheritInfoByIdAndPassword,
                TakeOvers.InheritByInheritId
            )
        )
        .Concat(
            With(
                Access.Player,
                Sessions.CheckBeforeTransitionHome,
                Home.SyncHome,
                Home.GetNewsList,
                Home.GetBuyRuneList,
                Profiles.ChangeName,
                Profiles.ChangeTitle,
                Profiles.ChangeBirthday,
                Profiles.GetRewardTitleProgressList,
                Profiles.GetBattleRecord,
                TakeOvers.GetValidInheritInfo,
                TakeOvers.RefreshInheritInfo,
                Cards.StrengthenMonster,
                Cards.DecomposeMonster,
                Cards.DecomposeMonsterAll,
                Decks.UpdateDeck,
                Decks.DeleteDeck,
                Decks.ChangeDeckName,
                Decks.ChangeCostume,
                Decks.CreateDeckCode,
                Decks.InputDeckCode,
                Fights.GetRandomDeckForPractice,
                Fights.StartFight,
                Fights.ResultFight,
                Fights.CheckFightDisconnect,
                Arena.GetArenaInfo,
                Raids.GetBossEventInfo,
                Raids.BuyBossEventTicket,
                Raids.StartBossEvent,
                Raids.ResultBossEvent,
                Stories.StartStory,
                Stories.EndStory,
                EventMissions.GetEventMissionList,
                EventMissions.ReceiveEventMissionReward,
                Grimoires.AnalyzeGrimoire,
                Grimoires.GetUseRuneByContructGrimoire,
                Grimoires.OpenGrimoire,
                Grimoires.ExtensionGrimoireArchive,
                Help.SendHelpRequest,
                Help.GetHelpRequestList,
                Help.AcceptHelpRequest,
                Help.OpenLinkGrimoire,
                Missions.GetMissionList,
                Missions.ChangeMission,
                Missions.ReceiveMissionReward,
                Presents.GetPresentList,
                Presents.GetReceivedPresentList,
                Presents.ReceivePresent,
                Summons.GetGachaProbability,
                Summons.DrawGacha,
                OrbShop.GetOrbShopNormalList,
                OrbShop.ChangeOrbShopNormalList,
                OrbShop.BuyOrbShopNormalItem,
                OrbShop.GetOrbShopLimitedList,
                OrbShop.BuyOrbShopLimitedItem,
                Costumes.GetCostumeList,
                Costumes.BuyCostume,
                Friends.FollowRequest,
                Friends.RemoveFollow,
                Friends.GetFollowList,
                Friends.GetFriendMatchList,
                Friends.SearchUser,
                Board.GetFriendChatList,
                Board.SendNotice,
                Board.RemoveBattleRequest
            )
        )
        .ToDictionary(endpoint => endpoint.Name);

    /// <summary>The reply that confirms success and nothing else.</summary>
    public static object Done { get; } = new { Dummy = 0 };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// The match is exact and case-sensitive: "DrawGacha" is found, "drawgacha" gives null. The
    /// caller has to handle the null.
    /// </summary>
    public static Endpoint? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// The name comes from the method by reflection, so renaming a listed method changes what
    /// clients must call. Pass methods themselves, not lambdas, whose generated names no client
    /// would send.
    /// </summary>
    private static IEnumerable<Endpoint> With(Access access, params Func<Call, object>[] rules) =>
        rules.Select(rule => new Endpoint(rule.Method.Name, rule, access));
}
