using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Adventure;

/// <summary>Bobs the cursor that waits at the end of a page up and down, for as long as the adventure runs.</summary>
public sealed class TaskAdvPoseCursor : TaskNode
{
    public Rect RectTransform { get; set; } = null!;
    public float VerticalWidth { get; set; } = 5;
    public float Time { get; set; } = 1;
    public Vector2 FromPos { get; private set; }
    public Vector2 ToPos { get; private set; }

    public override void OnEnter()
    {
        Sm.Init(StateIdle_);
        RectTransform.AnchoredPosition -= new Vector2(0, VerticalWidth);
        Sm.Check = true;
    }

    public override void OnLeave() => Sm.Init();

    public override int OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        Sm.Tick();
        return 0;
    }

    public void PushStateCursorMove(StateStack state, Vector2 from, Vector2 to)
    {
        state.Push(StateCursorMove_);
        (FromPos, ToPos) = (from, to);
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        var from = RectTransform.AnchoredPosition;
        var rise = sm.Check ? VerticalWidth : -VerticalWidth;
        sm.Check = !sm.Check;
        PushStateCursorMove(sm, from, from + new Vector2(0, rise));
        return StateStackResult.Continue;
    }

    private StateStackResult StateCursorMove_(StateStack sm)
    {
        sm.Timer += Director.DeltaTime;
        var t = Math.Clamp(sm.Timer / Time, 0, 1);
        RectTransform.AnchoredPosition = Vector2.Lerp(FromPos, ToPos, t);
        if (t >= 1)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
