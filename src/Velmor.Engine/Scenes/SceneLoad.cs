namespace Velmor.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>The scene, once it has loaded without an error.</summary>
    public Scene? Scene { get; internal set; }
}
