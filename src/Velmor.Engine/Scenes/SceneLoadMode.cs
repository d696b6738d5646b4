namespace Velmor.Engine;

/// <summary>What becomes of the loaded scenes when another is loaded.</summary>
public enum SceneLoadMode
{
    /// <summary>Every root that does not survive scene loads is destroyed first.</summary>
    Single,

    Additive,
}
