namespace Kavo.Devices;

/// <summary>A finger in one frame, in native pixels.</summary>
public readonly record struct Pointer(int Id, TouchPhase Phase, Vector3 Position);
