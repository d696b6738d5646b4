/*
 * Plays a one-second rise of a single reused image, driven by a stack of states ticked once a
 * frame. The first state makes the image, hides it and swaps itself for the idle state, which
 * answers a recorded click by pushing a rise. The rise pulls itself when it ends, which brings the
 * idle state back.
 */
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Each button lets an image made from a template rise once, on the right or on the left, and vanish.</summary>
public sealed class Learning02B : Component
{
    public const float MoveTime = Mover.MoveTime;

    public static readonly Vector2[] P = [new(50, -100), new(50, 100), new(-50, -100), new(-50, 100)];

    private ButtonId _clickButtonId = ButtonId.None;

    public Learning02B() => Fsm.Init(StateInit);

    public enum ButtonId
    {
        None = -1,
        Button0 = 0,
        Button1 = 1,
    }

    public StateStack Fsm { get; } = new();

    /// <summary>Makes the image; none when the scene has no template.</summary>
    public Func<Rect>? PrefabImage { get; set; }

    public Rect? MoveImage { get; private set; }

    public void OnClickButton(int buttonid) => _clickButtonId = (ButtonId)buttonid;

    protected override void OnFrame()
    {
        Fsm.Tick();
        // Cleared after the tick, so a click counts for one tick only; one made during a rise is
        // dropped, not queued.
        _clickButtonId = ButtonId.None;
    }

    private StateStackResult StateInit(StateStack sm)
    {
        if (PrefabImage?.Invoke() is { } image)
        {
            Node.Add(image);
            image.SetActive(false);
            MoveImage = image;
        }
        sm.Swap(StateIdle);
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle(StateStack sm)
    {
        switch (_clickButtonId)
        {
            case ButtonId.Button0:
                sm.Push(StateButton0);
                break;
            case ButtonId.Button1:
                sm.Push(StateButton1);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateButton0(StateStack sm) => Rise(sm, P[0], P[1]);

    private StateStackResult StateButton1(StateStack sm) => Rise(sm, P[2], P[3]);

    private StateStackResult Rise(StateStack sm, Vector2 start, Vector2 end)
    {
        // Without an image the state must still pull itself, or the idle state would not run
        // again.
        if (MoveImage is null)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        if (sm.Top.Began)
        {
            MoveImage.SetActive(true);
        }
        // From P[0] to P[1] is 200 units up at x = 50; with a Delta of 0.25 the fourth tick ends
        // it.
        if (Mover.Step(sm.Top, MoveImage, start, end, Time.Delta))
        {
            MoveImage.SetActive(false);
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
