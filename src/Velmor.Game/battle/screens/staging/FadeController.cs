using Kavo.Foundation;

namespace Client.Scenes.Battle;

/// <summary>Covers the battle with a colour, or uncovers it. A fade goes on from wherever the last one had come to.</summary>
public sealed class FadeController(Image mask) : Component
{
    public Image Mask => mask;
    public float Duration { get; private set; }

    /// <summary>The opacity at the start of the fade.</summary>
    public float Alpha0 { get; private set; }

    /// <summary>The opacity at its end.</summary>
    public float Alpha1 { get; private set; }

    /// <summary>The opacity now.</summary>
    public float AlphaT { get; private set; }

    public float Timer { get; private set; }

    public bool IsBusy => !Maths.Approximately(AlphaT, Alpha1);

    public static FadeController Create(Camera uiCamera)
    {
        var mask = Kit.Solid(Color.Clear).Named("Mask").Fill().Hidden();
        return BattleOrder.CanvasAt(BattleOrder.Fade, "Fade", uiCamera).Add(mask).Node.Attach(new FadeController(mask));
    }

    public void FadeOut(float duration) => Start(duration, 1);

    public void FadeIn(float duration) => Start(duration, 0);

    public void FadeOut(float duration, Color color)
    {
        SetColor(color);
        FadeOut(duration);
    }

    public void FadeIn(float duration, Color color)
    {
        SetColor(color);
        FadeIn(duration);
    }

    public void SetColor(Color color) => Mask.Color = color.WithAlpha(Mask.Alpha);

    protected override void OnFrame()
    {
        Mask.Node.SetActive(AlphaT > 0);
        Timer = MathF.Max(0, MathF.Min(Timer + Director.DeltaTime, Duration));
        AlphaT = Duration > 0 ? Maths.Lerp(Alpha0, Alpha1, Timer / Duration) : Alpha1;
        if (AlphaT > 0)
        {
            Mask.Alpha = AlphaT;
        }
    }

    private void Start(float duration, float target) =>
        (Duration, Timer, Alpha0, Alpha1) = (duration, 0, AlphaT, target);
}
