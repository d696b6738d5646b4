using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>The image moves to where the pointer is let go over the exercise's panel, or to the middle on the button.</summary>
public class Learning03A : PointerExercise
{
    public const float MoveTime = Mover.MoveTime;

    private bool _buttonClick;
    private Vector2 _startPosition;

    public Learning03A() => Fsm.Init(StateIdle);

    public StateStack Fsm { get; } = new();

    public Rect? MoveImage { get; set; }

    public Vector2 MovePostion { get; protected set; }

    /// <summary>Where the button sends the image.</summary>
    protected virtual Vector2 ButtonTarget => new(0.5f, 0.5f);

    public void OnClickButton() => _buttonClick = true;

    protected override void OnFrame()
    {
        Fsm.Tick();
        _buttonClick = false;
    }

    /// <summary>
    /// The panel that carries this exercise, among everything under the pointer. The dragging exercise is one of
    /// these too, so a panel of its kind is no target here.
    /// </summary>
    protected virtual bool IsReleasedOverPanel() =>
        GetUIComponentAtPosition<Learning03A>(PointerPosition, penetrate: true) == this;

    /// <summary>A state that the idle state may start before it looks at the button; none here.</summary>
    protected virtual StateStackDelegate? PressState() => null;

    protected StateStackResult StateIdle(StateStack sm)
    {
        if (PressState() is { } press)
        {
            sm.Push(press);
            return StateStackResult.Yield;
        }
        if (_buttonClick)
        {
            MovePostion = ButtonTarget;
        }
        else if (PointerReleased && IsReleasedOverPanel())
        {
            MovePostion = PointerOffset();
        }
        else
        {
            return StateStackResult.Yield;
        }
        sm.Push(StateMove);
        return StateStackResult.Yield;
    }

    private StateStackResult StateMove(StateStack sm)
    {
        if (MoveImage is null)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        if (sm.Top.Began)
        {
            _startPosition = MoveImage.AnchoredPosition;
        }
        return Mover.Move(sm, MoveImage, _startPosition, MovePostion, Time.Delta);
    }
}
