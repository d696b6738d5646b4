using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>A side's mulligan. As bytes, it is the number of new cards and then the deck indexes of the old ones.</summary>
/// <param name="DealCount">The number of new cards.</param>
/// <param name="Cards">The cards that leave the hand.</param>
public sealed record MulliganChoice(int DealCount, List<Card> Cards)
{
    /// <summary>No bytes are no exchange, and an index outside the deck is skipped.</summary>
    public static MulliganChoice FromBytes(byte[] bytes, PlayerData side) =>
        new(
            bytes.FirstOrDefault(),
            [.. bytes.Skip(1).Select(index => side.DeckCards.ElementAtOrDefault(index)).OfType<Card>()]
        );

    /// <summary>The number of cards that a side is dealt for giving up that many of its hand.</summary>
    public static int RefillFor(PlayerData side, int exchanged) =>
        exchanged == 0 ? 0 : Math.Max(0, Defines.DefaultHandCard - (side.HandCount - exchanged));

    public byte[] ToBytes() => [(byte)DealCount, .. Cards.Select(card => (byte)card.Player.DeckCards.IndexOf(card))];

    /// <summary>Whether it gives up only cards of the hand, each once, and asks for what is due for them.</summary>
    public bool IsLegalFor(PlayerData side) =>
        Cards.Intersect(side.HandCards).Count() == Cards.Count && DealCount == RefillFor(side, Cards.Count);
}
