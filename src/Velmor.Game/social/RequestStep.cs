using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>
/// One request as a state of the screen that sends it: it sends, waits, and on success applies the reply. A failure
/// handed back ends it with nothing applied; the request state has already shown its dialog.
/// </summary>
public static class RequestStep
{
    private enum Phase
    {
        Send,
        Check,
    }

    public static StateStackResult Run(StateStack sm, Action<StateStack> send, Action<StateStack> apply)
    {
        if (sm.PhaseAs<Phase>() == Phase.Send)
        {
            sm.SetPhase(Phase.Check);
            send(sm);
            return StateStackResult.Yield;
        }

        var failed = sm.Error != 0;
        sm.Pull();
        if (!failed)
        {
            apply(sm);
        }
        return StateStackResult.Yield;
    }
}
