namespace Client.Scenes.Home;

/// <summary>A tween's share of a screen's animation: it runs from one ratio of the whole time, for another.</summary>
public sealed class UIStateTweenElement
{
    public float StartRatio { get; set; }
    public float NeedRatio { get; set; } = 1;
    public UIStateTween? Tween { get; set; }

    public UIStateMove? TweenMove => Tween as UIStateMove;
    public UIStateScale? TweenScale => Tween as UIStateScale;

    /// <summary>The ratio at which the tween's sound is due.</summary>
    public float PlaySERatio => Tween is { IsPlaySEStart: true } ? StartRatio : StartRatio + NeedRatio;

    public void Tick(float timeRatio) =>
        Tween?.Show(timeRatio <= StartRatio ? 0 : Maths.Clamp01((timeRatio - StartRatio) / NeedRatio));
}
