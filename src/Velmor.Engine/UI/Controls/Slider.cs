namespace Velmor.Engine.UI;

/// <summary>A horizontal control for a number in a range. Set the range before the value, which it limits.</summary>
public sealed class Slider : TrackControl
{
    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>The part of the track that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            var limited = MathF.Max(MinValue, MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue));
            if (field != limited)
            {
                field = limited;
                Changed?.Invoke(limited);
            }
        }
    }

    public float NormalizedValue => Maths.InverseLerp(MinValue, MaxValue, Value);

    protected override void MoveTo(Vector2 fraction) => Value = Maths.Lerp(MinValue, MaxValue, fraction.X);

    protected override void OnLateFrame()
    {
        Fill?.FillAmount = NormalizedValue;
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }
}
