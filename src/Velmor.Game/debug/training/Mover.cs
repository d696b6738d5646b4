using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>The move step that the training's movers share: a straight line from start to end in a second.</summary>
public static class Mover
{
    public const float MoveTime = 1.0f;

    /// <summary>Places the image along the move by the frame's timer. True once the move has ended.</summary>
    public static bool Step(StateValue frame, Rect image, Vector2 start, Vector2 end, float dt)
    {
        frame.Timer += dt;
        image.AnchoredPosition = Vector2.Lerp(start, end, Math.Clamp(frame.Timer / MoveTime, 0, 1));
        return frame.Timer >= MoveTime;
    }

    /// <summary>Ends a move state when its step has ended.</summary>
    public static StateStackResult Move(StateStack sm, Rect image, Vector2 start, Vector2 end, float dt)
    {
        if (Step(sm.Top, image, start, end, dt))
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
