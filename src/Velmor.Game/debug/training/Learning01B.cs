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

    public override void Initialize()
    {
        base.Initialize();
        Counter.Show(TextB, B);
        StartRoutine(CountB());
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
