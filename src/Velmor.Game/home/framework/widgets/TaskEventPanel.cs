using Kavo.Devices;

namespace Client.Scenes.Home;

/// <summary>The touch panel of a home layer: takes the touches that began on it.</summary>
public class TaskEventPanel : GestureEventPanel
{
    public HomeLayerBase Layer { get; set; } = null!;

    /// <summary>Whether the panel is found through other things that lie over it.</summary>
    public bool IsPenetrate { get; set; } = true;

    protected override IGestureSource Source => Layer;

    protected override GestureEventPanel? PanelUnderTouch() =>
        GetUIComponentAtPosition<TaskEventPanel>(TouchCurrentPos, IsPenetrate);
}
