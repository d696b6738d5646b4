namespace Client.Scenes.Home;

public enum TweenAction
{
    Move,
    Scale,
}

/// <summary>How a part of a screen comes in and goes out, with the sound that belongs to it.</summary>
public abstract class UIStateTween : Widget
{
    public string CueSheetName { get; set; } = "";
    public string CueName { get; set; } = "";

    /// <summary>Whether the sound belongs to the start of the movement, and not to its end.</summary>
    public bool IsPlaySEStart { get; set; }

    public abstract TweenAction TweenAction { get; }

    public Rect RectTransform => Rect;

    /// <summary>Shows the part at a fraction of its way.</summary>
    public abstract void Show(float progress);

    protected override void OnCreate() => Show(0);
}

/// <summary>Slides between two anchored positions.</summary>
public sealed class UIStateMove : UIStateTween
{
    public Vector3 PrevPos { get; set; }
    public Vector3 NextPos { get; set; }

    public override TweenAction TweenAction => TweenAction.Move;

    public override void Show(float progress) => Rect.AnchoredPosition = Vector3.Lerp(PrevPos, NextPos, progress).XY();
}

/// <summary>Grows between two scales.</summary>
public sealed class UIStateScale : UIStateTween
{
    public Vector3 PrevScale { get; set; } = Vector3.One;
    public Vector3 NextScale { get; set; } = Vector3.One;

    public override TweenAction TweenAction => TweenAction.Scale;

    public override void Show(float progress) => Node.LocalScale = Vector3.Lerp(PrevScale, NextScale, progress);
}
