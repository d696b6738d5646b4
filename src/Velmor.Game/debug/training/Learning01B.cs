using System.Collections;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>Counts a second number in a routine that waits a second between steps.</summary>
public class Learning01B : Learning01A
{
    public Learning01B()
        : this(a: 30, b: 60) { }

    protected Learning01B(int a, int b) => (A, B) = (a, b);

    public int B { get; private set; }

    public Label? TextB { get; set; }

    private Routine? _counting;

    public override void Initialize()
    {
        base.Initialize();
        Counter.Show(TextB, B);
        _counting = StartRoutine(CountB());
    }

    /// <summary>Hiding the object stops its routines; the count goes on when it is shown again.</summary>
    protected override void OnActivate()
    {
        if (_counting is { IsDone: true })
        {
            _counting = StartRoutine(CountB());
        }
    }

    public IEnumerator CountB()
    {
        while (true)
        {
            yield return Wait.Seconds(Counter.Second);
            B = Counter.Next(B);
            Counter.Show(TextB, B);
        }
    }
}
