using Server;
using Server.Common;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>Whether the server registered a fight with the deck that this device is about to play.</summary>
public static class StartFightDeck
{
    /// <summary>
    /// The same evoker and the same cards in the same order. A list of another length never matches: a shorter one
    /// would leave cards of the local deck unchecked, a longer one would carry cards that the local deck lacks.
    /// </summary>
    public static bool Matches(long registeredEvokerId, string[] registeredUniqueIds, gv.UserDeck? local) =>
        local is not null
        && registeredEvokerId == local.EvokerId
        && registeredUniqueIds.SequenceEqual(local.MonsterUniqueIdList, StringComparer.Ordinal);

    /// <summary>The local deck of the stored reply's registered deck, when the two match.</summary>
    public static gv.UserDeck? MatchingLocalDeck(StartFightResponse reply) =>
        gv.findDeckWithId(reply.UserDeck.Id) is { } deck
        && Matches(reply.UserDeck.EvokerId, reply.UserDeck.UserMonsterUniqueIdList, deck)
            ? deck
            : null;
}
