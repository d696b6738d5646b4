namespace Kavo.Foundation;

/// <summary>One stored entry of an <see cref="InspectableMap{TKey, TValue, TPair}"/>.</summary>
public class InspectableKvp<TKey, TValue>
{
    public TKey Key { get; set; } = default!;
    public TValue Value { get; set; } = default!;
}
