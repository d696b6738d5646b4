/*
 * Shows progress as a counter that changes at once and a gauge that follows over several frames.
 * Initialize sets the total and empties both; SetCurrenValue or AddCurrentValue then raises the
 * count and fixes the gauge's step, which OnFrame adds until the target is reached.
 */
using System.Globalization;

namespace Client.Scenes.Loading;

/// <summary>A gauge that glides towards the share of finished items, with a counter beside it.</summary>
public sealed class UILoadingProgress : Component
{
    /// <summary>The share of the remaining distance that the gauge covers in a frame.</summary>
    public const float GaugeSpeedBase = 0.02f;

    /// <summary>The part of the gauge that is full before anything has finished.</summary>
    private const float StartRatio = 0.06f;

    private Rect _gaugeTransform = null!;
    private Label _progressText = null!;
    private float _currentGaugeRatio;

    public Rect GaugeTransform
    {
        get => _gaugeTransform;
        init => _gaugeTransform = value;
    }

    public Label ProgressText
    {
        get => _progressText;
        init => _progressText = value;
    }

    public int MaxValue { get; private set; }

    public int CurrentValue { get; private set; }

    public float GaugeSpeed { get; private set; }

    public float CurrentGaugeRatio
    {
        get => _currentGaugeRatio;
        set
        {
            _currentGaugeRatio = Math.Clamp(value, 0, 1);
            // The fill is moved by its pivot: a ratio of 0.25 gives a pivot X of 0.75.
            _gaugeTransform.Pivot = _gaugeTransform.Pivot with { X = 1 - _currentGaugeRatio };
        }
    }

    /// <summary>
    /// With 5 of 10 items the target is 0.5 * 0.94 + 0.06 = 0.53. While MaxValue and CurrentValue
    /// are both 0 it is NaN, and the comparison in OnFrame is then false, so the gauge rests.
    /// </summary>
    public float TargetGaugeRatio => (float)CurrentValue / MaxValue * (1 - StartRatio) + StartRatio;

    public void Initialize(int maxValue)
    {
        MaxValue = maxValue;
        CurrentValue = 0;
        RefreshText();
        CurrentGaugeRatio = 0;
    }

    public void SetCurrenValue(int currentValue)
    {
        // The count only rises; Initialize is the way back to 0.
        if (currentValue <= CurrentValue)
        {
            return;
        }
        CurrentValue = currentValue;
        RefreshText();
        // The step is worked out once per change, not per frame. From 0 towards 0.53 it is 0.0106,
        // so the gauge arrives after about 50 frames.
        GaugeSpeed = GaugeSpeedBase * (TargetGaugeRatio - CurrentGaugeRatio);
    }

    public void AddCurrentValue(int i) => SetCurrenValue(CurrentValue + i);

    protected override void OnFrame()
    {
        if (CurrentGaugeRatio < TargetGaugeRatio)
        {
            CurrentGaugeRatio = MathF.Min(CurrentGaugeRatio + GaugeSpeed, TargetGaugeRatio);
        }
    }

    private void RefreshText() =>
        _progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CurrentValue, MaxValue);
}
