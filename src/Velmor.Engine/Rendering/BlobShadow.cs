using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>A soft round shadow on the ground straight below its node, however the node is turned.</summary>
public sealed class BlobShadow : FlatRenderer
{
    /// <summary>Keeps the shadow from flickering in and out of the ground.</summary>
    private const float Clearance = 0.02f;

    public BlobShadow() => Color = Color.Black.WithAlpha(0.6f);

    public float Radius { get; set; } = 0.7f;

    /// <summary>The world height of the ground.</summary>
    public float GroundLevel { get; set; }

    public override void Draw(DrawList list, Quaternion viewer) =>
        AddQuad(
            list,
            new QuadPaint(ParticlePictures.Of(ParticleLook.Smoke), Material, Box.Unit, Color),
            new Vector3(Node.Position.X - Radius, GroundLevel + Clearance, Node.Position.Z - Radius),
            Vector3.UnitX * 2 * Radius,
            Vector3.UnitZ * 2 * Radius
        );
}
