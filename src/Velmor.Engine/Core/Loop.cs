namespace Velmor.Engine;

/// <summary>One frame of the engine. A host calls <see cref="Step"/>, then draws if it has a window.</summary>
public static class Loop
{
    private static readonly List<Action>[] Services = [.. Enum.GetValues<LoopPhase>().Select(_ => new List<Action>())];
    private static float _fixedTimeOwed;

    /// <summary>Raised by <see cref="Reset"/>, for services that keep state of their own.</summary>
    public static event Action? Resetting;

    /// <summary>Has the action run in every frame, for the rest of the process.</summary>
    public static void Register(LoopPhase phase, Action service) => Services[(int)phase].Add(service);

    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        MainThread.Deliver();
        Scenes.CarryOutRequests();
        RunServices(LoopPhase.Begin);
        Input.Advance();
        RunServices(LoopPhase.Input);

        HookSchedule.RunFirstFrames();
        RunFixedSteps();
        HookSchedule.Frame.Run();
        Routine.StepAll();
        HookSchedule.RunFirstFrames();
        HookSchedule.Animate.Run();
        RunServices(LoopPhase.Animate);
        HookSchedule.LateFrame.Run();
        RunServices(LoopPhase.Layout);

        Stage.DestroyDoomed();
        RunServices(LoopPhase.End);
    }

    /// <summary>Tells the components that the window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var root in Stage.Roots.ToArray())
        {
            foreach (var component in root.GetAllInChildren<Component>())
            {
                Guard(() => component.NotifyPause(paused));
            }
        }
    }

    /// <summary>Destroys every node and forgets everything pending: the end of a run, or of a test.</summary>
    public static void Reset()
    {
        Scenes.Reset();
        Stage.Reset();
        Routine.StopAll();
        MainThread.Reset();
        Input.Reset();
        Time.Reset();
        Resetting?.Invoke();
    }

    /// <summary>Runs the action; an exception is logged, and the rest of the frame goes on.</summary>
    internal static void Guard(Action action) => Guard(static action => action(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void RunServices(LoopPhase phase)
    {
        var services = Services[(int)phase];
        for (var i = 0; i < services.Count; i++)
        {
            Guard(services[i]);
        }
    }

    private static void RunFixedSteps()
    {
        for (_fixedTimeOwed += Time.Delta; _fixedTimeOwed >= Time.FixedDelta; _fixedTimeOwed -= Time.FixedDelta)
        {
            HookSchedule.FixedStep.Run();
        }
    }
}
