namespace Velmor.Engine;

/// <summary>A component that draws with a material whose values clips can drive.</summary>
public interface IMaterialUser
{
    Material? Material { get; }
}
