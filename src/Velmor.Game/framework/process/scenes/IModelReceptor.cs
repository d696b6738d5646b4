namespace Kavo.Process;

/// <summary>A layer or widget that is handed its scene's model.</summary>
public interface IModelReceptor
{
    void SetModel(SceneModel? model);
}

/// <inheritdoc cref="IModelReceptor"/>
public interface IModelReceptor<in TModel>
    where TModel : SceneModel
{
    void SetModel(TModel? model);
}
