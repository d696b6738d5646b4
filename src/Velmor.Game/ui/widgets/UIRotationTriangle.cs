namespace Kavo.UI;

/// <summary>Gives an image a material of its own, which moves its picture by an offset.</summary>
public class UIRotationTriangle(Image image) : Component
{
    public Vector4 Offset { get; init; }

    protected Material Material { get; private set; } = null!;

    protected override void OnCreate()
    {
        image.Material = Material = (image.Material ?? Materials.Default).Clone();
        Material.SetVector(MaterialKeys.Offset, Offset);
    }
}
