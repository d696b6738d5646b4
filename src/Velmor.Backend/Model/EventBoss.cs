namespace Velmor.Backend;

/// <summary>The boss of one boss event, which all its players wound together until it falls and the next level comes.</summary>
internal sealed class EventBoss
{
    public int Period { get; init; }
    public long BossLevelId { get; set; }

    /// <summary>The damage that the current level has taken, never more than its HP.</summary>
    public int Damage { get; set; }

    /// <summary>How many bosses of the event have fallen. The last level follows itself, so this tells two apart.</summary>
    public int Round { get; set; }
}
