/*
 * Leaves the first two counts to its base classes and the third to a task, which it appends to
 * RootTask and drives from its own frame.
 */
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Counts a third number in a task node of the exercise's own task tree.</summary>
public sealed class Learning01C : Learning01B
{
    public Learning01C()
        : base(a: 0, b: 40) { }

    /// <summary>
    /// Stays at 80: it is the number handed to the task at the start.
    /// </summary>
    public int C { get; } = 80;

    public Label? TextC { get; set; }

    public TaskManager? RootTask { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        if (TextC is null)
        {
            return;
        }
        var task = TextC.Node.Attach<TaskTextC>();
        task.SetCountText(C, TextC);
        RootTask?.Append(task);
    }

    protected override void OnFrame()
    {
        CountA();
        if (RootTask is { } root)
        {
            root.OnEnterFrame();
            root.Tick(Time.Delta);
            root.OnLeaveFrame();
        }
    }
}
