namespace Client.Scenes.Battle;

/// <summary>One picture of a card's glow, with a material of its own by which it runs and is moved.</summary>
public sealed class UICardGlow(Image image) : Component
{
    public Image Image => image;
    public float Speed { get; set; } = 1;
    public float Phase { get; set; }
    public Material? Material { get; private set; }

    public void SetPosition(Vector4 offset) => Material?.SetVector(MaterialKeys.Offset, offset);

    protected override void OnCreate()
    {
        Image.Material = Material = Image.Material?.Clone();
        Material?.SetFloat(MaterialKeys.Speed, Speed);
        Material?.SetFloat(MaterialKeys.Phase, Phase);
    }
}
