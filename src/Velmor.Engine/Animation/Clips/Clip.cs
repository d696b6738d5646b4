namespace Velmor.Engine;

/// <summary>Where writing a clip begins.</summary>
/// <example>
/// <code>
/// Clip.Named("open")
///     .On(scrim).Alpha((0, 0), (0.2, 1))
///     .On(panel).Scale((0, 0.8), (0.25, 1, Ease.OutBack))
/// </code>
/// </example>
public static class Clip
{
    public static ClipBuilder Named(string name) => new(name);
}
