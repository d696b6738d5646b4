/*
 * Drives StateStack through Push, Tick, Pull and Swap and checks which states run in which tick. A
 * state that returns Continue lets the stack go on within the same tick with whatever is then on
 * top, while Yield ends the tick. The tests record calls in lists or counters, and the allocation
 * test repeats one balanced cycle of pushes and pulls.
 */
using System.Collections;
using Kavo.Process;

namespace Velmor.Game.Tests.Framework;

public sealed class StateStackTests
{
    private const int Depth = 5;

    /// <summary>
    /// Both delegates are kept in static fields so that pushing them creates no new delegate inside
    /// the measured loop.
    /// </summary>
    private static readonly StateStackDelegate PullItself = static sm =>
    {
        sm.Pull();
        return StateStackResult.Continue;
    };

    private static readonly StateStackDelegate Wait = static _ => StateStackResult.Yield;

    [Fact]
    public void Pushing_and_pulling_allocates_nothing_once_the_stack_has_reached_its_depth()
    {
        var stack = new StateStack();
        // One cycle before measuring lets the stack grow to its depth, so that growth is not
        // counted.
        Cycle(stack);

        // The count is for this thread alone, so tests running on other threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10_000; i++)
        {
            Cycle(stack);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_routine_state_pulls_itself_one_tick_after_its_routine_has_finished()
    {
        List<string> events = [];
        var stack = new StateStack();
        stack.Push(static sm =>
        {
            sm.Phase++;
            return StateStackResult.Yield;
        });
        // The caller's state is held here because the routine pushed next covers it; its Phase
        // leaves 0 when it first runs again, which ends the loop.
        var caller = stack.Top;
        stack.Push(Outer(events));

        var ticks = 0;
        while (caller.Phase == 0)
        {
            events.Add($"tick {++ticks}");
            stack.Tick();
        }

        // Two steps of the outer routine, with a nested routine of one step between them.
        Assert.Equal(
            ["tick 1", "outer 1", "tick 2", "inner 1", "tick 3", "tick 4", "outer 2", "tick 5", "tick 6", "tick 7"],
            events
        );
    }

    /// <summary>
    /// The state neither pulls itself nor yields, so it stays on top and is called again within one
    /// tick until LoopThreshold stops it.
    /// </summary>
    [Fact]
    public void A_state_that_never_yields_is_called_256_times_and_then_stopped()
    {
        var calls = 0;
        var stack = new StateStack();
        stack.Push(_ =>
        {
            calls++;
            return StateStackResult.Continue;
        });

        var error = Assert.Throws<InvalidOperationException>(stack.Tick);

        Assert.Equal(("StateStack: Process was interrupted.", StateStack.LoopThreshold), (error.Message, calls));
    }

    /// <summary>
    /// All four calls fall in one tick: the caller pushes "first", which swaps in "second", which
    /// pulls itself and uncovers the caller. Began is true for the swapped-in state but false for
    /// the caller on its second call, so it yields instead of pushing again.
    /// </summary>
    [Fact]
    public void A_replacement_in_the_same_frame_begins_afresh_and_a_resumed_caller_does_not()
    {
        List<(string, bool)> calls = [];
        var stack = new StateStack();
        stack.Push(sm =>
        {
            calls.Add(("caller", sm.Began));
            if (sm.Began)
            {
                sm.Push(sub =>
                {
                    calls.Add(("first", sub.Began));
                    sub.Swap(second =>
                    {
                        calls.Add(("second", second.Began));
                        second.Pull();
                        return StateStackResult.Continue;
                    });
                    return StateStackResult.Continue;
                });
                return StateStackResult.Continue;
            }
            return StateStackResult.Yield;
        });

        stack.Tick();

        Assert.Equal([("caller", true), ("first", true), ("second", true), ("caller", false)], calls);
    }

    private static void Cycle(StateStack stack)
    {
        // Wait lies at the bottom under four states that pull themselves. One tick removes those
        // four and stops at Wait, and the last Pull empties the stack.
        for (var i = 0; i < Depth; i++)
        {
            stack.Push(i == 0 ? Wait : PullItself);
        }
        stack.Tick();
        stack.Pull();
    }

    private static IEnumerator Outer(List<string> events)
    {
        events.Add("outer 1");
        // Yielding an enumerator runs it as a nested routine, beginning one tick later; Outer goes
        // on only after it is done.
        yield return Inner(events);
        events.Add("outer 2");
        yield return null;
    }

    private static IEnumerator Inner(List<string> events)
    {
        events.Add("inner 1");
        yield return null;
    }
}
