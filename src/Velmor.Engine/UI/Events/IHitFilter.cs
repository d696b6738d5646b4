namespace Velmor.Engine.UI;

/// <summary>
/// A component that narrows where its rectangle can be hit. A point that it refuses misses the rectangle and
/// everything inside it, and falls through to what lies behind.
/// </summary>
public interface IHitFilter
{
    /// <summary>Whether the screen point counts as a hit, as the camera that sees the canvas shows it.</summary>
    bool IsRaycastLocationValid(Vector2 screen, Camera? eventCamera);
}
