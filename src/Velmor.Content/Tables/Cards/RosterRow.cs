namespace Velmor.Content;

/// <summary>A row of "cards/roster.tsv": who a card is, apart from its numbers and its look.</summary>
internal sealed class RosterRow
{
    public long Id { get; init; }
    public string Name { get; init; } = "";
    public string Plan { get; init; } = "";
    public string Flavour { get; init; } = "";
}
