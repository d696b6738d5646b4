using Client.Scenes.Battle;
using Kavo.Process;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>
/// A battle staging shown by itself in the developer menu: it starts as the battle's staging layers do, on the menu's
/// model and its UI camera in place of the battle's.
/// </summary>
public abstract class DebugStagingLayer : SceneLayer<ModelDebugMenu>
{
    /// <summary>Cameras that only serve to look at the scene by itself. Initialising destroys them.</summary>
    public Camera[] DetachCameras { get; set; } = [];

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        var model = argv?.FirstOrDefault() as ModelDebugMenu;
        StagingLayer.AttachSceneCameras(Node, model?.UICamera, DetachCameras);
        DetachCameras = [];
        if (model is not null)
        {
            SetModel(model);
        }
    }
}
