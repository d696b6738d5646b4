/*
 * Turns a ring of four images by one corner for each click, moving them one after another. The
 * idle state pushes four move states at once, each carrying its image in the frame's Extra, and
 * runs again only when all have pulled themselves. The images keep their slots in MoveImages; only
 * BaseIndex records how far the ring has turned.
 */
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Four images on the corners of a square turn one corner, clockwise or counter-clockwise, one a second.</summary>
public sealed class Learning02C : Component
{
    public const float MoveTime = Mover.MoveTime;
    private const int Corners = 4;

    public static readonly Vector2[] P = [new(100, 100), new(100, -100), new(-100, -100), new(-100, 100)];

    private ButtonId _clickButtonId = ButtonId.None;
    /// <summary>
    /// One field serves all four moves, because only the top state runs and each move sets it on
    /// its own first tick.
    /// </summary>
    private Vector2 _startPosition;

    public Learning02C() => Fsm.Init(StateInit);

    public enum ButtonId
    {
        None = -1,
        Button0 = 0,
        Button1 = 1,
    }

    public StateStack Fsm { get; } = new();

    public Func<Rect>? PrefabImage { get; set; }

    public Rect?[] MoveImages { get; } = new Rect?[Corners];

    /// <summary>Which image stands at corner 0.</summary>
    public int BaseIndex { get; private set; }

    public void OnClickButton(int buttonid) => _clickButtonId = (ButtonId)buttonid;

    public void PushStateP0(StateStack sm, Rect? image) => sm.Push(StateMoveP0, frame => frame.Extra = image);

    public void PushStateP1(StateStack sm, Rect? image) => sm.Push(StateMoveP1, frame => frame.Extra = image);

    public void PushStateP2(StateStack sm, Rect? image) => sm.Push(StateMoveP2, frame => frame.Extra = image);

    public void PushStateP3(StateStack sm, Rect? image) => sm.Push(StateMoveP3, frame => frame.Extra = image);

    protected override void OnFrame()
    {
        Fsm.Tick();
        _clickButtonId = ButtonId.None;
    }

    private StateStackResult StateInit(StateStack sm)
    {
        for (var i = 0; i < Corners; i++)
        {
            if (PrefabImage?.Invoke() is { } image)
            {
                Node.Add(image);
                // Image i starts at corner i, which matches a BaseIndex of 0.
                image.AnchoredPosition = P[i];
                MoveImages[i] = image;
            }
        }
        sm.Swap(StateIdle);
        return StateStackResult.Yield;
    }

    /// <summary>The last state pushed runs first, so the moves go round the square in the order of the turn.</summary>
    private StateStackResult StateIdle(StateStack sm)
    {
        if (_clickButtonId == ButtonId.None)
        {
            return StateStackResult.Yield;
        }
        // order[k] is the image now at corner k: with BaseIndex 3, order[0] is MoveImages[3] and
        // order[1] is MoveImages[0].
        var order = Enumerable.Range(0, Corners).Select(i => MoveImages[(i + BaseIndex) % Corners]).ToArray();
        if (_clickButtonId == ButtonId.Button0)
        {
            // Each image goes to the next higher corner, the one at corner 0 first. The image from
            // corner 3 ends at corner 0, so BaseIndex drops by one.
            PushStateP0(sm, order[3]);
            PushStateP3(sm, order[2]);
            PushStateP2(sm, order[1]);
            PushStateP1(sm, order[0]);
            BaseIndex--;
        }
        else
        {
            PushStateP0(sm, order[1]);
            PushStateP1(sm, order[2]);
            PushStateP2(sm, order[3]);
            PushStateP3(sm, order[0]);
            BaseIndex++;
        }
        // In C# -1 % 4 stays -1, so that case is set to 3 by hand, while 4 wraps to 0. The value
        // already describes the ring as it will stand after the moves.
        BaseIndex = BaseIndex == -1 ? Corners - 1 : BaseIndex % Corners;
        return StateStackResult.Yield;
    }

    private StateStackResult StateMoveP0(StateStack sm) => MoveTo(sm, 0);

    private StateStackResult StateMoveP1(StateStack sm) => MoveTo(sm, 1);

    private StateStackResult StateMoveP2(StateStack sm) => MoveTo(sm, 2);

    private StateStackResult StateMoveP3(StateStack sm) => MoveTo(sm, 3);

    private StateStackResult MoveTo(StateStack sm, int corner)
    {
        // An empty slot ends its move at once, so the states beneath it still get their turn.
        if (sm.Top.Extra is not Rect image)
        {
            sm.Pull();
            return StateStackResult.Yield;
        }
        if (sm.Top.Began)
        {
            _startPosition = image.AnchoredPosition;
        }
        return Mover.Move(sm, image, _startPosition, P[corner], Time.Delta);
    }
}
