namespace Velmor.Novel;

/// <summary>An alpha that moves from one value to another over some seconds.</summary>
internal sealed class Fade(CanvasGroup group, float to, float seconds, Action? onEnd)
{
    private readonly float _from = group.Alpha;
    private float _elapsed;

    public CanvasGroup Group => group;

    /// <returns>Whether the fade has ended.</returns>
    public bool Step(float delta)
    {
        _elapsed += delta;
        var t = seconds <= 0 ? 1 : Math.Clamp(_elapsed / seconds, 0, 1);
        if (group.Node is not null && group.Node.Exists())
        {
            group.Alpha = _from + (to - _from) * t;
        }
        if (t < 1)
        {
            return false;
        }
        onEnd?.Invoke();
        return true;
    }
}
