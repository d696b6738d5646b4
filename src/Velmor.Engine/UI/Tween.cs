namespace Velmor.Engine.UI;

/// <summary>Carries one property of its node from one value to another. Scalars travel in the vectors' x.</summary>
public sealed class Tween : Component
{
    private float _time;

    public event Action? Finished;

    public TweenedProperty Property { get; init; }
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Duration { get; set; } = 0.25f;
    public float Delay { get; set; }

    /// <summary>The way from 0 to 1 over a time of 0 to 1.</summary>
    public Curve Curve { get; set; } = Curve.Eased((0, 0), (1, 1, Ease.Out));

    /// <summary>Lets an owner play some of the tweens below it together.</summary>
    public int Group { get; init; }

    public bool UsesRealTime { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Restarts the tweens of a group on and below a node, and stops all the others there.</summary>
    public static void RestartGroup(Node node, int group)
    {
        foreach (var tween in node.GetAllInChildren<Tween>(includeInactive: true))
        {
            tween.IsPlaying = false;
            if (tween.Group == group)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }
    }

    public void PlayForward() => IsPlaying = true;

    public void ResetToBeginning()
    {
        _time = 0;
        Sample(0);
    }

    /// <summary>Shows the value at a fraction of the way through.</summary>
    public void Sample(float fraction)
    {
        var value = Vector3.Lerp(From, To, Curve.Evaluate(fraction));
        switch (Property)
        {
            case TweenedProperty.Position:
                Node.LocalPosition = value;
                break;
            case TweenedProperty.Scale:
                Node.LocalScale = value;
                break;
            case TweenedProperty.Alpha:
                Node.GetOrAttach<CanvasGroup>().Alpha = value.X;
                break;
        }
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        _time += UsesRealTime ? Time.UnscaledDelta : Time.Delta;
        IsPlaying = _time < Delay + Duration;
        Sample(IsPlaying ? Maths.InverseLerp(Delay, Delay + Duration, _time) : 1);
        if (!IsPlaying)
        {
            Finished?.Invoke();
        }
    }
}

public enum TweenedProperty
{
    Position,
    Scale,
    Alpha,
}
