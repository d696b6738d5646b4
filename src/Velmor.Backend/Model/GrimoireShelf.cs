namespace Velmor.Backend;

/// <summary>A player's grimoires, in the archive and in the analysis slots, and the link grimoire.</summary>
internal sealed class GrimoireShelf
{
    public List<Grimoire> Grimoires { get; init; } = [];
    public int ArchiveCapacity { get; set; }
    public long LinkGrimoireId { get; set; }
    public int LinkPoints { get; set; }

    public Grimoire? InSlot(long slot) => Grimoires.Find(grimoire => grimoire.Slot == slot);
}

/// <summary>One grimoire. It has a slot and an open date only while it is analysed.</summary>
internal sealed record Grimoire(long Id, long KindId)
{
    public int? Slot { get; set; }
    public DateTime OpenDate { get; set; }
    public bool AskedForHelp { get; set; }
}
