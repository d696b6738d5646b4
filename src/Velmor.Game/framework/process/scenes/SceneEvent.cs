namespace Kavo.Process;

/// <summary>A plain component that knows its scene's model.</summary>
public class SceneEvent<T> : Component
    where T : SceneModel
{
    public T? Model { get; set; }
}
