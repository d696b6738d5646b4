namespace Kavo.UI;

/// <summary>Chooses how the label on its node is filtered when it is scaled.</summary>
public sealed class FontFilter : Component
{
    public FilterMode FilterMode { get; init; } = FilterMode.Point;

    protected override void OnCreate() => Node.Get<Label>()?.FilterMode = FilterMode;
}
