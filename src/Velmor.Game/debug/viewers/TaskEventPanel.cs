using Kavo.Devices;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// The touch panel of a viewer: takes the touches that began on it. It always looks through everything under the
/// finger.
/// </summary>
public class TaskEventPanel : GestureEventPanel
{
    public DebugLayerBase Layer { get; set; } = null!;

    protected override IGestureSource Source => Layer;

    /// <summary>The component of that type on the front-most hit or, when penetrating, on the first hit that has one.</summary>
    public T? GetUIComponentAtPosition<T>(float x, float y, bool penetrate)
        where T : class => GetUIComponentAtPosition<T>(new Vector2(x, y), penetrate);

    protected override GestureEventPanel? PanelUnderTouch() =>
        GetUIComponentAtPosition<TaskEventPanel>(TouchCurrentPos.X, TouchCurrentPos.Y, true);
}
