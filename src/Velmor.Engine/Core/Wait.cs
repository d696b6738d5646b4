namespace Velmor.Engine;

/// <summary>What a <see cref="Routine"/> yields in order to sleep.</summary>
public sealed class Wait
{
    private readonly Func<bool> _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    public bool IsOver => _isOver();

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Elapsed + seconds;
        return new(() => Time.Elapsed >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Time.Real + seconds;
        return new(() => Time.Real >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
