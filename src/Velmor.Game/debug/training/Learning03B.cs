/*
 * Adds dragging to the inherited idle and move states by overriding the hooks that the idle state
 * calls. A press on the image starts the drag state, which takes precedence over a button click in
 * the same frame.
 */
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>As the first pointer exercise, and the image can be dragged.</summary>
public sealed class Learning03B : Learning03A
{
    protected override Vector2 ButtonTarget => Vector2.Zero;

    protected override bool IsReleasedOverPanel() =>
        GetUIComponentAtPosition<Learning03B>(PointerPosition, penetrate: false) is not null;

    protected override StateStackDelegate? PressState() =>
        PointerPressed
        && MoveImage is not null
        && GetUIComponentAtPosition<Image>(PointerPosition, penetrate: false)?.Node == MoveImage
            ? StateDragMove
            : null;

    private StateStackResult StateDragMove(StateStack sm)
    {
        // Placed before the held check, so the image also follows the pointer on the tick that
        // ends the drag.
        MoveImage?.AnchoredPosition = PointerOffset();
        if (!PointerHeld)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
