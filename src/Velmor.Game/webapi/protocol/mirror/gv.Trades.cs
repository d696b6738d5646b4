/*
 * Applies the item trades of a reply to the mirrored balances and lists. addItem hands each trade
 * to Apply, which picks the target by item type: runes and coins are counters on My, orbs are
 * stacks, cards are copies with a surplus, and costumes and titles are either held or not. A type
 * without a case leaves the mirror as it is. The lists and My are filled by the login, so it has
 * to come before the first trade.
 */
using Client.DataModel;

namespace Server.Common;

public sealed partial class gv
{
    /// <summary>
    /// Copies beyond the limit are not stored; TradeCards counts them in SurplusCount.
    /// </summary>
    private const int KeptCopies = 2;
    private const int KeptLegendCopies = 1;

    public enum ItemTradeTypes
    {
        None,
        Take,
        Comsumption,
    }

    /// <summary>
    /// Applies trades in order. Amounts carry their own sign; only costumes and titles look at the direction.
    /// Grimoires and tickets reach the mirror by other members of a reply.
    /// </summary>
    public void addItem(List<ItemTradeInfo> rewardList)
    {
        foreach (var trade in rewardList)
        {
            Apply(trade);
        }
    }

    /// <summary>
    /// Take adds only a missing id and Comsumption removes only a held one, so repeating a trade
    /// changes nothing. The count of the trade plays no part.
    /// </summary>
    private static void TradeOwned<T>(List<T> owned, ItemTradeInfo trade, Func<T, long> idOf, T item)
    {
        var index = owned.FindIndex(held => idOf(held) == trade.ObjectId);
        if (trade.TradeType == ItemTradeTypes.Take && index < 0)
        {
            owned.Add(item);
        }
        else if (trade.TradeType == ItemTradeTypes.Comsumption && index >= 0)
        {
            owned.RemoveAt(index);
        }
    }

    // The server derives a copy's unique id in the same way, so decks can name the copy without another login.
    private static UserMonster NewCopy(MonsterRecord card, int number) =>
        new()
        {
            UniqueId = FormattableString.Invariant($"{card.Id}{number:D2}"),
            MonsterId = card.Id,
            Order = (UserMonster.UserMonsterOrders)number,
            Level = 1,
            Power = (int)card.Power,
            Af = (int)card.Af,
        };

    private void Apply(ItemTradeInfo trade)
    {
        switch (trade.Type)
        {
            case ItemType.RunePaid:
                My.RunePaid += trade.Count;
                break;
            case ItemType.RuneFree:
                My.RuneFree += trade.Count;
                break;
            case ItemType.Coin:
                My.Coin += trade.Count;
                break;
            case ItemType.Orb:
                TradeOrbs(trade);
                break;
            case ItemType.Card:
                TradeCards(trade);
                break;
            case ItemType.Costume:
                TradeOwned(myUserCostumeList, trade, held => held.CostumeId, new() { CostumeId = trade.ObjectId });
                break;
            case ItemType.Title:
                TradeOwned(myUserTitleList, trade, held => held.TitleId, new() { TitleId = trade.ObjectId });
                break;
        }
    }

    private void TradeOrbs(ItemTradeInfo trade)
    {
        if (myUserOrbList.Find(held => held.OrbId == trade.ObjectId) is { } stack)
        {
            stack.Count += trade.Count;
        }
        else
        {
            myUserOrbList.Add(new UserOrb { OrbId = trade.ObjectId, Count = trade.Count });
        }
    }

    private void TradeCards(ItemTradeInfo trade)
    {
        // The throw also ends the loop in addItem: earlier trades stay applied and later ones are
        // not reached.
        var card = GameData.UnitTable?[trade.ObjectId]
            ?? throw new KeyNotFoundException($"There is no card {trade.ObjectId}.");
        var copies = myUserMonsterList.FindAll(copy => copy.MonsterId == card.Id);
        var previousSurplus = copies.FirstOrDefault()?.SurplusCount ?? 0;
        var limit = card.Rarity == (long)UnitRarity.Legend ? KeptLegendCopies : KeptCopies;
        var leftover = trade.Count;
        // Take a card that is not Legend, with one copy, surplus 0 and a count of 3: copy number 2
        // is added and the other 2 become surplus. A negative count skips the loop and only lowers
        // the surplus, so 5 with -3 gives 2 and the copies stay.
        while (leftover > 0 && copies.Count < limit)
        {
            var copy = NewCopy(card, copies.Count + 1);
            // FindAll made a separate list, so the new copy goes into both: here for the next
            // number and the surplus, below for the mirror.
            copies.Add(copy);
            myUserMonsterList.Add(copy);
            leftover--;
        }
        copies.ForEach(copy => copy.SurplusCount = previousSurplus + leftover);
    }

    /// <summary>One change to the player's holdings.</summary>
    public sealed class ItemTradeInfo(ItemTradeShape row)
    {
        public ItemTradeTypes TradeType { get; set; } = (ItemTradeTypes)row.TradeType;
        public long ObjectId { get; set; } = row.ObjectId;
        public ItemType Type { get; set; } = (ItemType)row.Type;
        public int Count { get; set; } = row.Count;
    }
}
