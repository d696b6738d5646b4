namespace Velmor.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over every camera. World coordinates are screen pixels.</summary>
    Overlay,

    /// <summary>By one camera, whose view it fills.</summary>
    Camera,

    /// <summary>Wherever its node is, by every camera that draws its layer.</summary>
    World,
}
