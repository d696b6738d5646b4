namespace Kavo.Networking;

/// <summary>A component whose state a <see cref="NetworkView"/> on the same node carries to the other players.</summary>
public interface IViewObservable
{
    /// <summary>Asked of the owner. The values are bools, ints, longs, strings or byte arrays.</summary>
    object?[] WriteState();

    /// <summary>Called on the others. The values come from another device: match their shape before use.</summary>
    void ReadState(IReadOnlyList<object?> values);
}
