namespace Velmor.Engine;

/// <summary>A texture with a depth buffer, into which a <see cref="Camera"/> draws.</summary>
public sealed class RenderTexture(string name, int width, int height, int samples = 1)
    : Texture(name, width, height, static _ => { })
{
    /// <summary>The samples a pixel that are wished for; the host may give fewer.</summary>
    public int Samples => samples;
}
