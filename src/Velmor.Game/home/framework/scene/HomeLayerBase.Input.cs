using Kavo.Devices;

namespace Client.Scenes.Home;

// The gestures that the layer has captured. The properties tell of the first finger's.
public abstract partial class HomeLayerBase : IGestureSource
{
    /// <summary>The captured gestures, by pointer id.</summary>
    public Gesture?[] Gestures { get; } = new Gesture?[TouchDispatcher.PointerMax];

    /// <summary>The hits of the last <see cref="RaycastAll"/>, topmost first.</summary>
    public List<Rect> RaycastList { get; } = [];

    public GestureMode GestureMode => Gestures[0]?.Mode ?? GestureMode.None;
    public bool Touched => GestureMode == GestureMode.Began;
    public bool Dragging => GestureMode == GestureMode.Drag;
    public Vector2 TouchStartPos => Gestures[0]?.P0.XY() ?? Vector2.Zero;
    public Vector2 TouchCurrentPos => Gestures[0]?.P1.XY() ?? Vector2.Zero;
    public Vector2 TouchStartCanvasPos => Gestures[0] is null ? Vector2.Zero : ToCanvas(TouchStartPos);
    public Vector2 TouchCurrentCanvasPos => Gestures[0] is null ? Vector2.Zero : ToCanvas(TouchCurrentPos);

    /// <summary>
    /// The click that the input step leaves: none while the layer takes no input, the back key's button while that key is
    /// pressed, and otherwise the click as it stands.
    /// </summary>
    public T ClickAfterInput<T>(T clicked, T none, T back)
        where T : struct =>
        !Interactable ? none
        : TouchDispatcher.BackButtonTouched ? back
        : clicked;

    /// <summary>Claims every gesture that has just begun.</summary>
    public void CaptureGesture()
    {
        while (TouchDispatcher.CaptureGesture() is { } gesture)
        {
            TouchDispatcher.ReleaseGesture(Gestures[gesture.Id]);
            Gestures[gesture.Id] = gesture;
        }
    }

    /// <summary>Gives back the gestures that have ended, or all of them.</summary>
    public void ReleaseGesture(bool all = false)
    {
        for (var i = 0; i < Gestures.Length; i++)
        {
            if (all || Gestures[i] is { Enabled: false })
            {
                TouchDispatcher.ReleaseGesture(Gestures[i]);
                Gestures[i] = null;
            }
        }
    }

    public void RaycastAll(Vector2 position) => HitTest.All(position, RaycastList);

    /// <summary>The component of that type on the topmost hit or, when penetrating, on the first hit that has one.</summary>
    public T? GetUIComponentAtPosition<T>(Vector2 position, bool penetrate)
        where T : class
    {
        RaycastAll(position);
        return GestureEventPanel.FirstComponent<T>(RaycastList, penetrate);
    }

    private Vector2 ToCanvas(Vector2 screen) => CanvasLayer.ScreenToLocal(CanvasRectTransform, screen) ?? Vector2.Zero;
}
