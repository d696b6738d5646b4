using Kavo.Media.Cues;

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

    /// <summary>Has a part slide from an offset to where the layout has put it, with a sound at the end.</summary>
    public static UIStateTweenElement Sliding(
        IPart part,
        float fromX,
        float fromY,
        float startRatio = 0,
        float needRatio = 1,
        SoundCue? cue = null
    )
    {
        var rest = new Vector3(((Rect)part.Node).AnchoredPosition, 0);
        var move = part.Node.Attach(new UIStateMove { PrevPos = rest + new Vector3(fromX, fromY, 0), NextPos = rest });
        return Of(move, startRatio, needRatio, cue);
    }

    /// <summary>Has a part grow from nothing, with a sound at the end.</summary>
    public static UIStateTweenElement Growing(
        IPart part,
        float startRatio = 0,
        float needRatio = 1,
        SoundCue? cue = null
    )
    {
        var scale = part.Node.Attach(new UIStateScale { PrevScale = Vector3.Zero, NextScale = part.Node.LocalScale });
        return Of(scale, startRatio, needRatio, cue);
    }

    public void Tick(float timeRatio) =>
        Tween?.Show(timeRatio <= StartRatio ? 0 : Maths.Clamp01((timeRatio - StartRatio) / NeedRatio));

    private static UIStateTweenElement Of(UIStateTween tween, float startRatio, float needRatio, SoundCue? cue)
    {
        (tween.CueSheetName, tween.CueName) = cue is { } sound ? (sound.Sheet, sound.Name) : ("", "");
        return new UIStateTweenElement
        {
            Tween = tween,
            StartRatio = startRatio,
            NeedRatio = needRatio,
        };
    }
}
