using Kavo.Foundation;

namespace Client.Scenes.Prologue;

/// <summary>Moves a picture in a straight line over a time, once or over and over.</summary>
public sealed class ScrollImage(
    Rect image,
    Vector3 startPosition,
    Vector3 targetPosition,
    float duration,
    bool loop,
    float timer = 0
) : UIProcess
{
    public Rect Image { get; } = image;

    public bool Loop { get; } = loop;

    public float Duration { get; } = duration;

    public float Timer { get; private set; } = timer;

    public Vector3 StartPosition { get; } = startPosition;

    public Vector3 TargetPosition { get; } = targetPosition;

    /// <summary>Adds an increment to a colour, each channel held within 0 to 1, its alpha only when asked.</summary>
    public static Color ScrollColor(Color color, Color increment, bool useAlpha) =>
        FadeImage.AddClamped(color, increment, useAlpha);

    public override bool Update()
    {
        Timer += Director.DeltaTime;
        var t = Duration > 0 ? Timer / Duration : 1;
        Image.LocalPosition = Vector3.Lerp(StartPosition, TargetPosition, Maths.Clamp01(t));
        if (t < 1)
        {
            return false;
        }
        if (!Loop)
        {
            return true;
        }
        Timer -= Duration;
        return false;
    }
}
