/*
 * Keeps one list per recurring hook, so that a component is visited only for the hooks its type
 * overrides. Add enrols a component in each matching list and, if it has not had its first frame,
 * queues it for that; Run passes over it until HasHadFirstFrame is true. The schedule's bit in
 * ScheduledHooks marks membership: Include sets it and DropStopped clears it.
 */
using System.Reflection;

namespace Velmor.Engine;

/// <summary>The running components that override one of the recurring hooks, in the order they started.</summary>
internal sealed class HookSchedule(int bit, string hookName, Action<Component> call)
{
    public static readonly HookSchedule FixedStep = new(1, "OnFixedStep", static c => c.NotifyFixedStep());
    public static readonly HookSchedule Frame = new(2, "OnFrame", static c => c.NotifyFrame());
    public static readonly HookSchedule Animate = new(4, "OnAnimate", static c => c.NotifyAnimate());
    public static readonly HookSchedule LateFrame = new(8, "OnLateFrame", static c => c.NotifyLateFrame());

    /// <summary>
    /// Must stay below the four schedules: static fields are initialised in textual order, so
    /// higher up it would collect nulls.
    /// </summary>
    private static readonly HookSchedule[] All = [FixedStep, Frame, Animate, LateFrame];
    private static readonly List<Component> AwaitingFirstFrame = [];

    private readonly Dictionary<Type, bool> _isOverriddenBy = [];
    private readonly List<Component> _components = [];

    public static void Add(Component component)
    {
        if (!component.HasHadFirstFrame)
        {
            AwaitingFirstFrame.Add(component);
        }
        foreach (var schedule in All)
        {
            schedule.Include(component);
        }
    }

    public static void RunFirstFrames()
    {
        // The count is read anew each turn, so a component queued during one of these calls is
        // reached in the same pass.
        for (var i = 0; i < AwaitingFirstFrame.Count; i++)
        {
            if (AwaitingFirstFrame[i] is { IsRunning: true, HasHadFirstFrame: false } component)
            {
                Loop.Guard(static component => component.NotifyFirstFrame(), component);
            }
        }
        AwaitingFirstFrame.Clear();
    }

    public void Run()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, HasHadFirstFrame: true } component)
            {
                Loop.Guard(call, component);
            }
        }
        DropStopped();
    }

    private void Include(Component component)
    {
        // The bit is still set when a component stops and restarts before DropStopped runs, which
        // keeps it from being listed twice.
        if ((component.ScheduledHooks & bit) == 0 && IsOverriddenBy(component.GetType()))
        {
            component.ScheduledHooks |= bit;
            _components.Add(component);
        }
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_isOverriddenBy.TryGetValue(type, out var overridden))
        {
            // The lookup yields the most derived override, so Component is the declaring type only
            // when nothing overrides the hook.
            var hook = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _isOverriddenBy[type] = overridden = hook?.DeclaringType != typeof(Component);
        }
        return overridden;
    }

    private void DropStopped()
    {
        // Closes gaps in place and keeps the order: with A, a stopped B and C, C moves to index 1
        // and the last slot is cut.
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsRunning)
            {
                _components[kept++] = component;
            }
            else
            {
                component.ScheduledHooks &= ~bit;
            }
        }
        _components.RemoveRange(kept, _components.Count - kept);
    }
}
