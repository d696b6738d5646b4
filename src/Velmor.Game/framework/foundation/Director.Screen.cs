namespace Kavo.Foundation;

// The design screen, and how it lies on the device's.
public sealed partial class Director
{
    public const int TargetScreenWidth = 640;
    public const int TargetScreenHeight = 1136;

    public static Vector3 TargetScreenSize => new(TargetScreenWidth, TargetScreenHeight, 0);

    public static Vector3 NativeScreenSize => new(Screen.Size, 0);
    public static int NativeScreenWidth => Screen.Width;
    public static int NativeScreenHeight => Screen.Height;

    public static Vector3 ScreenSize => NativeScreenSize;
    public static int ScreenWidth => NativeScreenWidth;
    public static int ScreenHeight => NativeScreenHeight;

    /// <summary>The part of the device screen, as fractions of it, that shows the design screen between bars.</summary>
    public static Box GetTargetViewport() => GetTargetViewport(NativeScreenSize.XY());

    /// <inheritdoc cref="GetTargetViewport()"/>
    public static Box GetTargetViewport(Vector2 nativeSize)
    {
        var target = (float)TargetScreenWidth / TargetScreenHeight;
        var native = nativeSize.X / nativeSize.Y;
        var size = target >= native ? new Vector2(1, native / target) : new Vector2(target / native, 1);
        return new Box((Vector2.One - size) / 2, size);
    }

    /// <summary>A device position as fractions of the design screen; in the bars it lies outside 0 to 1.</summary>
    public static Vector3 NormalizePosition(Vector3 p)
    {
        var viewport = GetTargetViewport();
        return new((p.XY() / NativeScreenSize.XY() - viewport.Min) / viewport.Size, p.Z);
    }

    /// <summary>A device position in whole design pixels.</summary>
    public static Vector3 NormalizeTargetScreenPosition(Vector3 p, bool shouldClamp = false)
    {
        // Keeps a whole pixel from being floored to the one before it by the division and the multiplication.
        const float RoundingError = 1e-3f;

        var fraction = NormalizePosition(p).XY();
        if (shouldClamp)
        {
            fraction = Vector2.Clamp(fraction, Vector2.Zero, Vector2.One);
        }

        var pixels = fraction * TargetScreenSize.XY() + new Vector2(RoundingError);
        return new(MathF.Floor(pixels.X), MathF.Floor(pixels.Y), p.Z);
    }
}
