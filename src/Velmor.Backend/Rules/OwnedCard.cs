namespace Velmor.Backend;

/// <summary>One kept copy of a card. Copies are numbered from 1.</summary>
internal sealed record OwnedCard(MonsterRecord Card, CardStack Stack, int Number)
{
    /// <summary>The client derives the same id for a copy that it gains.</summary>
    public string UniqueId => IdOf(Card.Id, Number);

    public int Level
    {
        get => Stack.Levels[Number - 1];
        set => Stack.Levels[Number - 1] = value;
    }

    public static string IdOf(long cardId, int number) => FormattableString.Invariant($"{cardId}{number:D2}");

    public static long CardIdOf(string uniqueId) => long.Parse(uniqueId.AsSpan()[..^2], provider: null);
}
