namespace Velmor.Engine.UI;

/// <summary>From where an image is filled.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Around the centre, starting at the top.</summary>
    Clockwise,

    Anticlockwise,
}
