/*
 * Holds the figures of one card as plain settable values, so that they can be changed while the
 * Card behind them stays as it is.
 */
namespace Client.Scenes.Battle.AI;

/// <summary>A snapshot of a card, which a search may change without touching the battle.</summary>
public sealed record AICardModel
{
    private const int MonsterType = 1;

    /// <summary>
    /// The index properties stay 0, so a new model counts as standing in the centre until
    /// FieldIndex is set.
    /// </summary>
    public AICardModel(Card card) => (Id, Type, Power, Card) = (card.Id, MonsterType, card.Power, card);

    public long Id { get; set; }
    public int Type { get; set; }
    public int Power { get; set; }
    public int InvokeId { get; set; }
    public int InvokeSp { get; set; }
    public int HandIndex { get; set; }
    public int FieldIndex { get; set; }
    public int LibraryIndex { get; set; }
    public Card Card { get; set; }

    public bool IsCenter => FieldIndex == 0;
    public bool IsLeft => FieldIndex == 1;
    public bool IsRight => FieldIndex == 2;

    /// <summary>
    /// A shallow copy: its numbers are separate, but both models refer to the same Card.
    /// </summary>
    public AICardModel Copy() => this with { };

    public string GetDataString() => FormattableString.Invariant($"Id:{Id} Offence:{Power} FieldIndex:{FieldIndex}");
}
