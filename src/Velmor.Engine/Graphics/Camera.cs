namespace Velmor.Engine;

/// <summary>Draws the nodes of some layers, to the screen or to a texture. It looks along its node's +z.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    private static readonly List<Camera> RunningCameras = [];

    /// <summary>The cameras that draw, in the order they started.</summary>
    public static IReadOnlyList<Camera> All => RunningCameras;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each render layer that is drawn.</summary>
    public int CullingMask { get; set; } = AllLayers;

    public ClearMode ClearMode { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The part of the target that is drawn to, as fractions of it.</summary>
    public Box Viewport { get; set; } = Box.Unit;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The viewport in pixels of the screen, or of the target texture.</summary>
    public Box PixelBounds
    {
        get
        {
            var target = TargetTexture?.Size ?? Screen.Size;
            return new(Viewport.Min * target, Viewport.Size * target);
        }
    }

    public float Aspect => PixelBounds.Width / PixelBounds.Height;

    /// <summary>World space to camera space. The node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Camera space to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The height of the view, in world units, at a distance in front of the camera.</summary>
    public float ViewHeightAt(float distance) =>
        2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>A world point in screen pixels; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var viewed = Vector3.Transform(world, View);
        var pixels = PixelBounds;
        return new Vector3(pixels.Center + viewed.XY() * (pixels.Height / ViewHeightAt(viewed.Z)), viewed.Z);
    }

    /// <summary>The world point under a screen point, z units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var pixels = PixelBounds;
        var offset = (screen.XY() - pixels.Center) * (ViewHeightAt(screen.Z) / pixels.Height);
        return Node.Position + Vector3.Transform(new Vector3(offset, screen.Z), Node.Rotation);
    }

    protected override void OnActivate() => RunningCameras.Add(this);

    protected override void OnDeactivate() => RunningCameras.Remove(this);
}

public enum ClearMode
{
    /// <summary>Clears the depth, and fills the viewport with the background colour.</summary>
    Color,

    Depth,
    Nothing,
}
