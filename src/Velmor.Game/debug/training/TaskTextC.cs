using Kavo.Process;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>A task node that counts once a second on the task tree's tick.</summary>
public sealed class TaskTextC : TaskNode
{
    private int _c;
    private float _secondCount;
    private Label? _textC;

    public int C => _c;

    public void SetCountText(int initCount, Label textC)
    {
        (_c, _textC) = (initCount, textC);
        Counter.Show(_textC, _c);
    }

    public override int OnUpdate(float dt)
    {
        Counter.Step(ref _c, ref _secondCount, dt, _textC);
        return 0;
    }
}
