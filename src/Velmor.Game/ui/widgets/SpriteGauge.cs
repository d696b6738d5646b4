/*
 * Moves a world-space bar towards a requested value by scaling its node. Setting RequestValue
 * records the start and target and restarts the clock; Tick then advances CurrentValue in steps
 * and derives the X scale from its share of MaxValue. OnFrame calls Tick only for a Standalone
 * gauge; otherwise something else has to call it.
 */
using Kavo.Foundation;
using Kavo.Process;

namespace Kavo.UI;

/// <summary>How a gauge travels to a new value.</summary>
public enum SpriteGaugeIncreaseType
{
    Instant,
    Constant,

    /// <summary>The large steps come first.</summary>
    Deceleration,
}

/// <summary>A bar in the world that is scaled to its value, in a few steps.</summary>
public sealed class SpriteGauge : TaskNode
{
    private const float InitialValue = 100;

    private float _requestValue = InitialValue;
    private float _srcValue = InitialValue;
    private float _pastTime;

    public SpriteGaugeIncreaseType IncreaseType { get; set; } = SpriteGaugeIncreaseType.Constant;
    public float MaxValue { get; set; } = InitialValue;
    public float CurrentValue { get; set; } = InitialValue;
    public float LerpTime { get; set; } = 0.2f;
    public int LerpStep { get; set; } = 10;

    /// <summary>The scale of the full bar.</summary>
    public Vector3 BarScale { get; set; } = Vector3.One;

    public SpriteRenderer? BarRenderer { get; set; }

    public Sprite? BarSprite
    {
        get;
        set
        {
            field = value;
            BarRenderer?.Sprite = value;
        }
    }

    public Color BarColor
    {
        get;
        set
        {
            field = value;
            BarRenderer?.Color = value;
        }
    } = Color.White;

    public float RequestValue
    {
        get => _requestValue;
        set
        {
            // The clamp uses MaxValue as it is now, so set MaxValue before the request.
            var clamped = Math.Clamp(value, 0, MaxValue);
            // A value about equal to the present target doesn't restart the travel. A new one
            // starts from where the bar stands, even midway.
            if (!Maths.Approximately(clamped, _requestValue))
            {
                (_requestValue, _srcValue, _pastTime) = (clamped, CurrentValue, 0);
            }
        }
    }

    public override void Tick(float dt)
    {
        if (BarRenderer is null || _pastTime >= LerpTime)
        {
            return;
        }

        _pastTime += dt;
        // The cast drops the fraction, which makes the steps: with the defaults, 0.05 seconds
        // gives 2.5, so 2 steps are done. Once LerpTime is reached the progress is exactly 1, and
        // the bar lands on its target.
        var progress = _pastTime >= LerpTime ? 1 : Progress((int)(_pastTime * LerpStep / LerpTime));
        CurrentValue = Maths.Lerp(_srcValue, _requestValue, progress);
        Node.LocalScale = Node.LocalScale with { X = BarScale.X * CurrentValue / MaxValue, Y = BarScale.Y };
    }

    protected override void OnCreate()
    {
        BarRenderer ??= Node.GetOrAttach<SpriteRenderer>().Set(renderer => renderer.Color = BarColor);
        // The setter hands a sprite chosen earlier to the renderer; with none chosen, BarSprite
        // takes the renderer's own.
        BarSprite = BarSprite ?? BarRenderer.Sprite;
    }

    protected override void OnFrame()
    {
        if (Standalone)
        {
            Tick(Director.DeltaTime);
        }
    }

    private static float Triangular(int n) => n * (n + 1) / 2f;

    /// <summary>
    /// With 10 steps and 2 done, Constant gives 0.2, while Deceleration gives 1 - 36/55, about
    /// 0.35. Instant falls to the last case and arrives on the first tick.
    /// </summary>
    private float Progress(int stepsDone) =>
        IncreaseType switch
        {
            SpriteGaugeIncreaseType.Constant => (float)stepsDone / LerpStep,
            SpriteGaugeIncreaseType.Deceleration => 1 - Triangular(LerpStep - stepsDone) / Triangular(LerpStep),
            _ => 1,
        };
}
