namespace Kavo.UI;

/// <summary>A touch target that draws nothing.</summary>
public sealed class GraphicCast : HitArea;
