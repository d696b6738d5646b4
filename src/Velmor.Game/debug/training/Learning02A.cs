/*
 * Runs a small state stack: idle picks the next corner on a click and pushes the matching move
 * state, which hands the work to Mover.Move. OnClickButton just sets a flag, which the next tick
 * reads.
 */
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Each click moves the image to the next corner of a square, clockwise from the top right.</summary>
public sealed class Learning02A : Component
{
    public const float MoveTime = Mover.MoveTime;

    public static readonly Vector2[] P = [new(100, 100), new(100, -100), new(-100, -100), new(-100, 100)];

    private bool _clickedButton;
    private Vector2 _startPosition;

    public Learning02A() => Fsm.Push(StateIdle);

    public StateStack Fsm { get; } = new();

    public Rect? MoveImage { get; set; }

    public void OnClickButton() => _clickedButton = true;

    protected override void OnFrame()
    {
        Fsm.Tick();
        // Cleared after every tick, so a click made during a move is dropped rather than queued.
        _clickedButton = false;
    }

    private StateStackResult StateIdle(StateStack sm)
    {
        if (_clickedButton)
        {
            var corner = sm.Top.Phase;
            // Phase belongs to the idle entry and has to be written before Push, while idle is
            // still on top. Corner 0 goes to (100, 100) and sets 1; corner 3 wraps with (3 + 1) %
            // 4 = 0.
            sm.Top.Phase = (corner + 1) % P.Length;
            sm.Push(MoveStates[corner]);
        }
        return StateStackResult.Yield;
    }

    private StateStackDelegate[] MoveStates => [StateMoveP0, StateMoveP1, StateMoveP2, StateMoveP3];

    private StateStackResult StateMoveP0(StateStack sm) => MoveTo(sm, 0);

    private StateStackResult StateMoveP1(StateStack sm) => MoveTo(sm, 1);

    private StateStackResult StateMoveP2(StateStack sm) => MoveTo(sm, 2);

    private StateStackResult StateMoveP3(StateStack sm) => MoveTo(sm, 3);

    private StateStackResult MoveTo(StateStack sm, int corner)
    {
        if (MoveImage is null)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        if (sm.Top.Began)
        {
            // Kept in a field, since later frames need the point where the move began.
            _startPosition = MoveImage.AnchoredPosition;
        }
        return Mover.Move(sm, MoveImage, _startPosition, P[corner], Time.Delta);
    }
}
