using Client.DataModel;
using Server;
using Server.Common;

namespace Client.Scenes.Battle;

// The decks of a battle. A deck that names a card which does not exist cannot be built.
public sealed partial class SharedData
{
    public static DeckItem[] MakeUnitDataArrayFromDeck(gv.UserDeck deck) =>
        [.. deck.MonsterUniqueIdList.Select(FromOwnedCard)];

    public static DeckItem[] MakeUnitDataArrayFromDeck(GetRandomDeckForPracticeResponse deck) =>
        [.. deck.DeckMonsterList.Select(card => new DeckItem(card.MonsterId, card.Level, card.Power, ""))];

    public static DeckItem[] MakeUnitDataArrayFromIdsAndLvs(long[] ids, byte[] lvs) =>
        [.. ids.Select((id, i) => FromMasterData(id, lvs[i]))];

    private static DeckItem FromOwnedCard(string uniqueId)
    {
        var owned = gv.findMonsterWithUniqueId(uniqueId)
            ?? throw new InvalidOperationException($"The deck holds the card {uniqueId}, which is not owned.");
        return new DeckItem(owned.MonsterId, owned.Level, owned.Power, uniqueId);
    }

    private static DeckItem FromMasterData(long id, int level)
    {
        var unit = GameData.UnitTable?[id]
            ?? throw new InvalidOperationException($"The deck holds the card {id}, which does not exist.");
        var growth = GameData
            .GrowthPatternTable!.Records.Where(step =>
                step.GrowthPatternGroupId == unit.GrowthPatternGroupId && step.Level < level
            )
            .Sum(step => step.PowerUpValue);
        return new DeckItem(id, level, (int)(unit.Power + growth), "");
    }

    /// <summary>One card of a battle deck.</summary>
    public sealed class DeckItem(long id, int level, int power, string uniqueId)
    {
        public DeckItem(DeckItem other)
            : this(other.Id, other.Level, other.Power, other.UniqueId) { }

        public long Id { get; set; } = id;
        public int Level { get; set; } = level;

        /// <summary>The base power in battle, growth included.</summary>
        public int Power { get; set; } = power;

        /// <summary>The owned copy; empty in a deck that is not the player's.</summary>
        public string UniqueId { get; set; } = uniqueId;

        /// <summary>Card 0 is in the table only as the card back.</summary>
        internal bool IsPlausible =>
            Id != 0 && GameData.UnitTable?[Id] is not null && Power is >= 0 and <= Defines.MaxPower;
    }
}
