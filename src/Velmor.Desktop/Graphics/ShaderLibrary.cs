using Silk.NET.OpenGL;

namespace Velmor.Desktop;

/// <summary>Compiles each program when it is first needed.</summary>
internal sealed class ShaderLibrary(GL gl, TextureStore textures)
{
    private readonly Dictionary<ShaderVariant, ShaderProgram> _programs = [];

    /// <summary>Makes the variant current and loads the material into it.</summary>
    public ShaderProgram Use(ShaderVariant variant, Material material, Engine.Texture? mainTexture)
    {
        if (material.Blend == BlendMode.Additive)
        {
            variant = variant with { Options = variant.Options | ShaderOptions.Additive };
        }
        if (!_programs.TryGetValue(variant, out var program))
        {
            _programs[variant] = program = new ShaderProgram(gl, variant);
        }

        program.Use(material, mainTexture, textures);
        return program;
    }
}
