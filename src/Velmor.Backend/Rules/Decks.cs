using Client.DataModel;

namespace Velmor.Backend;

/// <summary>Saved decks and deck codes.</summary>
internal static class Decks
{
    private const int FullSize = 20;
    private const int MaxDecks = 18;
    private const int MaxNameLength = 18;
    private const int CodeLength = 10;

    /// <summary>
    /// Deck id 0 creates a deck. The caller cannot handle a refused name, so a deck saved with a bad one keeps its
    /// name, and a new deck takes that of the evoker's starter deck. A deck may hold fewer than 20 cards; cards, an
    /// evoker or a costume that the player does not own are refused.
    /// </summary>
    public static object UpdateDeck(Call call)
    {
        var id = call.Data.Long("DeckId");
        var name = call.Data.Text("DeckName").Trim();
        name = IsGoodName(call, name) ? name : FallbackName(call, id);
        var deck = new Deck(
            id,
            call.Data.Long("EvokerId"),
            call.Data.Long("CostumeId"),
            name,
            call.Data.Texts("MonsterUniqueIdList")
        );
        CheckCostume(call, deck, ResultCode.CostumeNotOwned);
        CheckCards(call, deck);
        if (id != 0)
        {
            Replace(call, Find(call, id, ResultCode.DeckNotFound), deck);
            return new { UserDeckInfo = deck };
        }
        Refusal.Unless(call.Me.Decks.Count < MaxDecks, ResultCode.DeckLimit);
        call.Me.Decks.Add(deck with { Id = call.Me.NewId() });
        return new { UserDeckInfo = call.Me.Decks[^1] };
    }

    private static bool IsGoodName(Call call, string name) =>
        Names.Fits(name, MaxNameLength) && Names.Judge(call, name) == NameVerdict.Fine;

    private static string FallbackName(Call call, long deckId) =>
        call.Me.Decks.Find(deck => deck.Id == deckId)?.DeckName
        ?? call.Tables.Decks[call.Data.Long("EvokerId")]?.Name
        ?? "";

    public static object DeleteDeck(Call call)
    {
        var deck = Find(call, call.Data.Long("DeckId"));
        Refusal.Unless(call.Me.Decks.Count > 1, ResultCode.CannotDeleteDeck);
        call.Me.Decks.Remove(deck);
        return new { DeleteDeckId = deck.Id };
    }

    public static object ChangeDeckName(Call call)
    {
        var deck = Find(call, call.Data.Long("DeckId"), ResultCode.DeckNotFound);
        var name = call.Data.Text("DeckName").Trim();
        Refusal.Unless(IsGoodName(call, name), ResultCode.ForbiddenWord);
        Replace(call, deck, deck with { DeckName = name });
        return new { DeckId = deck.Id, DeckName = name };
    }

    public static object ChangeCostume(Call call)
    {
        var deck = Find(call, call.Data.Long("DeckId"));
        var dressed = deck with { CostumeId = call.Data.Long("CostumeId") };
        CheckCostume(call, dressed);
        Replace(call, deck, dressed);
        return new { DeckId = deck.Id, dressed.CostumeId };
    }

    public static object CreateDeckCode(Call call)
    {
        var deck = FindFull(call);
        var shared = new SharedDeck(deck.EvokerId, deck.CostumeId, deck.DeckName, CardIds(deck));
        return new { DeckCode = call.Ledger.ShareDeck(shared, Secrets.NewCode(CodeLength)) };
    }

    /// <summary>The client saves the deck as it gets it, so a costume that the reader lacks becomes the default one.</summary>
    public static object InputDeckCode(Call call)
    {
        var code = Secrets.NormalizeCode(call.Data.Text("DeckCode"));
        var deck = Refusal.IfNull(call.Ledger.FindDeck(code), ResultCode.DeckCodeNotFound);
        var costumeId = call.Me.Inventory.Costumes.Contains(deck.CostumeId)
            ? deck.CostumeId
            : call.Tables.Evokers.Map[deck.EvokerId].DefaultCostumeId;
        return new { DeckInfo = deck with { CostumeId = costumeId } };
    }

    public static Deck Find(Call call, long id, ResultCode missing = ResultCode.InvalidArgument) =>
        Refusal.IfNull(call.Me.Decks.Find(deck => deck.Id == id), missing);

    /// <summary>The deck that the request's "DeckId" names, which must be complete.</summary>
    public static Deck FindFull(Call call, ResultCode incomplete = ResultCode.InvalidArgument)
    {
        var deck = Find(call, call.Data.Long("DeckId"));
        Refusal.Unless(deck.MonsterUniqueIdList.Length == FullSize, incomplete);
        return deck;
    }

    public static long[] CardIds(Deck deck) => Array.ConvertAll(deck.MonsterUniqueIdList, OwnedCard.CardIdOf);

    private static void Replace(Call call, Deck old, Deck deck) => call.Me.Decks[call.Me.Decks.IndexOf(old)] = deck;

    /// <summary>The costume must be the player's and the evoker's.</summary>
    private static void CheckCostume(Call call, Deck deck, ResultCode refusal = ResultCode.InvalidArgument) =>
        Refusal.Unless(
            call.Me.Inventory.Costumes.Contains(deck.CostumeId)
                && call.Tables.Costumes[deck.CostumeId]?.EvokerId == deck.EvokerId,
            refusal
        );

    private static void CheckCards(Call call, Deck deck)
    {
        var ids = deck.MonsterUniqueIdList;
        Refusal.Unless(ids.Length <= FullSize, ResultCode.DeckLimit);
        Refusal.Unless(ids.Distinct().Count() == ids.Length, ResultCode.SameCardTwice);
        var evoker = call.Tables.Evokers.Map[deck.EvokerId];
        var usable = Cards.Owned(call).Where(copy => DeckRules.Suits(copy.Card, evoker));
        Refusal.Unless(!ids.Except(usable.Select(copy => copy.UniqueId)).Any(), ResultCode.CardNotUsable);
    }
}
