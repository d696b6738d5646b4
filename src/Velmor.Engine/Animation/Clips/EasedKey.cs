namespace Velmor.Engine;

/// <summary>
/// A key as people write it: <c>(0.25, 1, Ease.OutBack)</c> arrives at 1 after a quarter of a second with that easing.
/// </summary>
public readonly record struct EasedKey(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator EasedKey((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator EasedKey((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
