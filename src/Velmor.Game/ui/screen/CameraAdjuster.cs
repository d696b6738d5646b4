using Kavo.Foundation;

namespace Kavo.UI;

/// <summary>Restricts cameras to the part of the device that shows the design screen.</summary>
public sealed class CameraAdjuster : Component
{
    public Camera?[] Items { get; set; } = [];

    public void Apply()
    {
        foreach (var camera in Items)
        {
            camera?.Viewport = Director.GetTargetViewport();
        }
    }

    protected override void OnCreate() => Apply();
}
