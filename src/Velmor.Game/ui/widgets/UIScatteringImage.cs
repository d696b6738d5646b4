namespace Kavo.UI;

/// <summary>Gives an image a material of its own, which scatters its picture at a speed and from a phase.</summary>
public sealed class UIScatteringImage(Image image) : UIRotationTriangle(image)
{
    public float Speed { get; init; } = 1;

    public float Phase { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Material.SetFloat(MaterialKeys.Speed, Speed);
        Material.SetFloat(MaterialKeys.Phase, Phase);
    }
}
