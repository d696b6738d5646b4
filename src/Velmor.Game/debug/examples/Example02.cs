using Kavo.Process;

namespace Client.Scenes.DebugMenu.Examples;

/// <summary>The task tree: nodes appended under parents, the end-of-frame organisation, and killing a subtree.</summary>
public sealed class Example02 : Component
{
    public const string RootName = "R";

    private bool _started;

    public StateStack Fsm { get; } = new();

    /// <summary>The example's own tree, apart from the scene's.</summary>
    public TaskManager RootTask { get; private set; } = null!;

    /// <summary>The names of the tree's nodes after each step, depth first.</summary>
    public List<string> Steps { get; } = [];

    /// <summary>Every node below a parent, depth first, by its object's name.</summary>
    public static IEnumerable<string> Names(TaskNode parent) =>
        parent.Children.SelectMany(child => Names(child).Prepend(child.Node.Name));

    protected override void OnCreate() => RootTask = new Node(RootName).Attach(new TaskManager());

    protected override void OnFrame()
    {
        if (!_started)
        {
            _started = true;
            Fsm.Init(StateMain_);
        }
        Fsm.Tick();
    }

    protected override void OnDestroy() => RootTask.Node.Destroy();

    private StateStackResult StateMain_(StateStack sm)
    {
        if (sm.Top.Phase != 0)
        {
            return StateStackResult.Yield;
        }
        sm.Top.Phase = 1;
        AddTask_(RootTask, 3);
        Organize_();
        AddTask_(RootTask[1]!, 2);
        Organize_();
        AddTask_(RootTask[1]![1]!, 3);
        Organize_();
        RootTask[1]!.Kill();
        Organize_();
        return StateStackResult.Yield;
    }

    /// <summary>n new objects, each with a plain task node, appended under the parent.</summary>
    private void AddTask_(TaskNode parent, int n)
    {
        for (var i = 0; i < n; i++)
        {
            var task = new Node($"{parent.Node.Name}.{i}").Attach(new TaskNode { ShouldDestroy = true });
            RootTask.Append(task, parent);
        }
    }

    private void Organize_()
    {
        RootTask.OnLeaveFrame();
        Steps.Add(string.Join(" ", Names(RootTask)));
    }
}
