using System.Collections.ObjectModel;

namespace Server.Common;

/// <summary>
/// The client's mirror of the player's state on the server: filled by the login, then patched by every reply that
/// changes something. Only <see cref="SessionId"/> and <see cref="My"/> may be read before the first login.
/// </summary>
public sealed partial class gv
{
    private List<UserMonster> myUserMonsterList = null!;
    private List<UserStory> myUserStoryList = null!;
    private List<UserDeck> myUserDeckList = null!;
    private List<UserLinkGrimoire> myUserLinkGrimoireList = null!;
    private List<UserGrimoire> myUserGrimoireList = null!;
    private List<UserEvoker> myUserEvokerList = null!;
    private List<UserTicket> myUserTicketList = null!;
    private List<UserCostume> myUserCostumeList = null!;
    private List<UserTitle> myUserTitleList = null!;
    private List<UserOrb> myUserOrbList = null!;
    private List<long> myUnreceivedRewardMissionIdList = null!;
    private List<long> myReceivedAchieveMissionIdList = null!;

    static gv() => Loop.Resetting += () => Instance = new gv();

    public static gv Instance { get; private set; } = new();

    public static int DeckCount => Instance.myUserDeckList.Count;

    public string? SessionId { get; set; }

    /// <summary>The account record; null until the first login.</summary>
    public UserData My { get; set; } = null!;

    public ReadOnlyCollection<UserMonster> UserMonsterList => myUserMonsterList.AsReadOnly();
    public ReadOnlyCollection<UserStory> UserStoryList => myUserStoryList.AsReadOnly();
    public ReadOnlyCollection<UserDeck> UserDeckList => myUserDeckList.AsReadOnly();
    public ReadOnlyCollection<UserLinkGrimoire> UserLinkGrimoireList => myUserLinkGrimoireList.AsReadOnly();
    public ReadOnlyCollection<UserEvoker> UserEvokerList => myUserEvokerList.AsReadOnly();
    public ReadOnlyCollection<UserTicket> UserTicketList => myUserTicketList.AsReadOnly();
    public ReadOnlyCollection<UserCostume> UserCostumeList => myUserCostumeList.AsReadOnly();
    public ReadOnlyCollection<UserTitle> UserTitleList => myUserTitleList.AsReadOnly();
    public ReadOnlyCollection<UserOrb> UserOrbList => myUserOrbList.AsReadOnly();

    /// <summary>The grimoires that lie in the archive at the moment of the call.</summary>
    public ReadOnlyCollection<UserGrimoire> UserGrimoireList =>
        myUserGrimoireList.FindAll(grimoire => !grimoire.IsSetting).AsReadOnly();

    /// <summary>The grimoires that sit in an analysis slot at the moment of the call.</summary>
    public ReadOnlyCollection<UserGrimoire> UserAnalysisGrimoireList =>
        myUserGrimoireList.FindAll(grimoire => grimoire.IsSetting).AsReadOnly();

    public IReadOnlyList<long> UnreceivedRewardMissionIdList => myUnreceivedRewardMissionIdList;
    public IReadOnlyList<long> ReceivedAchieveMissionIdList => myReceivedAchieveMissionIdList;

    /// <summary>An index outside the list gives the first deck.</summary>
    public static UserDeck getDeckAtIndex(int index) =>
        Instance.myUserDeckList[index >= 0 && index < DeckCount ? index : 0];

    public static long getDeckIdAtIndex(int index) => getDeckAtIndex(index).Id;

    /// <returns>-1 when no deck has the id.</returns>
    public static int getDeckIndexWithId(long id) => Instance.myUserDeckList.FindIndex(deck => deck.Id == id);

    public static UserDeck? findDeckWithId(long id) => Instance.myUserDeckList.Find(deck => deck.Id == id);

    public static UserMonster? findMonsterWithUniqueId(string? uniqueId) =>
        Instance.myUserMonsterList.Find(copy => copy.UniqueId == uniqueId);

    /// <summary>The power of the first copy of a card; 0 when the card is not owned.</summary>
    public static int monsterIdToPower(long id) =>
        Instance.myUserMonsterList.Find(copy => copy.MonsterId == id)?.Power ?? 0;

    public static int[] deckIdsToPowers(long[] ids) => Array.ConvertAll(ids, monsterIdToPower);
}
