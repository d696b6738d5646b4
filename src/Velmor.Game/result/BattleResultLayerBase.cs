using Client.Scenes.Home;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.BattleResult;

/// <summary>A layer of the result scene: a canvas of its own, bound to the scene's model when it is initialised.</summary>
public abstract class BattleResultLayerBase : SceneLayer<ModelBattleResult>
{
    public Canvas Canvas { get; private set; } = null!;

    /// <summary>Cameras of the layer's own scene, which give way to the scene's when it is initialised.</summary>
    public Camera[] DetachCameras { get; set; } = [];

    /// <summary>Builds a layer on a canvas of its own, hidden until it is initialised.</summary>
    protected static T Create<T>(LayoutContext context, int sortOrder, Action<T, Rect> build)
        where T : BattleResultLayerBase, new()
    {
        var layer = new T();
        layer.Canvas = Canvas.Create(context.Name, sortOrder).OnLayer(GameHelper.UILayer).With(layer);
        build(layer, (Rect)layer.Canvas.Node);
        layer.Node.SetActive(false);
        return layer;
    }

    /// <summary>Resets the layer, puts it under the model's UI camera, binds the model and returns it.</summary>
    protected ModelBattleResult InitializeBase(object?[]? argv)
    {
        base.Initialize([]);
        var model = argv.Get<ModelBattleResult>(0);
        Canvas.Camera = model.UICamera;
        Array.ForEach(DetachCameras, camera => camera.Node.Destroy());
        DetachCameras = [];
        SetModel(model);
        return model;
    }
}
