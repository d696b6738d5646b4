namespace Velmor.Engine;

/// <summary>The ambient light, which tints lit meshes, and the fog, which veils every mesh.</summary>
public static class Atmosphere
{
    private const float DefaultFogEnd = 100;

    static Atmosphere()
    {
        Loop.Resetting += Reset;
        Scenes.Replacing += Reset;
    }

    public static Color AmbientLight { get; set; } = Color.White;

    public static bool FogEnabled { get; set; }

    public static FogMode FogMode { get; set; } = FogMode.Linear;

    public static Color FogColor { get; set; } = Color.White;

    /// <summary>The distance at which linear fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>The distance at which linear fog hides everything.</summary>
    public static float FogEnd { get; set; } = DefaultFogEnd;

    /// <summary>The thickness of exponential fog.</summary>
    public static float FogDensity { get; set; }

    private static void Reset()
    {
        AmbientLight = Color.White;
        FogEnabled = false;
    }
}

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    Linear = 1,
    Exponential,
    ExponentialSquared,
}
