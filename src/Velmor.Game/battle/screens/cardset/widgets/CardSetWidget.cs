using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>A task of the card-set screen that reads the battle every frame and draws what it sees.</summary>
public abstract class CardSetWidget : TaskNode
{
    /// <summary>Null until the widget is given its model; it does nothing until then.</summary>
    public ModelBattle Model { get; private set; } = null!;

    public void SetModel(ModelBattle? model) => Model = model!;

    public override void OnEnter() => Fsm.Init(StateIdle_);

    public override void OnLeave() => Fsm.Term();

    public override int OnUpdate(float dt)
    {
        if (Model is not null)
        {
            Update(dt);
        }
        return 0;
    }

    protected virtual void Update(float dt) => Fsm.Tick();

    protected abstract StateStackResult StateIdle_(StateStack sm);

    protected override void Discard()
    {
        if (ShouldDestroy)
        {
            base.Discard();
        }
        else
        {
            Killed = false;
        }
    }
}
