using System.Security.Cryptography;

namespace Velmor.Backend;

/// <summary>Makes the account of a device that logs in for the first time.</summary>
internal static class Newcomers
{
    private const string Name = "Evoker";

    // Nine digits, the most that the search screen takes.
    private const int FirstUserId = 200_000_000;
    private const int UserIdLimit = 1_000_000_000;

    /// <summary>The account becomes the call's own.</summary>
    public static void Welcome(Call call, string device)
    {
        var me = call.Me = call.Ledger.Add(
            new Account
            {
                Id = FreeUserId(call),
                Name = Name,
                DeviceDigest = device,
                TitleId = call.Numbers.StarterTitleId,
            }
        );
        call.Trader.Give([new Item(ItemType.Title, me.TitleId, 1), .. call.Items(call.Numbers.StarterItemGroupId)]);
        call.Tables.Evokers.Records.ForEach(evoker => GiveStarterDeck(call, evoker));
        me.LastCostumeId = me.Decks[0].CostumeId;
        me.Shelf.ArchiveCapacity = call.Numbers.GrimoireArchiveSize;
        me.Shelf.LinkGrimoireId = me.NewId();
        me.Arena = Arena.FirstStanding(call);
        Presents.Send(call, call.Numbers.WelcomePresentItemGroupId, "PRESENT_CAPTION_WELCOME");
        Residents
            .MoveIn(call.Ledger, call.Tables)
            .ForEach(resident => Board.Post(call, resident, me, NoticeKind.Followed));
    }

    private static long FreeUserId(Call call)
    {
        long id;
        do
        {
            id = RandomNumberGenerator.GetInt32(FirstUserId, UserIdLimit);
        } while (call.Ledger.Find(id) is not null);
        return id;
    }

    // An evoker's starter deck is the preset with the evoker's id. Decks share the copies that they have in common.
    private static void GiveStarterDeck(Call call, EvokerRecord evoker)
    {
        var preset = call.Tables.Decks.Map[evoker.Id];
        var uniqueIds = new List<string>();
        foreach (var (cardId, count) in preset.UnitIds.CountBy(id => id))
        {
            var owned = call.Me.Inventory.Cards.GetValueOrDefault(cardId)?.Levels.Count ?? 0;
            call.Trader.Give(new Item(ItemType.Card, cardId, Math.Max(0, count - owned)));
            uniqueIds.AddRange(Enumerable.Range(1, count).Select(number => OwnedCard.IdOf(cardId, number)));
        }
        call.Trader.Give(new Item(ItemType.Costume, evoker.DefaultCostumeId, 1));
        call.Me.Decks.Add(new Deck(call.Me.NewId(), evoker.Id, evoker.DefaultCostumeId, preset.Name, [.. uniqueIds]));
    }
}
