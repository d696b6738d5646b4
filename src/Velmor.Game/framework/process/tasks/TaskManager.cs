namespace Kavo.Process;

/// <summary>The root of a scene's task tree.</summary>
public class TaskManager : TaskNode
{
    /// <summary>Nodes of the layout, appended when the manager is created.</summary>
    public TaskNode[] PreloadNodes { get; set; } = [];

    public override void Append(TaskNode item, TaskNode? parent = null)
    {
        item.Manager = this;
        base.Append(item, parent);
    }

    public override void OnLeaveFrame()
    {
        base.OnLeaveFrame();
        OrganizeNodes();
    }

    /// <summary>Has every node leave and discards it. The manager stays killed.</summary>
    public void DestroyAll()
    {
        Kill();
        OrganizeNodes();
    }

    protected override void OnCreate()
    {
        Manager = this;
        foreach (var node in PreloadNodes)
        {
            Append(node);
        }
    }
}
