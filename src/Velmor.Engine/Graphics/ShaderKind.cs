namespace Velmor.Engine;

/// <summary>The shaders that a host provides.</summary>
public enum ShaderKind
{
    /// <summary>Texture times vertex colour times "_Color".</summary>
    Unlit,
}
