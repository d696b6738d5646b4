namespace Velmor.Engine;

/// <summary>
/// One key of a <see cref="Curve"/>. Tangents are slopes in value per second; an infinite one holds the earlier value
/// until the later key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);
