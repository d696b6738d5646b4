namespace Kavo.Process;

/// <summary>A layer bound to the model type of its scene.</summary>
public class SceneLayer<T> : SceneLayerBase, IModelReceptor
    where T : SceneModel
{
    /// <summary>The scene's model; null until <see cref="SetModel"/> has been given one of this type.</summary>
    public T Model { get; private set; } = null!;

    public virtual void SetModel(SceneModel? model) => Model = (model as T)!;
}
