namespace Velmor.Engine;

/// <summary>The names by which shaders read a material's values and textures.</summary>
public static class MaterialKeys
{
    public const string Alpha = "_Alpha";
    public const string MaskTexture = "_MaskTex";
    public const string RareTexture = "_RareTex";
    public const string Ratio = "_Ratio";
    public const string FillAmount = "_FillAmount";
    public const string Speed = "_Speed";
    public const string Phase = "_Phase";

    /// <summary>Moves the picture, in the units of its root canvas.</summary>
    public const string Offset = "_Offset";

    /// <summary>The world direction towards the light.</summary>
    public const string LightVector = "_LightVec";

    /// <summary>The world direction of the side that catches the rim light.</summary>
    public const string EdgeVector = "_EdgeVec";

    /// <summary>Multiplies the side of a toon mesh that faces away from the light.</summary>
    public const string ShadeColor = "_ShadeColor";

    /// <summary>The rim light; its alpha is its strength.</summary>
    public const string RimColor = "_RimColor";

    public const string OutlineColor = "_OutlineColor";
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>A colour added to a lit or toon mesh.</summary>
    public const string Emission = "_Emission";
}
