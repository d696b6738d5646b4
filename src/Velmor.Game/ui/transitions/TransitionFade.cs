/*
 * Fades or cuts in a full-rectangle graphic according to a ratio. The setters only store the mode,
 * ratio, overlay texture and colour; UpdateMaterial then picks the material for the mode and
 * writes the values to it. OnCreate clones the materials, so it has to run before an
 * UpdateMaterial that requests a valid mode.
 */
namespace Kavo.UI;

/// <summary>A graphic that covers its rectangle by fading in, or by cutting in along a mask.</summary>
public sealed class TransitionFade : Graphic, ITransition
{
    public enum Mode
    {
        Invalid = -1,
        Alpha,
        CutOut,
    }

    public Mode RequestMode { get; set; }
    public Mode CurrentMode { get; private set; } = Mode.Invalid;
    public float Ratio { get; set; }
    public Texture? OverlayTexture { get; set; }

    /// <summary>The source material of each mode.</summary>
    public Material[] Materials { get; set; } =
    [Velmor.Engine.Materials.FadeAlpha(), Velmor.Engine.Materials.FadeCutOut()];

    public Material[] CopyMaterials { get; private set; } = [];
    public bool Initialized { get; private set; }

    public float GetRatio() => Ratio;

    public void SetRatio(float value) => Ratio = value;

    public void SetMode(Mode value) => RequestMode = value;

    public void SetOverlayTexture(Texture? value) => OverlayTexture = value;

    public Color SetColor(Color value)
    {
        var previous = Color;
        Color = value;
        return previous;
    }

    public void UpdateMaterial()
    {
        // An Invalid request keeps the present mode and material.
        if (RequestMode == Mode.Invalid)
        {
            RequestMode = CurrentMode;
        }
        else if (RequestMode != CurrentMode || Material is null)
        {
            // The mode's number is the index: Alpha is 0 and CutOut is 1, so Materials must keep
            // that order.
            Material = CopyMaterials[(int)RequestMode];
            CurrentMode = RequestMode;
        }

        // At a ratio of zero or less the graphic is disabled and the material keeps its last
        // values.
        Enabled = Ratio > 0;
        if (Enabled && Material is { } material)
        {
            material.Color = Color;
            material.SetTexture(MaterialKeys.MaskTexture, OverlayTexture);
            material.SetFloat(MaterialKeys.Ratio, Ratio);
        }
    }

    protected override void OnCreate() => Initialize_();

    protected override void DrawQuads(DrawList list) => AddQuad(list, Texture.White, Rect.Bounds, Box.Unit);

    private void Initialize_()
    {
        if (!Initialized)
        {
            // The clones keep later writes off the source materials. Replacing Materials after
            // this has no effect, because Initialized blocks a second pass.
            CopyMaterials = Array.ConvertAll(Materials, material => material.Clone());
            Initialized = true;
        }
    }
}
