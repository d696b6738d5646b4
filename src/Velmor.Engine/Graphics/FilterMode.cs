namespace Velmor.Engine;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    Smooth,
    Point,
}
