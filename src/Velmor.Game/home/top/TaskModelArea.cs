using System.Reactive.Subjects;

namespace Client.Scenes.Home;

/// <summary>The touch panel over the evoker: a sideways drag turns it, one degree a pixel, and a tap is reported.</summary>
public sealed class TaskModelArea : TaskEventPanel
{
    private const float FullTurn = 360;

    public Node? EvokerParent { get; set; }

    public Subject<int> TapSubject { get; } = new();

    public IObservable<int> OnTapObservable => TapSubject;

    /// <summary>The turn at the start of the current touch, in degrees.</summary>
    public float StartRotation { get; private set; }

    public float CurrentRotation
    {
        get => EvokerParent?.LocalEuler.Y ?? 0;
        set => EvokerParent?.LocalEuler = new Vector3(0, value, 0);
    }

    /// <summary>The turn after a drag from a start angle, wrapped once into 0 to 360.</summary>
    public static float TurnedBy(float startRotation, float touchStartX, float touchCurrentX)
    {
        var rotation = startRotation + (touchStartX - touchCurrentX);
        if (rotation > FullTurn)
        {
            rotation -= FullTurn;
        }
        if (rotation < 0)
        {
            rotation += FullTurn;
        }
        return rotation;
    }

    protected override void OnTouched() => StartRotation = CurrentRotation;

    protected override void OnDrag()
    {
        if (Dragging)
        {
            CurrentRotation = TurnedBy(StartRotation, TouchStartPos.X, TouchCurrentPos.X);
        }
    }

    protected override void OnTap()
    {
        if (!Dragging)
        {
            TapSubject.OnNext(0);
        }
    }

    protected override void OnDestroy()
    {
        TapSubject.Dispose();
        base.OnDestroy();
    }
}
