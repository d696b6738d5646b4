namespace Velmor.Backend;

/// <summary>
/// The only way holdings change. It notes each change as a trade, which the client replays on its own copy of the
/// holdings, so the two must agree on where a new card goes.
/// </summary>
internal sealed class Trader(Inventory inventory, MasterData tables)
{
    private const int MaxAmount = 999_999_999;
    private const int Taken = 1;
    private const int Consumed = 2;

    private readonly List<Item> _changes = [];

    /// <summary>The changes so far, as a reply lists them: what was spent has a negative count.</summary>
    public IEnumerable<object> Trades =>
        _changes.Select(item => new
        {
            TradeType = item.Count < 0 ? Consumed : Taken,
            item.ObjectId,
            item.Type,
            item.Count,
        });

    public bool HasRoomFor(Item item) => item.Count <= MaxAmount - Held(item);

    /// <summary>What would exceed the possession limit is left out.</summary>
    public void Give(params IEnumerable<Item> items)
    {
        foreach (var item in items)
        {
            Change(item with { Count = Math.Min(item.Count, MaxAmount - Held(item)) });
        }
    }

    /// <param name="shortage">The refusal when the player holds too little.</param>
    /// <param name="price">Currencies, orbs or surplus cards.</param>
    public void Charge(ResultCode shortage, params IEnumerable<Item> price)
    {
        foreach (var item in price)
        {
            Refusal.Unless(Held(item) >= item.Count, shortage);
            Change(item with { Count = -item.Count });
        }
    }

    /// <summary>Free runes go first.</summary>
    public void ChargeRunes(ResultCode shortage, long runes)
    {
        var free = (int)Math.Min(runes, inventory.FreeRunes);
        Charge(shortage, new Item(ItemType.RuneFree, 0, free), new Item(ItemType.RunePaid, 0, (int)runes - free));
    }

    private int Held(Item item) =>
        item.Type switch
        {
            ItemType.RunePaid => inventory.PaidRunes,
            ItemType.RuneFree => inventory.FreeRunes,
            ItemType.Coin => inventory.Coins,
            ItemType.Orb => inventory.Orbs.GetValueOrDefault(item.ObjectId),
            ItemType.Card => inventory.Cards.GetValueOrDefault(item.ObjectId)?.Surplus ?? 0,
            _ => 0,
        };

    private void Change(Item item)
    {
        if (item.Count == 0)
        {
            return;
        }
        switch (item.Type)
        {
            case ItemType.RunePaid:
                inventory.PaidRunes += item.Count;
                break;
            case ItemType.RuneFree:
                inventory.FreeRunes += item.Count;
                break;
            case ItemType.Coin:
                inventory.Coins += item.Count;
                break;
            case ItemType.Orb:
                inventory.Orbs[item.ObjectId] = Held(item) + item.Count;
                break;
            case ItemType.Card:
                ChangeCards(item);
                break;
            case ItemType.Costume:
                inventory.Costumes.Add(item.ObjectId);
                break;
            case ItemType.Title:
                inventory.Titles.Add(item.ObjectId);
                break;
            default:
                throw new InvalidDataException($"An item of the type {item.Type} cannot be traded.");
        }
        _changes.Add(item);
    }

    private void ChangeCards(Item item)
    {
        inventory.Cards.TryAdd(item.ObjectId, new CardStack());
        var stack = inventory.Cards[item.ObjectId];
        var room = DeckRules.CopyLimit(tables.Monsters.Map[item.ObjectId]) - stack.Levels.Count;
        var kept = Math.Max(0, Math.Min(item.Count, room));
        stack.Levels.AddRange(Enumerable.Repeat(1, kept));
        stack.Surplus += item.Count - kept;
    }
}
