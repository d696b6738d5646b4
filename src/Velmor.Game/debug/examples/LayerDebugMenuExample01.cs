using System.Collections;
using Kavo.Devices;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>
/// States driven by keys: the arrow keys move a box, Return runs a routine of eight moves that brings it back, and
/// Escape, the back key, leaves half a second later, as "Exit" does at once.
/// </summary>
public sealed class LayerDebugMenuExample01 : DebugScreenLayer
{
    public const string SceneName = "DebugMenu_Example01";

    private const int PhaseIdle = 0;
    private const int PhaseLeave = 9;
    private const float LeaveSeconds = 0.5f;
    private const float MoveSpeed = 2;
    private const float MoveDistance = 100;
    private const float BoxSize = 96;

    private Rect _movingBox = null!;

    public Rect MovingBox => _movingBox;

    public static LayerDebugMenuExample01 Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuExample01>(
            context.Name,
            "DEBUG_EXAMPLE_1",
            DebugScreenKit.InnerSortOrder,
            (layer, root) =>
            {
                layer._movingBox = Kit.Picture(Surfaces.GoldPlate).Named("MovingBox").Size(BoxSize).Rect;
                root.Add(
                    DebugScreenKit.Note("DEBUG_EXAMPLE_1_NOTE"),
                    Kit.Well(DebugScreenKit.ContentWidth, 560).CenterY(-20).Add(layer._movingBox)
                );
            }
        );

    /// <summary>Escape is one of this example's keys: it leaves after a wait of its own.</summary>
    protected override bool BackKeyExits => false;

    protected override StateStackResult IdleState(StateStack sm) => StateIdle_(sm);

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Top.Phase == PhaseLeave)
        {
            PullLayer();
            ClearButtonName();
            return StateStackResult.Yield;
        }

        if (ButtonName == ExitButton)
        {
            sm.Top.Phase = PhaseLeave;
        }
        else if (ExampleInput.KeyWentDown(EditKey.Enter))
        {
            sm.Push(CoroutineIdle_());
        }
        if (TouchDispatcher.BackButtonTouched)
        {
            TouchDispatcher.AcceptBackButton();
            sm.SetPhase(PhaseLeave);
            SharedStateDelegates.PushStateWaitForDeltaSeconds(sm, LeaveSeconds);
        }
        PushMove_(sm, EditKey.Up, StateU_);
        PushMove_(sm, EditKey.Down, StateD_);
        PushMove_(sm, EditKey.Left, StateL_);
        PushMove_(sm, EditKey.Right, StateR_);
        ClearButtonName();
        return StateStackResult.Yield;
    }

    private static void PushMove_(StateStack sm, EditKey key, StateStackDelegate move)
    {
        if (ExampleInput.KeyWentDown(key))
        {
            sm.Push(move);
        }
    }

    /// <summary>Eight moves, each pushed when the one before has left, that bring the box back to where it was.</summary>
    private IEnumerator CoroutineIdle_()
    {
        foreach (
            var move in new StateStackDelegate[]
            {
                StateU_,
                StateD_,
                StateD_,
                StateU_,
                StateL_,
                StateR_,
                StateR_,
                StateL_,
            }
        )
        {
            Sm.Push(move);
            yield return null;
        }
    }

    private StateStackResult StateU_(StateStack sm) => Move_(sm, Vector2.UnitY);

    private StateStackResult StateD_(StateStack sm) => Move_(sm, -Vector2.UnitY);

    private StateStackResult StateL_(StateStack sm) => Move_(sm, -Vector2.UnitX);

    private StateStackResult StateR_(StateStack sm) => Move_(sm, Vector2.UnitX);

    /// <summary>100 units in half a second, from where the box stood when the move began.</summary>
    private StateStackResult Move_(StateStack sm, Vector2 direction)
    {
        var top = sm.Top;
        if (top.Began)
        {
            top.Extra = _movingBox.AnchoredPosition;
        }
        top.Range = Math.Clamp(top.Range + MoveSpeed * Dt, 0, 1);
        _movingBox.AnchoredPosition = (Vector2)top.Extra! + direction * MoveDistance * top.Range;
        if (top.Range >= 1)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
