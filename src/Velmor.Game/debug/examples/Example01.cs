using Kavo.Process;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>
/// State stacks: pushing, pulling and swapping, push initialisers, <c>Began</c>, frame labels, and a wait for a mouse
/// button. Each labelled state writes its label to the log as it leaves.
/// </summary>
public sealed class Example01 : Component
{
    private const int MouseButton = 0;
    private bool _started;

    public StateStack Fsm { get; } = new();

    /// <summary>The labels of the states that have left, in the order they left.</summary>
    public List<string> Log { get; } = [];

    protected override void OnFrame()
    {
        if (!_started)
        {
            _started = true;
            Fsm.Init(StateMain_);
        }
        Fsm.Tick();
    }

    private static void PushStateWaitUntilMouseDown_(StateStack sm, int button) =>
        sm.Push(StateWaitUntilMouseDown_, frame => frame.Index = button);

    private static StateStackResult StateWaitUntilMouseDown_(StateStack sm)
    {
        if (ExampleInput.MouseWentDown(sm.Top.Index))
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateMain_(StateStack sm)
    {
        if (sm.Top.Phase == 0)
        {
            sm.Top.Phase = 1;
            sm.Push(StateLog3_);
            return StateStackResult.Yield;
        }
        sm.Push(StateLog_);
        sm.Top.Label = "C";
        sm.Push(StateLog_);
        sm.Top.Label = "B";
        sm.Push(StateLog_, frame => frame.Label = "A");
        PushStateWaitUntilMouseDown_(sm, MouseButton);
        return StateStackResult.Yield;
    }

    private StateStackResult StateLog3_(StateStack sm)
    {
        if (sm.Top.Began)
        {
            PushStateWaitUntilMouseDown_(sm, MouseButton);
        }
        else
        {
            sm.Swap(StateLog2_);
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateLog2_(StateStack sm)
    {
        sm.Swap(StateLog1_);
        sm.Push(StateLog_, frame => frame.Label = "2");
        return StateStackResult.Yield;
    }

    private StateStackResult StateLog1_(StateStack sm)
    {
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateLog_(StateStack sm)
    {
        Log.Add(sm.Top.Label);
        sm.Pull();
        return StateStackResult.Yield;
    }
}
