using Client.Scenes.Battle;

namespace Velmor.Playtest.Tests.Battles;

/// <summary>A practice battle in which both sides hold the same unshuffled deck, and the cards that tests stack it with.</summary>
internal static class StackedBattle
{
    // A name tells the card’s skill and its cost.
    public const long Evoke1 = 101001;
    public const long Evoke2 = 101003;
    public const long Evoke3 = 101005;
    public const long Evoke4 = 101008;
    public const long Evoke5 = 101014;
    public const long Evoke7 = 101016;
    public const long Plain3 = 107006;
    public const long Invoke2 = 107003;
    public const long Invoke3 = 101006;
    public const long Invoke6 = 101015;
    public const long Targeting4 = 101009;

    private const int DeckSize = 20;

    /// <summary>Starts the battle and waits for its first placement.</summary>
    public static ModelBattle StartStacked(
        this Player player,
        long[] top,
        long rest = Evoke7,
        int dealt = 5,
        bool mulligan = false
    )
    {
        long[] deck = [.. top, .. Enumerable.Repeat(rest, DeckSize - top.Length)];
        player.PrepareBattles();
        player.StartPractice(1, 2, data =>
        {
            data.SkipMulligan = !mulligan;
            foreach (var side in new[] { data.Player1, data.Player2 })
            {
                side.DeckItems = SharedData.MakeUnitDataArrayFromIdsAndLvs(deck, [.. deck.Select(_ => (byte)1)]);
                (side.ShouldShuffle, side.DealCount, side.Seed) = (false, dealt, 7);
            }
        });
        player.WaitForPlacement();
        return player.Battle();
    }

    public static Card Card(this PlayerData side, long id) => side.DeckCards.First(card => card.Id == id);

    /// <summary>Replaces a side’s hand without any staging.</summary>
    public static void Hold(this PlayerData side, params long[] ids)
    {
        side.HandCards.Clear();
        side.HandCards.AddRange(ids.Select(side.Card));
    }
}
