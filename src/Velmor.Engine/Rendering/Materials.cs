namespace Velmor.Engine;

/// <summary>Makes a new material for each kind of surface. Every one reads "_Color" and "_Alpha" unless it says otherwise.</summary>
public static class Materials
{
    public const float DefaultOutlineWidth = 0.012f;

    /// <summary>The shared material of plain sprites. Do not change it.</summary>
    public static Material Default { get; } = new();

    public static Material Unlit(Texture? texture = null, BlendMode blend = BlendMode.Alpha) =>
        new() { MainTexture = texture, Blend = blend };

    public static Material Additive(Texture? texture = null) => Unlit(texture, BlendMode.Additive);

    /// <summary>An opaque mesh under the ambient light, brighter towards "_LightVec".</summary>
    public static Material Lit(Color color, Texture? texture = null) => Solid(ShaderKind.Lit, color, texture);

    /// <summary>An opaque mesh in two tones, with a rim light and an outline; a width of zero leaves the outline out.</summary>
    public static Material Toon(Color color, Texture? texture = null, float outlineWidth = DefaultOutlineWidth)
    {
        var material = Solid(ShaderKind.Toon, color, texture);
        material.SetFloat(MaterialKeys.OutlineWidth, outlineWidth);
        return material;
    }

    public static Material CardMask() => new(ShaderKind.CardMask);

    public static Material FadeAlpha() => new(ShaderKind.FadeAlpha);

    public static Material FadeCutOut() => new(ShaderKind.FadeCutOut);

    public static Material Gauge() => new(ShaderKind.Gauge);

    public static Material Glow() => new(ShaderKind.Glow);

    private static Material Solid(ShaderKind shader, Color color, Texture? texture) =>
        new(shader)
        {
            Color = color,
            MainTexture = texture,
            Blend = BlendMode.Opaque,
        };
}
