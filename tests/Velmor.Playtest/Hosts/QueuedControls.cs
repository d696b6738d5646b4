/*
 * Each call only adds entries to the engine's input queue and steps no frame itself, so a click
 * queues its press and release back to back.
 */
namespace Velmor.Playtest;

/// <summary>Puts input straight into the engine's queue.</summary>
internal sealed class QueuedControls : IControls
{
    public void Press(Vector2 point) => Input.QueuePointerDown(point);

    public void Move(Vector2 point) => Input.QueuePointerMove(point);

    public void Release(Vector2 point) => Input.QueuePointerUp(point);

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Wheel(Vector2 point, int notches)
    {
        // A wheel entry carries no point, so the pointer is moved there first.
        Move(point);
        Input.QueueWheel(notches);
    }

    public void Type(string text) => Input.QueueText(text);

    public void Strike(EditKey key) => Input.QueueKey(key);

    public void Back()
    {
        Input.QueueBack(true);
        Input.QueueBack(false);
    }
}
