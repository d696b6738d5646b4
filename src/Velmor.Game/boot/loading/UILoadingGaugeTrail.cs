namespace Client.Scenes.Loading;

/// <summary>
/// A faint bar behind the loading gauge that stands at once where the gauge is heading, so that it always agrees with
/// the counter while the bright bar glides after it.
/// </summary>
public sealed class UILoadingGaugeTrail : Component
{
    public required UILoadingProgress Progress { get; init; }

    public required Rect TrailTransform { get; init; }

    protected override void OnFrame()
    {
        var ratio = Progress.MaxValue > 0 ? Math.Clamp(Progress.TargetGaugeRatio, 0, 1) : 0;
        TrailTransform.Pivot = TrailTransform.Pivot with { X = 1 - ratio };
    }
}
