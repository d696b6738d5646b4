namespace Kavo.Process;

/// <summary>A node of a scene's task tree.</summary>
public interface ITaskNode
{
    bool Enabled { get; set; }

    /// <summary>The node has been inserted into the tree.</summary>
    void OnEnter();

    /// <summary>The node is being removed from the tree.</summary>
    void OnLeave();

    void OnEnterFrame(TaskNode? rootNode = null);

    /// <summary>The node's own work in a frame. The tree does not use the result.</summary>
    int OnUpdate(float dt);

    void OnLeaveFrame();

    /// <summary>Stops the node now, and has it removed at the end of the frame.</summary>
    void Kill(bool recursive = false);

    /// <summary>Has the item inserted below this node, or below the given one, at the end of the frame.</summary>
    void Append(TaskNode item, TaskNode? parent = null);
}
