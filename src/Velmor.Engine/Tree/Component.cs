using System.Collections;

namespace Velmor.Engine;

/// <summary>
/// A behaviour on a <see cref="Node"/>. Its hooks run in the order in which they are declared here. A component
/// wakes when its node is first active; inside a layout, not before the whole layout has been built.
/// </summary>
public abstract class Component : Entity, IPart
{
    private bool _hasRoutines;

    public Node Node { get; internal set; } = null!;

    public override string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Awake and enabled on an active node: the frame hooks are being called.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>The hook lists that hold this component, a bit for each.</summary>
    internal int ScheduledHooks { get; set; }

    /// <summary>Runs the first step now and one more each frame, until it ends or the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        _hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            Routine.StopAll(this);
        }
    }

    public sealed override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            End();
            Node.Forget(this);
        }
    }

    /// <summary>Once, before any other hook, even when the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Between the frame hooks and the late ones: where players of animation pose their nodes.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>Each time the component stops running.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Once, if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal void NotifyFixedStep() => OnFixedStep();

    internal void NotifyFrame() => OnFrame();

    internal void NotifyAnimate() => OnAnimate();

    internal void NotifyLateFrame() => OnLateFrame();

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFirstFrame()
    {
        HasHadFirstFrame = true;
        OnFirstFrame();
    }

    /// <summary>Calls whichever hooks bring the component into line with its own and its node's activity.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || (!IsCreated && Stage.DeferWaking(this)))
        {
            return;
        }

        if (!Node.ActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!IsCreated)
        {
            IsCreated = true;
            Loop.Guard(static component => component.OnCreate(), this);
        }
        SetRunning(IsCreated && Enabled && Node.ActiveInHierarchy && !IsDestroyed);
    }

    internal void End()
    {
        if (IsDestroyed || IsEnding)
        {
            return;
        }

        IsEnding = true;
        SetRunning(false);
        if (IsCreated)
        {
            Loop.Guard(static component => component.OnDestroy(), this);
        }
        StopRoutines();
        IsDestroyed = true;
    }

    private bool IsEnding { get; set; }

    private void SetRunning(bool running)
    {
        running &= !IsEnding;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            HookSchedule.Add(this);
            Loop.Guard(static component => component.OnActivate(), this);
        }
        else
        {
            Loop.Guard(static component => component.OnDeactivate(), this);
        }
    }
}
