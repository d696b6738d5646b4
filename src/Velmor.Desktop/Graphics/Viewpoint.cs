namespace Velmor.Desktop;

/// <summary>From where things are being drawn, and to where.</summary>
/// <param name="Transform">Takes the world to OpenGL's clip space.</param>
/// <param name="Area">The part of the surface that is drawn to, in its pixels.</param>
/// <param name="PixelScale">The surface's pixels to one of the game's.</param>
internal readonly record struct Viewpoint(Matrix4x4 Transform, Box Area, Vector2 PixelScale)
{
    /// <summary>How far before and behind the screen a tilted overlay may reach, in design pixels.</summary>
    private const float OverlayDepth = 10_000;

    /// <summary>The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Position { get; private init; }

    public Quaternion Rotation { get; private init; } = Quaternion.Identity;

    public static Viewpoint Of(Camera camera, Surface surface)
    {
        var size = surface.Bounds.Size;
        var area = new Box(camera.Viewport.Min * size, camera.Viewport.Size * size);
        return new(camera.ViewProjection * ToGlDepth, area, size / (camera.TargetTexture?.Size ?? Screen.Size))
        {
            Position = camera.Node.Position,
            Rotation = camera.Node.Rotation,
        };
    }

    public static Viewpoint OfOverlay(Surface screen)
    {
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            0,
            Screen.Width,
            0,
            Screen.Height,
            -OverlayDepth,
            OverlayDepth
        );
        return new(projection * ToGlDepth, screen.Bounds, screen.Bounds.Size / Screen.Size);
    }

    /// <summary>Where a world point falls on the surface; null when it is behind the viewer.</summary>
    public Vector2? PixelOf(Vector3 world)
    {
        var clip = Vector4.Transform(world, Transform);
        return clip.W > 0 ? Area.PointAt((clip.AsVector2() / clip.W + Vector2.One) / 2) : null;
    }

    /// <summary>What a clip, in the game's pixels, leaves of the area.</summary>
    public Box AreaWithin(Box clip) => Area.Intersect(new Box(clip.Min * PixelScale, clip.Size * PixelScale));
}
