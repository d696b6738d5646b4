using Client.Tutorial;
using Kavo.Devices;

namespace Client.Scenes.Battle;

/// <summary>
/// Lets a touch through the lesson's mask onto the button that the cursor points at, once the words about it have been
/// written out, so that a tap on the button that the words name presses it. Whatever else lies about the cursor, a
/// card or a place, stays under the mask.
/// </summary>
public sealed class CursorOpening(TutorialStream stream, Rect opening) : Component, IHitFilter
{
    /// <summary>A little wider than a button, so that a tap on its rim, or on the pointing hand, still counts.</summary>
    private const float Width = 140;

    /// <summary>
    /// Whether a press began on the button while the opening was open. The tap also ends the words, and the opening
    /// must stay open until the press is let go, or it would not count as a click.
    /// </summary>
    private bool _holdsPress;

    /// <summary>True while the opening looks at what lies beneath the mask, which it then lets through everywhere.</summary>
    private bool _looksBeneath;

    /// <summary>Opens the stream's mask about its cursor.</summary>
    public static void Open(TutorialStream stream)
    {
        var opening = Kit.Group("Opening").Size(Width);
        stream.Cursor.Add(opening);
        stream.Mask.Node.Attach(new CursorOpening(stream, opening));
    }

    public bool IsRaycastLocationValid(Vector2 screen, Camera? eventCamera)
    {
        if (_looksBeneath)
        {
            return false;
        }
        if (!HitTest.Contains(opening, screen, eventCamera))
        {
            return true;
        }
        if (_holdsPress)
        {
            return false;
        }
        var isOpen = IsWrittenOut && IsButtonBeneath(screen);
        _holdsPress = isOpen && TouchDispatcher.GetPointerCount() > 0;
        return !isOpen;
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

    private bool IsButtonBeneath(Vector2 screen)
    {
        _looksBeneath = true;
        try
        {
            return HitTest.All(screen) is [var topmost, ..] && topmost.GetInParent<Control>() is not null;
        }
        finally
        {
            _looksBeneath = false;
        }
    }
}
