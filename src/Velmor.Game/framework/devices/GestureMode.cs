namespace Kavo.Devices;

/// <summary>What a touch has turned out to be so far. It ends as a release, a flick, a swipe or a tap.</summary>
public enum GestureMode
{
    Invalid = -1,
    None,
    Began,
    Press,
    Release,
    Drag,
    Flick,
    Swipe,
    LongTap,
    Tap,
}
