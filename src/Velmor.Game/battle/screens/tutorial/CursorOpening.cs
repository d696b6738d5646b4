using Client.Tutorial;
using Kavo.Devices;

namespace Client.Scenes.Battle;

/// <summary>
/// Lets a touch through the lesson's mask where the cursor points, once the words about it have been written out, so
/// that a tap on the button that the words name presses it.
/// </summary>
public sealed class CursorOpening(TutorialStream stream, Rect opening) : Component, IHitFilter
{
    /// <summary>As wide as the fix button takes touches.</summary>
    private const float Width = 140;

    /// <summary>
    /// Whether a press began in the opening while it was open. The tap also ends the words, and the opening must stay
    /// open until the press is let go, or it would not count as a click.
    /// </summary>
    private bool _holdsPress;

    /// <summary>Opens the stream's mask about its cursor.</summary>
    public static void Open(TutorialStream stream)
    {
        var opening = Kit.Group("Opening").Size(Width);
        stream.Cursor.Add(opening);
        stream.Mask.Node.Attach(new CursorOpening(stream, opening));
    }

    public bool IsRaycastLocationValid(Vector2 screen, Camera? eventCamera)
    {
        if (!HitTest.Contains(opening, screen, eventCamera))
        {
            return true;
        }
        _holdsPress |= IsWrittenOut && TouchDispatcher.GetPointerCount() > 0;
        return !(_holdsPress || IsWrittenOut);
    }

    /// <summary>A press that was held when the mask went away is not carried over to the next time it shows.</summary>
    protected override void OnDeactivate() => _holdsPress = false;

    protected override void OnFrame()
    {
        if (TouchDispatcher.GetPointerCount() == 0)
        {
            _holdsPress = false;
        }
    }

    private bool IsWrittenOut => stream.Wait.ActiveInHierarchy && opening.ActiveInHierarchy;
}
