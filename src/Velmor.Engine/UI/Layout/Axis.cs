namespace Velmor.Engine.UI;

/// <summary>One of the two directions of a rectangle.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes a vector by axis.</summary>
public static class AxisExtensions
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 WithAlong(this Vector2 vector, Axis axis, float value) =>
        vector.WithElement((int)axis, value);
}
