namespace Velmor.Engine;

/// <summary>The shaders that a host provides. <see cref="MaterialKeys"/> names what they read.</summary>
public enum ShaderKind
{
    /// <summary>Texture times vertex colour times "_Color".</summary>
    Unlit,

    /// <summary>For meshes: shaded smoothly, and tinted by the ambient light.</summary>
    Lit,

    /// <summary>For meshes: two tones by "_LightVec", a rim light by "_EdgeVec", and an outline.</summary>
    Toon,

    /// <summary>The picture cut to the opacity of "_MaskTex", with the frame "_RareTex" over it.</summary>
    CardMask,

    /// <summary>"_Color" at the opacity "_Ratio".</summary>
    FadeAlpha,

    /// <summary>"_Color" wherever "_MaskTex" is darker than "_Ratio".</summary>
    FadeCutOut,

    /// <summary>The part of the picture to the left of "_FillAmount".</summary>
    Gauge,

    /// <summary>The picture as a light that runs round its middle, by "_Speed" and "_Phase", moved by "_Offset".</summary>
    Glow,

    /// <summary>The picture swelling and fading over and over, by "_Speed" and "_Phase", moved by "_Offset".</summary>
    Scatter,

    /// <summary>The picture turning about its middle, by "_Speed" and "_Phase", moved by "_Offset".</summary>
    Spin,

    /// <summary>The picture with the vertex colour added to it, where the others multiply.</summary>
    AddColor,
}
