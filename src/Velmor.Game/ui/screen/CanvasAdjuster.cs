using Kavo.Foundation;

namespace Kavo.UI;

/// <summary>Has canvases match the side of the device on which the design screen fits.</summary>
public sealed class CanvasAdjuster : Component
{
    /// <summary>The canvases; when none are listed, the one on this node.</summary>
    public Canvas?[] Items { get; set; } = [];

    public void Apply()
    {
        var deviceIsWider = Director.GetTargetViewport().Width < 1;
        foreach (var canvas in Items)
        {
            canvas?.MatchedAxis = deviceIsWider ? Axis.Vertical : Axis.Horizontal;
        }
    }

    protected override void OnCreate()
    {
        if (Items.Length == 0)
        {
            Items = [Node.Get<Canvas>()];
        }
        Apply();
    }
}
