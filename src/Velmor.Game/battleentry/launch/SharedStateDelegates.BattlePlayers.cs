/*
 * Fills the two players of a battle record from the account, the deck table or a server reply.
 * FillOwnPlayer has to run first: seating an opponent combines its seed half with player 1's, and
 * an opponent with the player's own deck copies player 1's details. Each opponent builder starts
 * with SeatCpu, which replaces player 2, and then adds deck and names. The two TakeDeck overloads
 * serve rows of the deck table and decks of the logged-in user.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Server;
using Server.Common;

namespace Kavo.Process;

// How a launch builds this device's player and the opponents that the computer plays.
public sealed partial class SharedStateDelegates
{
    /// <summary>
    /// Two halves of 16 bits fill one 32-bit seed; each half lies from 0 to 65535.
    /// </summary>
    private const int SeedHalfBits = 16;
    private const int SeedHalfRange = 1 << SeedHalfBits;
    private const string CpuNamePrefix = "CPU_DISPNAME_";

    /// <summary>Names a player by a text id, or else after its symbol, which must have been set.</summary>
    public static void SetNameToBattlePlayer_(SharedData.Player player, string nameId) =>
        player.Name =
            nameId.StartsWith(CpuNamePrefix, StringComparison.Ordinal) ? GameData.GetLocalizedText(nameId)
            : player.IsEvoker ? GameData.EvokerIdToEvokerName(player.EvokerId)
            : GameData.UnitIdToCardName(player.UnitId);

    /// <summary>
    /// A missing table or a null row ends the launch with an exception that names the deck.
    /// </summary>
    private static DeckDataRecord DeckRecord(long id) =>
        GameData.DeckDataTable?[id] ?? throw new InvalidOperationException($"The deck table has no deck {id}.");

    /// <summary>
    /// Has to stay below SeedHalfRange, since ReadPeerProfile refuses a peer's seed at or above it.
    /// </summary>
    private static uint DrawSeedHalf() => (uint)Chance.Range(0, SeedHalfRange);

    /// <summary>Gives each side its own half below the other's, so that two devices arrive at the same two seeds.</summary>
    private static void CombineSeeds(SharedData data)
    {
        // Both halves are read before either is overwritten. With own 3 and other 5, player 1 gets
        // 3 + 5 × 65536 = 327683 and player 2 gets 5 + 3 × 65536 = 196613. The peer starts from 5
        // and 3 and gives each person the same seed. A second call would mix seeds already
        // combined.
        var (own, other) = (data.Player1.Seed, data.Player2.Seed);
        data.Player1.Seed = own | other << SeedHalfBits;
        data.Player2.Seed = other | own << SeedHalfBits;
    }

    /// <summary>
    /// Leaves the seed as a bare half; it is combined when player 2 is known.
    /// </summary>
    private static void FillOwnPlayer(SharedData data, long deckId)
    {
        var player = data.Player1;
        player.Seed = DrawSeedHalf();
        player.DealCount = GameData.GetConfiguredBattleDealCount();
        player.Af = GameData.GetConfiguredBattleAf();

        // Without a login, level and user id are not set here, and the nickname comes from the
        // deck row.
        if (GameData.IsLoggedIn)
        {
            var account = gv.Instance.My;
            player.Name = account.Name;
            player.Level = account.EvokerLevel;
            player.Nickname = GameData.UserNicknameIdToString(account.TitleId);
            player.UserId = account.Id;
        }
        else
        {
            player.Name = Device.Name;
            player.Nickname = GameData.GetLocalizedText(DeckRecord(deckId).NicknameId);
        }

        // Tested before the login, because tutorial decks are table rows even for a logged-in
        // player. The deck is taken before the name, which may depend on its symbol, and that name
        // replaces the one set above.
        if (data.BattleType == BattleType.Tutorial)
        {
            TakeDeck(player, DeckRecord(deckId));
            SetNameToBattlePlayer_(player, DeckRecord(deckId).NameId);
        }
        else if (GameData.IsLoggedIn)
        {
            // Here deckId is a position in the user's deck list, not a table row.
            TakeDeck(player, gv.getDeckAtIndex((int)deckId));
        }
        else
        {
            TakeDeck(player, DeckRecord(deckId));
        }
    }

    private static void TakeDeck(SharedData.Player player, DeckDataRecord deck)
    {
        player.SymbolType = deck.SymbolType;
        player.SymbolId = deck.SymbolId;
        player.CostumeId = deck.CostumeId;
        player.DeckItems = SharedData.MakeUnitDataArrayFromIdsAndLvs(deck.UnitIds, deck.UnitLvs);
    }

    /// <summary>
    /// A user's deck names its evoker directly, where a table row gives a symbol type and id.
    /// </summary>
    private static void TakeDeck(SharedData.Player player, gv.UserDeck deck)
    {
        player.EvokerId = deck.EvokerId;
        player.CostumeId = deck.CostumeId;
        player.DeckItems = SharedData.MakeUnitDataArrayFromDeck(deck);
    }

    /// <summary>Makes a new player 2, with the usual hand and AF whatever the developer settings give player 1.</summary>
    private static SharedData.Player SeatCpu(SharedData data)
    {
        // Anything set on the former player 2 is lost, so this must precede all other filling.
        data.Player2 = new SharedData.Player { Seed = DrawSeedHalf() };
        CombineSeeds(data);
        return data.Player2;
    }

    private static void MakeRandomOpponent(SharedData data, GetRandomDeckForPracticeResponse deck)
    {
        var cpu = SeatCpu(data);
        cpu.EvokerId = deck.EvokerId;
        cpu.CostumeId = deck.CostumeId;
        cpu.DeckItems = SharedData.MakeUnitDataArrayFromDeck(deck);

        // A reply without user name or title but with a deck id, such as "", 0 and 12, is named
        // after deck row 12. If that row is not found, the reply's own name and title are used.
        var isPreset = deck is { UserName: null or "", TitleId: 0, DeckDataId: not 0 };
        (cpu.Name, cpu.Nickname) =
            isPreset && GameData.DeckDataTable?[deck.DeckDataId] is { } preset
                ? (preset.NameId, GameData.GetLocalizedText(preset.NicknameId))
                : (deck.UserName, GameData.GetItemName(ItemType.Title, deck.TitleId));
    }

    /// <summary>
    /// The deck comes before the name, as the name may be taken from the symbol. The deck row also
    /// chooses the battlefield.
    /// </summary>
    private static void MakeScriptedOpponent(SharedData data, DeckDataRecord deck)
    {
        var cpu = SeatCpu(data);
        TakeDeck(cpu, deck);
        SetNameToBattlePlayer_(cpu, deck.NameId);
        cpu.Nickname = GameData.GetLocalizedText(deck.NicknameId);
        data.FieldId = deck.BattleFieldId;
    }

    /// <summary>
    /// Both sides use decks of the same user, so level, nickname and user id are copied from player
    /// 1, who must already be filled.
    /// </summary>
    private static void MakeOwnDeckOpponent(SharedData data, int deckIndex)
    {
        var cpu = SeatCpu(data);
        TakeDeck(cpu, gv.getDeckAtIndex(deckIndex));
        cpu.Name = GameData.EvokerIdToEvokerName(cpu.EvokerId);
        (cpu.Level, cpu.Nickname, cpu.UserId) = (data.Player1.Level, data.Player1.Nickname, data.Player1.UserId);
    }

    /// <summary>
    /// Level and life are left to StateReadyToRaidBattle, which sets them after this returns.
    /// </summary>
    private static void MakeBoss(SharedData data, StartBossEventResponse raid)
    {
        var boss = SeatCpu(data);
        boss.UnitId = raid.BossMonsterId;
        boss.CostumeId = raid.BossMonsterId;
        boss.Name = GameData.GetLocalizedText(raid.NameId ?? "");
        boss.Nickname = GameData.GetLocalizedText(raid.NicknameId ?? "");
        // Ids and levels come from the same list in the same order, so each level stays with its
        // card. Levels must fit a byte, 0 to 255.
        boss.DeckItems = SharedData.MakeUnitDataArrayFromIdsAndLvs(
            [.. raid.BossDeckMonsterList.Select(card => card.MonsterId)],
            [.. raid.BossDeckMonsterList.Select(card => (byte)card.Level)]
        );
    }
}
