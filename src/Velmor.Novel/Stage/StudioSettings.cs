namespace Velmor.Novel;

/// <summary>How a studio camera films a model, rig or effect, and how large the film is.</summary>
public sealed class StudioSettings
{
    /// <summary>Studios stand this far apart, so that no camera sees another's object.</summary>
    public const float Spacing = 1000;

    public int Layer { get; set; } = 7;
    public Vector3 CameraPosition { get; set; } = new(0, 1.2f, 5);
    public Vector3 CameraEuler { get; set; } = new(0, 180, 0);
    public float FieldOfView { get; set; } = 32;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 260;
    public Vector2 FilmSize { get; set; } = new(640, 1000);

    /// <summary>How many texture pixels a design pixel gets.</summary>
    public float FilmDensity { get; set; } = 1;
}
