namespace Velmor.Engine;

/// <summary>A component whose colour clips can drive.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
