namespace Client.Look;

/// <summary>Turns its node steadily, in real time.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Node.Rotated((float)(Time.Real * degreesPerSecond % 360));
}
