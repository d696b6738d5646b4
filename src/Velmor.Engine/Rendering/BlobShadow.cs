namespace Velmor.Engine;

/// <summary>A soft round shadow on the ground straight below its node, however the node is turned.</summary>
public sealed class BlobShadow : Renderer
{
    public BlobShadow()
        : base(Materials.Default) => Color = Color.Black.WithAlpha(0.6f);

    public float Radius { get; set; } = 0.7f;

    /// <summary>The world height of the ground.</summary>
    public float GroundLevel { get; set; }
}
