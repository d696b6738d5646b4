/*
 * Checks the order in which a TaskManager tree updates its nodes, and when nodes join and leave
 * it. Add appends Recorder nodes, which write every callback to the shared _events list. Appending
 * and killing take effect only at Organize, so each test calls it before ticking and then clears
 * the enter events.
 */
using Kavo.Process;
using Velmor.Engine;

namespace Velmor.Game.Tests.Framework;

public sealed class TaskTreeTests : IDisposable
{
    private readonly List<string> _events = [];
    private readonly TaskManager _root = new Node("Root").Attach<TaskManager>();

    /// <summary>
    /// Loop is static and outlives the test instance, so it is reset after each test.
    /// </summary>
    public void Dispose() => Loop.Reset();

    [Fact]
    public void Siblings_run_by_priority_then_age_and_a_negative_one_before_its_parent()
    {
        var parent = Add("parent", 0);
        Add("late", 0, parent);
        Add("first", -1, parent);
        // The priority is changed after appending but before Organize, and still decides the
        // order: -2, then -1, then the parent, then 0.
        Add("early", 0, parent).Priority = -2;
        Organize();
        _events.Clear();

        _root.Tick(0.1f);

        Assert.Equal("update early, update first, update parent, update late", string.Join(", ", _events));
    }

    [Fact]
    public void Killed_nodes_leave_at_the_organise_step_children_first_and_an_unseated_one_never_enters()
    {
        var parent = Add("parent", 0);
        Add("child", 0, parent);
        Organize();
        _events.Clear();

        parent.Kill();
        Add("stillborn", 0).Kill();
        // A killed node gets no update even before Organize removes it, and neither does its
        // child.
        _root.Tick(0.1f);
        Assert.Empty(_events);
        Organize();

        // "stillborn" was killed before it was seated, so it logs neither an enter nor a leave.
        Assert.Equal("leave child, leave parent", string.Join(", ", _events));
        Assert.Empty(_root.Children);
    }

    private Recorder Add(string name, int priority, TaskNode? parent = null)
    {
        var node = new Node(name).Attach(new Recorder(_events) { Priority = priority });
        _root.Append(node, parent);
        return node;
    }

    /// <summary>The end of a frame, at which the tree takes in and lets go of nodes.</summary>
    private void Organize() => _root.OnLeaveFrame();

    private sealed class Recorder(List<string> events) : TaskNode
    {
        public override void OnLeave() => events.Add($"leave {Name}");

        public override void OnEnter() => events.Add($"enter {Name}");

        public override int OnUpdate(float dt)
        {
            events.Add($"update {Name}");
            return 0;
        }
    }
}
