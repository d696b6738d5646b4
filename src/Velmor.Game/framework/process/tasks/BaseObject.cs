namespace Kavo.Process;

/// <summary>An object of a task tree: a component with state stacks of its own and a creation number.</summary>
public class BaseObject : Component
{
    private static long InstanceMasterId { get; set; }

    public long InstanceUniqueId { get; } = ++InstanceMasterId;

    public bool Visible { get; private set; } = true;

    public virtual bool IsVisible => Visible;

    public StateStack[] Hfsm { get; protected set; } = [new()];

    public StateStack Fsm => Hfsm[0];

    public StateStack Sm => Hfsm[0];

    /// <summary>The length of the last tick.</summary>
    public float Dt { get; private set; }

    public virtual void SetActive(bool value = true) => Node.SetActive(value);

    public virtual void SetVisible(bool value = true) => Visible = value;

    public virtual void Tick(float dt) => Dt = dt;

    protected override void OnDestroy() => TermStacks();

    protected void TermStacks() => Array.ForEach(Hfsm, static stack => stack.Term());
}
