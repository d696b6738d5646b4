using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>The view of a row of the battle log. Views are pooled, and so show one record after another.</summary>
public class UILogObjectBase : Component
{
    public LogManager? Manager { get; private set; }

    public ObjectPool? ObjectPool => Manager?.ObjectPool;

    public void Setup(LogManager manager) => Manager = manager;

    public virtual void Setup(LogManager manager, LogRecord record) => Setup(manager);

    /// <summary>Gives back what the view has taken from the pool.</summary>
    public virtual void Release() { }
}
