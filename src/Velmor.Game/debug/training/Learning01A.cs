/*
 * Shows the starting count on the first frame and then passes each frame's time to Counter.Step.
 */
namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Counts once a second in the per-frame update.</summary>
public class Learning01A : Component
{
    /// <summary>
    /// Both are fields because Counter.Step takes them by reference.
    /// </summary>
    private int _a = 10;
    private float _secondCount;

    public int A
    {
        get => _a;
        protected set => _a = value;
    }

    public Label? TextA { get; set; }

    public virtual void Initialize() => Counter.Show(TextA, _a);

    public void CountA() => Counter.Step(ref _a, ref _secondCount, Time.Delta, TextA);

    protected override void OnFirstFrame() => Initialize();

    protected override void OnFrame() => CountA();
}
